namespace Engine;

/// <summary>
/// Steers a walker round those who have right of way. It tries a fan of headings, takes the one whose free stretch
/// gains it the most, and slows down when that stretch is short.
/// </summary>
static class Avoidance
{
    const float LookAhead = Neighbours.Range;

    /// <summary>In seconds: how far it stays behind whatever is in its way.</summary>
    const float Headway = 0.25f;

    /// <summary>What a metre along the present heading is worth, beside one toward the goal: it stops dithering.</summary>
    const float Persistence = 0.25f;

    /// <summary>What a metre in any direction is worth to an eager walker: it works round a crowd and does not queue.</summary>
    const float Restlessness = 0.6f;

    /// <summary>The share of its speed at which it walks at right angles to its path.</summary>
    const float SidewaysPace = 0.6f;

    /// <summary>As cosine and sine. The right comes first, so two who meet head on pass on the same hand.</summary>
    static readonly Vector2[] Swerves =
    [
        .. new[] { -20f, 20f, -40f, 40f, -60f, 60f, -80f, 80f, -100f, 100f, -120f, 120f }.Select(degrees => new Vector2(
            MathF.Cos(degrees * Maths.ToRadians),
            MathF.Sin(degrees * Maths.ToRadians)
        )),
    ];

    public static Vector2 Steer(in Walker self, ReadOnlySpan<Walker> walkers, ReadOnlySpan<int> neighbours)
    {
        float speed = self.Wish.Length();
        if (speed <= Vectors.Tiny)
            return Vector2.Zero;
        var straight = self.Wish / speed;
        float horizon = MathF.Min(LookAhead, self.Rank);
        float free = FreeStretch(self, straight, speed, horizon, walkers, neighbours);
        if (free >= horizon)
            return self.Wish;

        var best = (Heading: straight, Free: free, Gain: free * Worth(self, straight, straight));
        foreach (var swerve in Swerves)
        {
            var heading = straight * swerve.X + new Vector2(-straight.Y, straight.X) * swerve.Y;
            float worth = Worth(self, heading, straight);
            if (worth * horizon <= best.Gain)
                continue;
            free = FreeStretch(self, heading, speed, horizon, walkers, neighbours);
            if (worth * free <= best.Gain)
                continue;
            free *= Sight.FreeShare(self.Place, heading * free);
            if (worth * free > best.Gain)
                best = (heading, free, worth * free);
        }
        float pace = Maths.LerpUnclamped(SidewaysPace, 1f, Vector2.Dot(best.Heading, straight));
        return best.Heading * MathF.Min(speed * pace, best.Free / Headway);
    }

    static float Worth(in Walker self, Vector2 heading, Vector2 straight) =>
        Vector2.Dot(heading, straight)
        + (self.IsEager ? Restlessness + Persistence * Vector2.Dot(heading, self.Velocity.Limited(1f)) : 0f);

    /// <summary>How far it can walk along a heading before it touches someone, if they all keep their velocities.</summary>
    static float FreeStretch(
        in Walker self,
        Vector2 heading,
        float speed,
        float horizon,
        ReadOnlySpan<Walker> walkers,
        ReadOnlySpan<int> neighbours
    )
    {
        float free = horizon;
        foreach (int index in neighbours)
        {
            ref readonly var other = ref walkers[index];
            var closing = heading - other.Velocity / speed;
            var offset = other.Place.Point - self.Place.Point;
            float approach = Vector2.Dot(offset, closing);
            if (approach <= 0f)
                continue;
            float room = self.Radius + other.Radius;
            float discriminant = approach * approach - closing.LengthSquared() * (offset.LengthSquared() - room * room);
            if (discriminant > 0f)
                free = float.MinNative(free, (approach - MathF.Sqrt(discriminant)) / closing.LengthSquared());
        }
        return MathF.Max(free, 0f);
    }
}
