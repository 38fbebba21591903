namespace Engine;

/// <summary>The two-dimensional half of <see cref="Vectors"/>.</summary>
public static class PlaneVectors
{
    extension(Vector2)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1f, 0f);
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0f, -1f);

        /// <summary>A blend whose factor is clamped.</summary>
        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector2 Approach(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.Approach(current.WithZ(0f), target.WithZ(0f), maxStep).XY;
    }

    extension(Vector2 v)
    {
        /// <summary>The direction alone; zero for a tiny vector.</summary>
        public Vector2 Normalized => v.Length() is var length and > Vectors.Tiny ? v / length : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector3 WithZ(float z) => new(v, z);

        /// <summary>Shortened to <paramref name="maxLength"/> if it is longer.</summary>
        public Vector2 Limited(float maxLength) =>
            v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;
    }
}
