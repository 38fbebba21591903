using Content.Kit;

namespace Content.Weapons;

/// <summary>
/// Something done with a weapon: how it and its pieces move, in millimetres, and where the hands go.
/// Whatever it leaves out stays at rest.
/// </summary>
/// <param name="Pace">The seconds that one unit of its keys' time lasts.</param>
sealed record Gesture(float Pace, params Moves[] Moves)
{
    /// <summary>The target that carries everything, hands included. It moves in the view's axes.</summary>
    public const string Weapon = "Weapon";

    /// <summary>A key that shrinks a piece to nothing.</summary>
    public static readonly Pose Hidden = Pose.Identity with { Scale = Vector3.Zero };

    public Keys<Hold>? Left { get; init; }
    public bool Loops { get; init; }

    public float End => Moves.Max(moves => moves.End);

    public Pose? PoseOf(string target, float time) => Array.Find(Moves, moves => moves.Target == target)?.At(time);
}
