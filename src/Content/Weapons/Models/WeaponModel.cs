using Content.Kit;
using Content.Sounds;
using fennick;
using static Content.Kit.Solids;
using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>One design in one tier, and the objects that show it.</summary>
sealed class WeaponModel(WeaponDesign design, Tier tier)
{
    static readonly Vector3 CrouchTilt = new(0f, 0f, 14f);

    /// <summary>A torch's beam: a warm white that reaches across a street.</summary>
    static readonly Color BeamColour = Color.FromHex(0xFFF1DA);
    const float BeamIntensity = 5f;
    const float BeamRange = 26f;

    /// <summary>Just before the lens, and only while the beam is on.</summary>
    static Model GlowingLens =>
        Model.Named(
            "Weapons/FlashlightLens",
            () => Cylinder(8.6f, 0.4f).Turned(pitch: 90f).Of(GunFinishes.Luminous("Lamp", 0xFFF6E4)).Scaled(Millimetre)
        );

    static readonly Vector3 CrouchOffset = new(-0.025f, -0.008f, -0.01f);

    /// <summary>In millimetres. A third-person hand reaches with its wrist, so that is what the foregrip marks.</summary>
    static readonly Vector3 WristFromPalm = new(-30f, -25f, -90f);

    public WeaponDesign Design => design;
    public string Id => design.Name + tier.Suffix;

    /// <summary>All of it in one shape, in metres from the grip.</summary>
    public Shape Whole =>
        Shape
            .Join([.. Pieces.Where(piece => !piece.IsLoose).Select(piece => piece.Shape), TorchShape])
            .At(-design.Grip)
            .Scaled(Millimetre);

    /// <summary>The torch where it is clamped, or nothing.</summary>
    Shape TorchShape => design.Torch(tier) is { } at ? Handled(Fittings.Lamp(tier)).At(at) : Shape.Empty;

    Piece[] Pieces =>
        Assets.Generated<Piece[]>(
            $"Weapons/{Id}",
            () => [.. design.Pieces(tier).Select(piece => piece with { Shape = Handled(piece.Shape) })]
        );

    public Model WholeModel => Model.Named($"Weapons/{Id}", () => Whole);

    /// <summary>The weapon alone, with its origin at the grip.</summary>
    public SceneObject Bare()
    {
        var root = WholeModel.Show(Id);
        Marker("Muzzle", root, design.Muzzle(tier) - design.Grip);
        if (design.LeftHand is { } support)
            Marker("Foregrip", root, support.At - design.Grip + WristFromPalm);
        return root;
    }

    /// <summary>The weapon in the player's hands. Sway, aim and clips each have a transform of their own.</summary>
    public SceneObject Held(MotionController controller)
    {
        var root = new SceneObject(Id)
        {
            Transform = { LocalPosition = design.Hip * Millimetre - WeaponArt.HolderOffset },
        };
        var sway = new SceneObject("Sway", root);
        sway.Add(new WeaponSpecificEffects { tiltRot = CrouchTilt, tiltPosOffset = CrouchOffset });
        var aimPoint = new SceneObject("AimPoint", sway) { Transform = { LocalAngles = design.Cant } };
        var rig = new SceneObject("Rig", aimPoint);
        rig.Add(new Animator { Controller = controller });
        var weapon = Assemble(rig);
        var id = root.Add(
            new WeaponIdentification
            {
                aimPoint = aimPoint.Transform,
                FirePoint = [Marker("FirePoint", weapon, design.Muzzle(tier))],
                shellEjectPoint = Marker("ShellEjectPoint", weapon, design.Port),
            }
        );
        if (design.Torch(tier) is { } torch)
        {
            var lamp = Flashlight(weapon, torch);
            id.defaultAttachments.defaultAttachmentsList = [new(AttachmentType.Flashlight, lamp)];
            id.compatibleAttachments.compatibleAttachmentsList = [new(AttachmentType.Flashlight, [lamp])];
        }
        return ForWeaponCamera(root);
    }

    /// <summary>
    /// The torch, hidden until the weapon is issued and fitted with it. Its beam lights the world, not the weapon, and
    /// its lens glows while it is on.
    /// </summary>
    Flashlight Flashlight(SceneObject weapon, Vector3 at)
    {
        var lamp = Model.Named($"Weapons/{Id}/Flashlight", () => Handled(Fittings.Lamp(tier)).Scaled(Millimetre));
        var shown = lamp.Show("Flashlight", weapon, at * Millimetre);
        shown.Active = false;
        var beam = new SceneObject("Beam", shown)
        {
            Active = false,
            Transform = { LocalPosition = new(0f, 0f, Fittings.LensAt * Millimetre) },
        };
        GlowingLens.Show("Lens", beam);
        return shown.Add(
            new Flashlight
            {
                attachmentIdentifier = WeaponArt.Flashlight,
                lightSource = beam.Add(
                    new Light
                    {
                        Kind = LightKind.Spot,
                        Color = BeamColour,
                        Intensity = BeamIntensity,
                        Range = BeamRange,
                        OuterAngle = 44f,
                        InnerAngle = 24f,
                        Mask = LayerMask.All.Without(Layers.Weapons),
                    }
                ),
                turnOnSFX = Sfx.FlashlightOn,
                turnOffSFX = Sfx.FlashlightOff,
            }
        );
    }

    /// <summary>The weapon and the hands that work it, to stand at the eye. The root's animator times the blow.</summary>
    public SceneObject Wielded(MotionController controller)
    {
        var root = new SceneObject(Id);
        root.Add(new Animator { Controller = controller });
        Assemble(Marker("Hip", root, design.Hip).Owner);
        return ForWeaponCamera(root);
    }

    SceneObject Assemble(SceneObject rig)
    {
        var (weapon, rest) = (new SceneObject(Gesture.Weapon, rig), Choreography.Rest(design));
        weapon.Transform.SetLocal(rest.Position, rest.Rotation);
        foreach (var piece in Pieces)
        {
            var shown = ModelOf(piece).Show(piece.Name, weapon, piece.Pivot * Millimetre);
            shown.Transform.LocalScale = piece.IsLoose ? Vector3.Zero : Vector3.One;
            if (piece.IsRound)
                shown.Add<VisibleRound>();
        }
        Arm.Right.AddTo(weapon, design.RightHand, Choreography.Elbow(design, design.RightElbow, rest));
        if (design.LeftHand is { } support)
            Arm.Left.AddTo(weapon, support, Choreography.Elbow(design, design.LeftElbow, rest));
        return weapon;
    }

    Model ModelOf(Piece piece) =>
        Model.Named($"Weapons/{Id}/{piece.Name}", () => piece.Shape.At(-piece.Pivot).Scaled(Millimetre));

    /// <summary>Edges rubbed bright by use, and undersides in the shade of the hands and the body.</summary>
    static Shape Handled(Shape shape) =>
        shape.Painted(point =>
        {
            float wear = point.OnEdge ? 0.1f + 0.25f * Grain.At(point.Position / 14f) : 0f;
            return point.Color.Shaded(MathF.Min(1f, 0.8f + 0.08f * point.Normal.Y + wear));
        });

    static Transform Marker(string name, SceneObject parent, Vector3 millimetres) =>
        new SceneObject(name, parent) { Transform = { LocalPosition = millimetres * Millimetre } }.Transform;

    static SceneObject ForWeaponCamera(SceneObject root)
    {
        root.SetLayerOfTree(Layers.Weapons);
        foreach (var renderer in root.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Shadows = ShadowCasting.Off;
        return root;
    }
}
