namespace Content.Weapons;

/// <summary>
/// How a right hand is closed; a left hand mirrors it. A hand's z runs from the wrist to the knuckles, its y out of its
/// back, and its thumb lies toward -x.
/// </summary>
/// <param name="Index">The bend of each of its three joints, in degrees.</param>
/// <param name="Others">The same for the other three fingers.</param>
/// <param name="ThumbRoot">The way that the thumb leaves the wrist.</param>
/// <param name="ThumbTip">The way that its last joint points.</param>
/// <param name="Spread">From 0, side by side, to 1, fanned out.</param>
readonly record struct Fingers(Vector3 Index, Vector3 Others, Vector3 ThumbRoot, Vector3 ThumbTip, float Spread = 0f)
{
    public static readonly Fingers Open = new(
        new(18, 22, 14),
        new(18, 22, 14),
        new(-0.7f, -0.4f, 0.6f),
        new(-0.45f, -0.35f, 0.8f),
        Spread: 1f
    );

    public static readonly Fingers OnTrigger = new(
        new(14, 42, 42),
        new(48, 72, 42),
        new(-0.42f, -0.72f, 0.55f),
        new(0.05f, -0.05f, 1f)
    );

    /// <summary>Round something as thick as a handguard, or as another fist.</summary>
    public static readonly Fingers Cupped = new(
        new(38, 48, 30),
        new(42, 50, 30),
        new(-0.6f, -0.5f, 0.62f),
        new(-0.5f, -0.3f, 0.8f),
        Spread: 0.2f
    );

    /// <summary>Closed under a handguard, against the thumb.</summary>
    public static readonly Fingers Clamped = new(
        new(46, 54, 36),
        new(51, 56, 36),
        new(-0.62f, -0.35f, 0.7f),
        new(-0.05f, -0.35f, 0.95f)
    );

    public static readonly Fingers Fist = new(
        new(55, 72, 42),
        new(62, 76, 44),
        new(-0.42f, -0.72f, 0.55f),
        new(0.2f, -0.25f, 1f)
    );

    public static readonly Fingers Pinch = new(
        new(42, 48, 25),
        new(62, 70, 35),
        new(-0.5f, -0.6f, 0.62f),
        new(0.15f, -0.25f, 1f)
    );

    public static Fingers Blend(Fingers from, Fingers to, float t) =>
        new(
            Vector3.Lerp(from.Index, to.Index, t),
            Vector3.Lerp(from.Others, to.Others, t),
            Vector3.Lerp(from.ThumbRoot, to.ThumbRoot, t),
            Vector3.Lerp(from.ThumbTip, to.ThumbTip, t),
            float.Lerp(from.Spread, to.Spread, t)
        );
}
