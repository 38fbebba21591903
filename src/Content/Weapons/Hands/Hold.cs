namespace Content.Weapons;

/// <summary>A hand on a weapon.</summary>
/// <param name="At">The middle of what it holds, in the weapon's millimetres.</param>
readonly record struct Hold(Vector3 At, Quaternion Turn, Fingers Fingers)
{
    /// <summary>The hollow of a closed hand, in metres from its wrist.</summary>
    static readonly Vector3 Hollow = new(0f, -0.034f, 0.078f);

    /// <param name="knuckles">The way from the wrist to the knuckles.</param>
    /// <param name="back">The way that the back of the hand faces.</param>
    public Hold(Vector3 at, Vector3 knuckles, Vector3 back, Fingers fingers)
        : this(at, Quaternion.Facing(knuckles, back), fingers) { }

    /// <summary>In metres.</summary>
    public Vector3 Wrist => At * Gunsmith.Millimetre - Turn * Hollow * Arm.Size;

    public static Hold PistolGrip(Vector3 at) => new(at, new(0.22f, -0.12f, 1f), Vector3.Right, Fingers.OnTrigger);

    /// <summary>The left hand round the right, thumb forward.</summary>
    public static Hold Cupping(Vector3 grip) =>
        new(grip + new Vector3(-9, -10, 20), new(0.12f, -0.3f, 1f), Vector3.Left, Fingers.Cupped);

    /// <summary>The left hand under a handguard.</summary>
    public static Hold Cradling(Vector3 at) =>
        new(at + new Vector3(5, -16, 0), new(0.7f, 0.05f, 0.7f), new(-0.35f, -1f, 0.2f), Fingers.Cupped);

    /// <summary>The left hand closed on a handguard from the side, with the thumb along its flank.</summary>
    public static Hold Clamping(Vector3 at) =>
        new(at + new Vector3(-3, -18, 0), new(0.36f, -0.2f, 0.9f), new(-0.85f, -0.6f, 0.15f), Fingers.Clamped);

    /// <summary>The left hand round something upright, such as a magazine.</summary>
    public static Hold Upright(Vector3 at) => new(at, new(0.15f, 0.25f, 1f), Vector3.Left, Fingers.Fist);

    public static Hold Blend(Hold from, Hold to, float t) =>
        new(
            Vector3.Lerp(from.At, to.At, t),
            Quaternion.Lerp(from.Turn, to.Turn, t),
            Fingers.Blend(from.Fingers, to.Fingers, t)
        );

    public Hold Moved(Vector3 offset) => this with { At = At + offset };
}
