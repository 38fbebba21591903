/*
 * Sets out the templates from Placeable, and a pickup for each trial weapon and attachment, at
 * fixed places on the ground. Everything goes through Put, which spawns a template unrotated and
 * names the result; Row only works out the places for a line of them. The pickups share one
 * template each, so a callback tells every copy what it holds.
 */
using Content.Placeables;
using Content.Weapons;
using fennick;

namespace Workshop;

public static partial class ProvingGround
{
    /// <summary>Rows behind the start. Each thing is used from its -z side, and keeps the name it has here.</summary>
    static void FurnishPlaceables()
    {
        Row(
            z: -8f,
            spacing: 3f,
            [
                Placeable.Coin,
                Placeable.ExperienceOrb,
                Placeable.HealthPack,
                Placeable.HealthStation,
                Placeable.DamageBoost,
                Placeable.HealingBoost,
                Placeable.Ammunition,
                Placeable.Hazard,
            ]
        );
        Row(
            z: -18f,
            spacing: 8f,
            [
                Placeable.Door,
                Placeable.Lootbox,
                Placeable.Crate,
                Placeable.Barrel,
                Placeable.JumpPad,
                Placeable.CaptureZone,
            ]
        );
        Row(z: -26f, spacing: 8f, [Placeable.TrainingTarget, Placeable.MovingTarget]);

        // Out of range of everything else, the one with a target of its own.
        Put(Placeable.HostileTurret, new(-48f, 0f, -48f));
        Put(Placeable.Turret, new(-48f, 0f, 40f));
        Put(Placeable.TrainingTarget, new(-48f, 0f, 48f), "TurretTarget");

        // The index sets the place, so the order of TrialWeapons.All matters: LooseCrates is
        // centred on x = -33, which is where i = 7 falls.
        foreach (var (i, weapon) in TrialWeapons.All.Append(Arsenal.Record("SMG")).Index())
            Put(
                Placeable.WeaponPickup,
                new(-12f - 3f * i, 0f, 4f),
                weapon._name,
                made => made.Get<WeaponPickeable>()!.weapon = weapon
            );
        foreach (var (i, attachment) in TrialWeapons.Attachments.Index())
            Put(
                Placeable.AttachmentPickup,
                new(-12f - 3f * i, 0f, 10f),
                attachment._name + " Pickup",
                made => made.Get<AttachmentPickeable>()!.attachmentIdentifier = attachment
            );

        // Centres the line on x = 0: eight things 3 m apart run from x = -10.5 to 10.5, and two
        // things 8 m apart stand at -4 and 4.
        static void Row(float z, float spacing, SceneObject[] templates)
        {
            foreach (var (i, template) in templates.Index())
                Put(template, new(spacing * (i - (templates.Length - 1) / 2f), 0f, z));
        }
    }

    /// <summary>
    /// The name is set only after Spawn returns, so neither beforeWake nor anything else that runs
    /// during the spawn can rely on it.
    /// </summary>
    static void Put(SceneObject template, Vector3 place, string? name = null, Action<SceneObject>? beforeWake = null) =>
        template.Spawn(place, Quaternion.Identity, beforeWake: beforeWake).Name = name ?? template.Name;
}
