namespace Engine;

/// <summary>Rotations in degrees. <c>a * b</c> turns by b and then by a; <c>q * v</c> turns a vector.</summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Roll, then pitch (positive looks down), then yaw (positive turns right).</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.ToRadians)
                : Quaternion.Identity;

        /// <summary>Points +z along a direction, upright. A zero direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction onto another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            return cosine < -0.999999f
                ? Quaternion.About(from.AnyPerpendicular(), 180f)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1f + cosine));
        }

        /// <summary>A clamped, normalised straight blend.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Maths.Clamp01(t));

        /// <summary>A clamped blend at an even turning speed.</summary>
        public static Quaternion BlendAround(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static Quaternion Approach(Quaternion current, Quaternion target, float maxDegrees) =>
            Quaternion.Angle(current, target) is var angle && angle > maxDegrees
                ? Quaternion.BlendAround(current, target, maxDegrees / angle)
                : target;

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }
    }

    extension(Quaternion q)
    {
        /// <summary>The opposite turn.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each from 0 up to but not including 360.</summary>
        public Vector3 Angles
        {
            get
            {
                var (right, up, forward) = (q * Vector3.Right, q * Vector3.Up, q * Vector3.Forward);
                float level = forward.XZ.Length();
                float pitch = MathF.Atan2(-forward.Y, level);
                // Straight up or down, yaw and roll are the same turn: call it all yaw.
                return level < 1e-4f
                    ? new(Heading(pitch), Heading(MathF.Atan2(-right.Z, right.X)), 0f)
                    : new(
                        Heading(pitch),
                        Heading(MathF.Atan2(forward.X, forward.Z)),
                        Heading(MathF.Atan2(right.Y, up.Y))
                    );
            }
        }
    }

    static float Heading(float radians)
    {
        const float RoundingError = 1e-4f;
        float degrees = radians * Maths.ToDegrees;
        return degrees < -RoundingError ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
