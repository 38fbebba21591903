namespace Engine;

/// <summary>Bends an arm or a leg so that its end comes to a point, or as near as it can.</summary>
public static class TwoBoneReach
{
    /// <summary>Where the elbow or knee goes, sticking out toward <paramref name="bendToward"/>.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 target, float upperLength, float lowerLength, Vector3 bendToward)
    {
        var along = (target - root).Normalized;
        float span = Maths.Clamp(
            Vector3.Distance(root, target),
            MathF.Abs(upperLength - lowerLength) + 1e-4f,
            upperLength + lowerLength - 1e-4f
        );
        float ahead = (upperLength * upperLength - lowerLength * lowerLength + span * span) / (2f * span);
        float aside = MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - ahead * ahead));
        var outward = bendToward.OnPlane(along).Normalized;
        return root + along * ahead + (outward == Vector3.Zero ? along.AnyPerpendicular() : outward) * aside;
    }

    /// <summary>Turns the two bones above <paramref name="end"/>, which keeps its own heading in the world.</summary>
    public static void Solve(Transform end, Vector3 target, Vector3 bendToward)
    {
        var (lower, upper, heading) = (end.Parent!, end.Parent!.Parent!, end.Rotation);
        var joint = Joint(
            upper.Position,
            target,
            Vector3.Distance(upper.Position, lower.Position),
            Vector3.Distance(lower.Position, end.Position),
            bendToward
        );
        upper.Rotation = Quaternion.Between(lower.Position - upper.Position, joint - upper.Position) * upper.Rotation;
        lower.Rotation = Quaternion.Between(end.Position - lower.Position, target - lower.Position) * lower.Rotation;
        end.Rotation = heading;
    }
}
