namespace Content.Weapons;

/// <summary>A finger or the thumb of a right hand, in metres from the wrist.</summary>
/// <param name="Lengths">Of its three bones.</param>
/// <param name="Fan">Its turn to the side, in degrees, when the fingers are spread.</param>
sealed record Digit(string Name, Vector3 Root, Vector3 Lengths, float Radius, float Fan = 0f)
{
    public const int Bones = 3;

    public static readonly Digit Thumb = new("Thumb", new(-0.02f, -0.01f, 0.02f), new(0.046f, 0.033f, 0.022f), 0.0125f);
    static readonly Digit Index = new("Index", new(-0.031f, 0f, 0.093f), new(0.043f, 0.026f, 0.017f), 0.0104f, -11f);

    public static readonly Digit[] All =
    [
        Thumb,
        Index,
        new("Middle", new(-0.01f, 0.003f, 0.097f), new(0.046f, 0.029f, 0.018f), 0.0106f, -2f),
        new("Ring", new(0.011f, 0.001f, 0.092f), new(0.043f, 0.027f, 0.017f), 0.0102f, 7f),
        new("Little", new(0.03f, -0.003f, 0.083f), new(0.034f, 0.021f, 0.015f), 0.0094f, 18f),
    ];

    /// <summary>Where each bone starts and how it is turned, and last its tip.</summary>
    public Pose[] Joints(Fingers fingers)
    {
        var joints = new Pose[Bones + 1];
        var at = Root;
        for (int bone = 0; bone < Bones; bone++)
        {
            joints[bone] = new(at, TurnOf(bone, fingers));
            at += joints[bone].Rotation * Vector3.Forward * Lengths[bone];
        }
        joints[Bones] = joints[Bones - 1] with { Position = at };
        return joints;
    }

    Quaternion TurnOf(int bone, Fingers fingers)
    {
        if (this == Thumb)
            return Quaternion.Between(
                Vector3.Forward,
                Vector3.Lerp(fingers.ThumbRoot, fingers.ThumbTip, MathF.Sqrt(bone / 2f))
            );
        var bends = this == Index ? fingers.Index : fingers.Others;
        float bend = bends.X + (bone > 0 ? bends.Y : 0f) + (bone > 1 ? bends.Z : 0f);
        return Quaternion.FromAngles(bend, Fan * fingers.Spread, 0f);
    }
}
