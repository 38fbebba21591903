namespace Content.Characters;

/// <summary>A whole body's pose, as changes from standing straight. Stances add up, so one motion can be laid on another.</summary>
public readonly record struct Stance
{
    /// <summary>Metres. They sink further by themselves if a foot would be out of reach.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Each of these is degrees against the part below: bowing, turning right, and leaning left.</summary>
    public Vector3 Pelvis { get; init; }
    public Vector3 Trunk { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>Degrees open.</summary>
    public float Jaw { get; init; }

    public Arm Left { get; init; }
    public Arm Right { get; init; }
    public Foot LeftFoot { get; init; }
    public Foot RightFoot { get; init; }

    public Arm Arms
    {
        init => Left = Right = value;
    }

    public Foot Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    public Stance Mirrored =>
        new()
        {
            Hips = Hips.WithX(-Hips.X),
            Pelvis = -Pelvis.WithX(-Pelvis.X),
            Trunk = -Trunk.WithX(-Trunk.X),
            Head = -Head.WithX(-Head.X),
            Jaw = Jaw,
            Left = Right,
            Right = Left,
            LeftFoot = RightFoot,
            RightFoot = LeftFoot,
        };

    public static Stance operator +(Stance a, Stance b) => Mix(a, 1f, b, 1f);

    public static Stance operator *(Stance stance, float factor) => Mix(stance, factor, default, 0f);

    public static Stance Blend(Stance from, Stance to, float t) => Mix(from, 1f - t, to, t);

    static Stance Mix(in Stance a, float j, in Stance b, float k) =>
        new()
        {
            Hips = a.Hips * j + b.Hips * k,
            Pelvis = a.Pelvis * j + b.Pelvis * k,
            Trunk = a.Trunk * j + b.Trunk * k,
            Head = a.Head * j + b.Head * k,
            Jaw = a.Jaw * j + b.Jaw * k,
            Left = a.Left * j + b.Left * k,
            Right = a.Right * j + b.Right * k,
            LeftFoot = a.LeftFoot * j + b.LeftFoot * k,
            RightFoot = a.RightFoot * j + b.RightFoot * k,
        };
}
