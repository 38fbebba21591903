namespace Engine;

/// <summary>What the game's axes (x right, y up, z forward) add to the standard vectors.</summary>
public static class Vectors
{
    /// <summary>Shorter than this, a vector has no direction.</summary>
    internal const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>A blend whose factor is clamped, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> is not.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        /// <summary>A clamped blend that turns the direction and blends the length apart.</summary>
        public static Vector3 BlendAround(Vector3 from, Vector3 to, float t)
        {
            if (from.Length() < Tiny || to.Length() < Tiny)
                return Vector3.Blend(from, to, t);
            var turn = Quaternion.BlendAround(Quaternion.Identity, Quaternion.Between(from, to), t);
            return turn * from.Normalized * Maths.Lerp(from.Length(), to.Length(), t);
        }

        public static Vector3 Approach(Vector3 current, Vector3 target, float maxStep)
        {
            var offset = target - current;
            float distance = offset.Length();
            return distance <= maxStep || distance == 0f ? target : current + offset * (maxStep / distance);
        }

        /// <inheritdoc cref="Maths.Damp"/>
        public static Vector3 Damp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float settleTime,
            float delta
        ) =>
            new(
                Maths.Damp(current.X, target.X, ref velocity.X, settleTime, delta),
                Maths.Damp(current.Y, target.Y, ref velocity.Y, settleTime, delta),
                Maths.Damp(current.Z, target.Z, ref velocity.Z, settleTime, delta)
            );

        /// <summary>Degrees between two directions, 0 to 180; 0 when either has none.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Maths.ToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector3 v)
    {
        /// <summary>The direction alone; zero for a tiny vector.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);
        public bool Finite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Shortened to <paramref name="maxLength"/> if it is longer.</summary>
        public Vector3 Limited(float maxLength) =>
            v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        /// <summary>The part that runs along a direction.</summary>
        public Vector3 Along(Vector3 direction) =>
            direction.LengthSquared() is var square and > Tiny * Tiny
                ? direction * (Vector3.Dot(v, direction) / square)
                : Vector3.Zero;

        /// <summary>The part that lies in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - v.Along(normal);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(MathF.Abs(v.Normalized.Y) < 0.99f ? Vector3.Up : Vector3.Back, v).Normalized;
    }
}
