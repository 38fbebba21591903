/*
 * Builds the proving ground's weapon records by copying a record of the arsenal and changing some
 * fields of the copy. Each weapon property goes through Variant, which gives Assets.Shared a key
 * and a builder that does the copying and editing. Modular also gets a model of its own, on which
 * Furnish mounts one part for each entry of Fittings. Attachments and Attachment read their
 * records from that same table, so a looked-up record and a mounted part are tied together through
 * the table.
 */
using Content.Kit;
using Content.Sounds;
using Content.Weapons;
using fennick;
using static Content.Kit.Solids;

namespace Workshop;

/// <summary>Weapons for the proving ground: whatever the weapon code can do that no weapon of the catalogue does.</summary>
public static class TrialWeapons
{
    /// <summary>
    /// What is not set here stays as in the SMG's record, since the builder edits a copy of it.
    /// </summary>
    public static Weapon_SO Overheating =>
        Variant(
            "Overheater",
            "SMG",
            gun =>
            {
                gun.reloadStyle = ReloadingStyle.Overheat;
                (gun.magazineSize, gun.coolSpeed, gun.cooledPercentageAfterOverheat) = (15, 0.3f, 0.5f);
            }
        );

    public static Weapon_SO Charged =>
        Variant(
            "Charger",
            "Revolver",
            gun => (gun.shootMethod, gun.holdProgressSpeed) = (ShootingMethod.HoldAndRelease, 130f)
        );

    /// <summary>
    /// Differs from the charged weapon in its shoot method, HoldUntilReady in place of
    /// HoldAndRelease, and also replaces the fire rate of its base record.
    /// </summary>
    public static Weapon_SO SpinningUp =>
        Variant(
            "Spinner",
            "Shotgun",
            gun => (gun.shootMethod, gun.holdProgressSpeed, gun.fireRate) = (ShootingMethod.HoldUntilReady, 190f, 0.1f)
        );

    /// <summary>Three tracers for each press, from a reserve that runs out.</summary>
    public static Weapon_SO Burst =>
        Variant(
            "Burster",
            "Rifle",
            gun =>
            {
                (gun.shootMethod, gun.fireRate) = (ShootingMethod.Press, 0.35f);
                (gun.bulletsPerFire, gun.timeBetweenShots) = (3, 0.08f);
                (gun.limitedMagazines, gun.totalMagazines, gun.magazineSize) = (true, 3, 21);
                // The tracer object is made along with the record, when the builder runs, and not
                // for each shot.
                gun.bulletTrail = new SceneObject("Tracer").Add(
                    new Trail { Lifetime = 0.08f, Material = Assets.Load<Material>("FX/FX_Tracer") }
                );
            }
        );

    public static Weapon_SO Lobber =>
        Variant(
            "Lobber",
            "RocketLauncher",
            gun =>
            {
                (gun.projectileUsesGravity, gun.hurtsPlayer) = (true, true);
                (gun.speed, gun.shootDelay) = (14f, 0.2f);
            }
        );

    /// <summary>Does whatever the hub's custom shot table binds for it.</summary>
    public static Weapon_SO Custom => Variant("Signaller", "Pistol", gun => gun.shootStyle = ShootStyle.Custom);

    /// <summary>Pulls a crate toward a point ahead for as long as the trigger is held. The player's graviton does the pulling.</summary>
    public static Weapon_SO Graviton =>
        Variant(
            "Graviton",
            "Pistol",
            gun =>
            {
                // Signaller has the same shoot style, so the style alone does not tell the two
                // apart for code that handles custom shots.
                gun.shootStyle = ShootStyle.Custom;
                (gun.shootMethod, gun.continuousFire) = (ShootingMethod.PressAndHold, true);
                (gun.camShakeAmount, gun.applyFOVEffectOnShooting) = (0f, false);
            }
        );

    /// <summary>Takes every one of the <see cref="Attachments"/>, and comes with the iron sights.</summary>
    public static Weapon_SO Modular =>
        Variant(
            "Modular",
            "Rifle",
            gun =>
            {
                // The copied record still refers to the rifle's own model. Furnish hangs parts on
                // the model it is given and replaces its attachment lists, so a spawned model has
                // to take its place first, or the rifle itself would change.
                gun.weaponObject = gun.weaponObject!.Spawn();
                Furnish(gun.weaponObject);
            }
        );

    /// <summary>
    /// Written out by hand: a new weapon property has to be added here too, or it is missing from
    /// the list. The order is that of this list, not of the declarations, so Graviton comes after
    /// Modular.
    /// </summary>
    public static IReadOnlyList<Weapon_SO> All =>
        [Overheating, Charged, SpinningUp, Burst, Lobber, Custom, Modular, Graviton];

    /// <summary>
    /// Makes a new list on each read, in the order of the table, but the records in it are the
    /// table's own objects, so a change to one is seen wherever that record is used.
    /// </summary>
    public static IReadOnlyList<AttachmentIdentifier_SO> Attachments => [.. Fittings.Select(fitting => fitting.Record)];

    /// <summary>
    /// Each entry joins a record, a shape, a place relative to the muzzle and a function that makes
    /// the component. It is a function because each mounting needs a component of its own, while
    /// the record serves all mountings. Negative z lies behind the muzzle: the stock sits 0.75
    /// back, and the suppressor starts at the muzzle and reaches 0.16 forward. The iron sights must
    /// stay first, because Furnish takes the first part as the default scope.
    /// </summary>
    static Fitting[] Fittings =>
        Assets.Shared<Fitting[]>(
            "TrialAttachments",
            () =>
                [
                    new(
                        new()
                        {
                            _name = "Iron Sights",
                            attachmentType = AttachmentType.Scope,
                            aimSpeedIncrease = 0.25f,
                        },
                        Box(0.004f, 0.02f, 0.004f),
                        new(0f, 0.03f, -0.05f),
                        () => new Scope()
                    ),
                    new(
                        new()
                        {
                            _name = "Red Dot",
                            attachmentType = AttachmentType.Scope,
                            spreadDecrease = 0.2f,
                        },
                        Ring(0.018f, 0.003f).Turned(90f, 0f, 0f),
                        new(0f, 0.085f, -0.4f),
                        () => new Scope { aimingOffset = new(0f, -0.02f, 0f) }
                    ),
                    new(
                        new()
                        {
                            _name = "Suppressor",
                            attachmentType = AttachmentType.Barrel,
                            damageIncrease = -0.1f,
                        },
                        Rod(default, new(0f, 0f, 0.16f), 0.018f),
                        default,
                        () => new Barrel { supressedFireSFX = Sfx.Weapon("SMG").Shots }
                    ),
                    new(
                        new()
                        {
                            _name = "Heavy Stock",
                            attachmentType = AttachmentType.Stock,
                            cameraShakeMultiplier = -0.5f,
                            weightAdded = -0.1f,
                        },
                        Box(0.045f, 0.09f, 0.1f),
                        new(0f, -0.03f, -0.75f),
                        () => new Stock()
                    ),
                    new(
                        new()
                        {
                            _name = "Foregrip",
                            attachmentType = AttachmentType.Grip,
                            fireRateDecrease = 0.1f,
                        },
                        Cylinder(0.014f, 0.08f),
                        new(0f, -0.065f, -0.18f),
                        () => new Grip()
                    ),
                    new(
                        new()
                        {
                            _name = "Drum",
                            attachmentType = AttachmentType.Magazine,
                            reloadSpeedIncrease = 0.25f,
                        },
                        Cylinder(0.06f, 0.06f).Turned(90f, 0f, 0f),
                        new(0f, -0.15f, -0.42f),
                        () => new Magazine { magazineCapacityAdded = 20 }
                    ),
                    new(
                        new() { _name = "Flashlight", attachmentType = AttachmentType.Flashlight },
                        Rod(default, new(0f, 0f, 0.09f), 0.014f),
                        new(-0.035f, 0f, -0.22f),
                        () => new Flashlight { turnOnSFX = Sfx.Click, turnOffSFX = Sfx.Click }
                    ),
                    new(
                        new()
                        {
                            _name = "Laser",
                            attachmentType = AttachmentType.Laser,
                            penetrationIncrease = 0.5f,
                        },
                        Box(0.02f, 0.02f, 0.06f),
                        new(0.035f, 0f, -0.18f),
                        () => new Laser()
                    ),
                ]
        );

    /// <summary>
    /// Throws when no record has the name, and also when two have it, so names in the table must be
    /// unique. The match is exact: "Red Dot" is found, "red dot" is not.
    /// </summary>
    public static AttachmentIdentifier_SO Attachment(string name) => Attachments.Single(record => record._name == name);

    /// <summary>
    /// The name is also the key of the shared entry, so two variants must not have the same one.
    /// baseId only chooses the record to start from.
    /// </summary>
    static Weapon_SO Variant(string name, string baseId, Action<Weapon_SO> change) =>
        Assets.Shared(
            "TrialWeapons/" + name,
            () =>
            {
                // Editing the arsenal's record directly would change the catalogue's weapon. The
                // copy is shallow, so change may give a field a new value, but must not alter an
                // object that a field refers to unless it has replaced that object first, as
                // Modular does.
                var gun = Arsenal.Record(baseId).ShallowCopy<Weapon_SO>();
                // Both names are replaced, so that the copy keeps the base weapon's name in
                // neither.
                gun.Name = gun._name = name;
                change(gun);
                return gun;
            }
        );

    /// <summary>
    /// Needs a model with at least one fire point, since the parts hang from the first. Both
    /// attachment lists are replaced, not added to.
    /// </summary>
    static void Furnish(WeaponIdentification model)
    {
        var parts = Array.ConvertAll(Fittings, fitting => fitting.MountBy(model.FirePoint[0]));
        // The parts keep the order of Fittings, so parts[0] is the iron sights. The type is
        // written out here and is not read from the part, so it has to agree with the first entry
        // of the table.
        model.defaultAttachments.defaultAttachmentsList = [new(AttachmentType.Scope, parts[0])];
        // One entry for each attachment type, holding all parts of that type. The eight fittings
        // make seven entries, because the iron sights and the red dot are both scopes. The
        // grouping reads the identifier that MountBy has set on each part.
        model.compatibleAttachments.compatibleAttachmentsList =
        [
            .. parts
                .GroupBy(part => part.attachmentIdentifier!.attachmentType)
                .Select(kind => new CompatibleAttachments.CompatibleAttachmentEntry(kind.Key, [.. kind])),
        ];
    }

    /// <param name="At">From the muzzle, in metres.</param>
    sealed record Fitting(AttachmentIdentifier_SO Record, Shape Shape, Vector3 At, Func<Attachment> Make)
    {
        /// <summary>
        /// Shows the same model twice: once on its own as the record's pick-up graphics, and once
        /// under the muzzle as the part that is returned.
        /// </summary>
        public Attachment MountBy(Transform muzzle)
        {
            var model = Model.Named("Trial " + Record._name, () => Shape.Of(Finishes.Polymer));
            // The record is shared by all mountings, so a second mounting replaces the pick-up
            // graphics that the first one set.
            Record.pickUpGraphics = model.Show(Record._name);
            // Starts inactive, so that mounting all the fittings at once does not show them all on
            // the weapon.
            var shown = model.Show(Record._name, muzzle, At);
            (shown.Layer, shown.Active) = (Layers.Weapons, false);
            var part = shown.Add(Make());
            part.attachmentIdentifier = Record;
            // The beam is a child object with its own active state, so the light can be off while
            // the flashlight itself is shown.
            if (part is Flashlight lamp)
                lamp.lightSource = new SceneObject("Beam", shown) { Active = false }.Add(
                    new Light
                    {
                        Kind = LightKind.Spot,
                        Intensity = 6f,
                        Range = 25f,
                    }
                );
            return part;
        }
    }
}
