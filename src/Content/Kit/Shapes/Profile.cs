namespace Content.Kit;

/// <summary>A closed, flat outline, to be extruded. Its corners may be listed either way round.</summary>
public sealed class Profile
{
    public Profile(params (float X, float Y)[] corners)
        : this(corners.Select(corner => new Vector2(corner.X, corner.Y))) { }

    public Profile(IEnumerable<Vector2> corners)
    {
        Vector2[] listed = [.. corners];
        float area = listed.Select((corner, i) => Cross(corner, listed[(i + 1) % listed.Length])).Sum();
        Corners = area < 0f ? [.. listed.Reverse()] : listed;
    }

    /// <summary>Anticlockwise, with x to the right and y up.</summary>
    public Vector2[] Corners { get; }

    /// <summary>Wraps round at both ends.</summary>
    public Vector2 this[int index] => Corners[(index + Corners.Length) % Corners.Length];

    public static Profile Rectangle(float width, float height) =>
        new(
            (-width / 2f, -height / 2f),
            (width / 2f, -height / 2f),
            (width / 2f, height / 2f),
            (-width / 2f, height / 2f)
        );

    public static Profile Circle(float radius, int sides = 12) =>
        new(
            Enumerable
                .Range(0, sides)
                .Select(i => MathF.SinCos(MathF.Tau * i / sides))
                .Select(turn => new Vector2(turn.Cos, turn.Sin) * radius)
        );

    public Profile At(float x, float y) => new(Corners.Select(corner => corner + new Vector2(x, y)));

    /// <summary>Every corner cut into a curve that starts <paramref name="radius"/> before it; one step is a chamfer.</summary>
    public Profile Rounded(float radius, int steps = 3) =>
        new(
            Corners.SelectMany(
                (corner, i) =>
                {
                    var from = corner + ((this[i - 1] - corner) * 0.48f).Limited(radius);
                    var to = corner + ((this[i + 1] - corner) * 0.48f).Limited(radius);
                    return Enumerable
                        .Range(0, steps + 1)
                        .Select(step => (float)step / steps)
                        .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
                }
            )
        );

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
