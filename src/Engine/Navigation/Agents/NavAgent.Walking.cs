namespace Engine;

// The steps of a frame, which the crowd takes for all of its agents together.
public sealed partial class NavAgent
{
    /// <summary>In metres: near enough to count as there.</summary>
    const float ArrivalSlack = 0.03f;

    /// <summary>In metres a second: any slower, it is only shuffling and keeps its facing.</summary>
    const float LeastTurningSpeed = 0.1f;

    /// <summary>Says whether it used a search.</summary>
    internal bool Plan(bool maySearch) => route.Update(map!, place!.Value, maySearch);

    internal Walker SetOut()
    {
        float toGo = route.DistanceToStop(StoppingDistance);
        if (route.HasPath && !IsStopped && toGo <= ArrivalSlack)
            route.Finish();

        var wish = Vector2.Zero;
        if (route.HasPath && !IsStopped && Speed > 0f && Acceleration > 0f)
        {
            // No faster than it can brake from, and never past the mark in one frame.
            float speed = MathF.Min(Speed, MathF.Min(MathF.Sqrt(Acceleration * toGo), toGo / Clock.Delta));
            wish = (route.NextPoint - place!.Value.Point).Normalized * speed;
        }
        return new Walker
        {
            Agent = this,
            Place = place!.Value,
            Elevation = lastPosition.Y,
            Radius = Radius > 0f ? Radius : 0f,
            Velocity = velocity,
            Wish = wish,
            IsEager = route.IsEager,
            Rank = wish == Vector2.Zero ? Walker.Standing : toGo,
        };
    }

    /// <summary>Accelerates toward a velocity and takes this frame's step. A wall takes the part that runs into it.</summary>
    internal NavPlace Step(Vector2 wanted)
    {
        var from = place!.Value;
        velocity = Vector2.Approach(velocity, wanted, Acceleration > 0f ? Acceleration * Clock.Delta : 0f);
        var to = from.Moved(velocity * Clock.Delta);
        if (Sight.FreeShare(from, velocity * Clock.Delta) < 1f)
            velocity = ((to.Point - from.Point) / Clock.Delta).Limited(velocity.Length());
        return to;
    }

    internal void Settle(in Walker walker)
    {
        if (walker.Place != place)
            SetPosition(walker.Place.Position);
        place = walker.Place;
        LoseSpeedTo(walker.Pushed);
        if (walker.IsStanding || !(TurnSpeed > 0f))
            return;

        // Held up in a queue, it looks where it wants to go.
        var heading = velocity.Length() > LeastTurningSpeed ? velocity : walker.Wish;
        var facing = Quaternion.FromAngles(0f, MathF.Atan2(heading.X, heading.Y) * Maths.ToDegrees, 0f);
        Transform.Rotation = Quaternion.Approach(Transform.Rotation, facing, TurnSpeed * Clock.Delta);
    }

    /// <summary>A bump takes the speed that ran into it, and gives none.</summary>
    void LoseSpeedTo(Vector2 push)
    {
        float into = -Vector2.Dot(velocity, push.Normalized);
        if (into > 0f)
            velocity += push.Normalized * MathF.Min(into, push.Length() / Clock.Delta);
    }
}
