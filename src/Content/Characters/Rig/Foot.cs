namespace Content.Characters;

/// <summary>Where a foot is, in metres from its place under the hip. The leg bends to suit.</summary>
/// <param name="Out">Away from the other foot.</param>
/// <param name="Pitch">Degrees: up on the toes, or back on the heel when negative.</param>
/// <param name="Splay">Degrees that the toes and knee turn outward.</param>
public readonly record struct Foot(
    float Out = 0f,
    float Ahead = 0f,
    float Lift = 0f,
    float Pitch = 0f,
    float Splay = 0f
)
{
    public static Foot operator +(Foot a, Foot b) =>
        new(a.Out + b.Out, a.Ahead + b.Ahead, a.Lift + b.Lift, a.Pitch + b.Pitch, a.Splay + b.Splay);

    public static Foot operator *(Foot a, float k) => new(a.Out * k, a.Ahead * k, a.Lift * k, a.Pitch * k, a.Splay * k);
}
