using static Content.Weapons.Gunsmith;

namespace Content.Weapons;

/// <summary>Turns a design's gestures into clips, which all its tiers share.</summary>
sealed class Choreography(WeaponDesign design)
{
    const string Locomotion = "Locomotion";

    readonly Piece[] pieces = design.Pieces(Tier.All[0]);

    /// <summary>The weapon at rest, from the aim point.</summary>
    public static Pose Rest(WeaponDesign design) =>
        new(-design.Sight * Millimetre, Quaternion.FromAngles(design.Carry));

    /// <summary>An elbow of the design, in the space of a weapon that is posed so.</summary>
    public static Vector3 Elbow(WeaponDesign design, Vector3 fromEye, Pose weapon) =>
        weapon.Rotation.Inverted * ((fromEye - design.Hip) * Millimetre - weapon.Position);

    /// <summary>The states and triggers that the weapon code drives.</summary>
    public MotionController Held()
    {
        List<MotionState> states =
        [
            new(
                Locomotion,
                "speed",
                (0f, Clip("idle", Carriage.Idle)),
                (0.5f, Clip("walk", Carriage.Walk)),
                (1f, Clip("run", Carriage.Run))
            ),
            Passing("unholster", Carriage.Draw),
            new("holster", Clip("holster", Carriage.Holster)),
            new("inspect", Clip("inspect", design.Inspection)),
            .. design.Shots.Select((shot, i) => Passing(i == 0 ? "shooting" : $"shooting{i + 1}", shot)),
        ];
        if (design.Reload(fromEmpty: false) is { } reload)
            states.AddRange(Passing("reloading", reload), Passing("emptyReloading", design.Reload(fromEmpty: true)!));
        return new(
            new MotionLayer(
                [.. states],
                new("unholster", "unholster", Fade: 0f),
                new("holster", "holster", Fade: 0.05f),
                new("reloading", "reloading"),
                new("emptyReloading", "emptyReloading"),
                new("inspect", "inspect", Fade: 0.35f),
                new(Locomotion, "finishedInspect", Fade: 0.25f) { From = "inspect" }
            )
        );
    }

    /// <summary>Its first shot, once, from the moment that it is shown.</summary>
    public MotionController Single() => new(new MotionLayer([new("Strike", Clip("strike", design.Shots[0]))]));

    MotionState Passing(string name, Gesture gesture) =>
        new(name, Clip(name, gesture)) { Then = Locomotion, ThenFade = 0.06f };

    MotionClip Clip(string name, Gesture gesture) =>
        MotionClip.Record(
            $"{design.Name} {name}",
            gesture.Pace * gesture.End,
            gesture.Loops,
            [
                Gesture.Weapon,
                .. pieces.Select(piece => piece.Name),
                .. Arm.Right.BoneNames,
                .. design.LeftHand is null ? [] : Arm.Left.BoneNames,
            ],
            progress => Poses(gesture, progress * gesture.End)
        );

    Pose[] Poses(Gesture gesture, float time)
    {
        var weapon = Moved(Rest(design), gesture.PoseOf(Gesture.Weapon, time) ?? Pose.Identity);
        var left = gesture.Left?.At(time) ?? design.LeftHand;
        return
        [
            weapon,
            .. pieces.Select(piece =>
                Moved(
                    new(piece.Pivot * Millimetre, Quaternion.Identity),
                    gesture.PoseOf(piece.Name, time) ?? (piece.IsLoose ? Gesture.Hidden : Pose.Identity)
                )
            ),
            .. Arm.Right.Reach(design.RightHand, Elbow(design, design.RightElbow, weapon)),
            .. left is { } hold ? Arm.Left.Reach(hold, LeftElbow(hold, weapon)) : [],
        ];
    }

    /// <summary>It goes most of the way with the hand, which would otherwise pass it on the way to a pouch.</summary>
    Vector3 LeftElbow(Hold hold, Pose weapon) =>
        Elbow(design, design.LeftElbow, weapon) + (hold.At - design.LeftHand!.Value.At) * (0.8f * Millimetre);

    static Pose Moved(Pose rest, Pose by) =>
        new(rest.Position + by.Position * Millimetre, by.Rotation * rest.Rotation, by.Scale);
}
