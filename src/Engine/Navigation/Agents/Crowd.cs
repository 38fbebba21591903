using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Walks all agents through a frame: they plan, steer, step, and are eased out of one another.</summary>
static class Crowd
{
    /// <summary>Keeps a frame short when a whole horde wants new paths at once; the rest follow on the next frames.</summary>
    const int SearchesPerFrame = 8;

    const int SeparationPasses = 3;

    /// <summary>In metres a second, for each pass: agents put down on one spot drift apart and do not jump.</summary>
    const float SeparationSpeed = 2f;

    /// <summary>In metres: an overlap too small to see, left alone so that a packed crowd comes to rest.</summary>
    const float AllowedOverlap = 0.01f;

    /// <summary>The share of an overlap between two on the move that the one without right of way gives.</summary>
    const float FollowerShare = 0.8f;

    /// <summary>In radians: spreads the directions in which agents leave a shared spot.</summary>
    const float GoldenAngle = 2.4f;

    static readonly List<NavAgent> Agents = [];
    static readonly List<Walker> Walkers = [];
    static readonly List<int> Ahead = [];
    static readonly Neighbours Neighbours = new();
    static int firstToPlan;

    public static void Reset()
    {
        Agents.Clear();
        Walkers.Clear();
        firstToPlan = 0;
    }

    public static void Walk()
    {
        if (Clock.Delta <= 0f)
            return;
        Gather();
        Plan();
        Walkers.Clear();
        foreach (var agent in Agents)
            Walkers.Add(agent.SetOut());

        var walkers = CollectionsMarshal.AsSpan(Walkers);
        Neighbours.Find(walkers);
        for (int i = 0; i < walkers.Length; i++)
            walkers[i].Place = walkers[i].Agent.Step(Avoidance.Steer(walkers[i], walkers, GivenWayBy(i, walkers)));
        for (int pass = 0; pass < SeparationPasses; pass++)
        for (int i = 0; i < walkers.Length; i++)
            Separate(i, walkers);
        foreach (ref readonly var walker in walkers)
            walker.Agent.Settle(walker);
    }

    static void Gather()
    {
        var map = NavSurface.Current;
        Agents.Clear();
        foreach (var agent in Scene.Live<NavAgent>())
        {
            agent.CatchUp(map);
            if (agent.IsOnSurface)
                Agents.Add(agent);
        }
    }

    /// <summary>Each frame begins with the agent after the last one served, so that all get their turn.</summary>
    static void Plan()
    {
        var (first, searches) = (firstToPlan, 0);
        for (int i = 0; i < Agents.Count; i++)
        {
            int index = (first + i) % Agents.Count;
            if (Agents[index].Plan(maySearch: searches < SearchesPerFrame))
                (searches, firstToPlan) = (searches + 1, index + 1);
        }
    }

    static bool GivesWay(int self, int other, ReadOnlySpan<Walker> walkers) =>
        walkers[other].Rank < walkers[self].Rank || walkers[other].Rank == walkers[self].Rank && other < self;

    /// <summary>The neighbours that a walker must steer round; good until the next call.</summary>
    static ReadOnlySpan<int> GivenWayBy(int self, ReadOnlySpan<Walker> walkers)
    {
        Ahead.Clear();
        foreach (int other in Neighbours.Of(self))
            if (GivesWay(self, other, walkers))
                Ahead.Add(other);
        return CollectionsMarshal.AsSpan(Ahead);
    }

    static void Separate(int index, Span<Walker> walkers)
    {
        ref var self = ref walkers[index];
        var push = Vector2.Zero;
        foreach (int other in Neighbours.Of(index))
        {
            var away = self.Place.Point - walkers[other].Place.Point;
            float room = self.Radius + walkers[other].Radius - AllowedOverlap;
            if (away.LengthSquared() >= room * room)
                continue;
            float distance = away.Length();
            var direction = distance > Vectors.Tiny ? away / distance : OwnWayOut(index);
            push += direction * ((room + AllowedOverlap / 2f - distance) * ShareGiven(index, other, walkers));
        }
        if (push == Vector2.Zero)
            return;
        push = push.Limited(SeparationSpeed * Clock.Delta);
        (self.Place, self.Pushed) = (self.Place.Moved(push), self.Pushed + push);
    }

    static Vector2 OwnWayOut(int index) => new(MathF.Cos(index * GoldenAngle), MathF.Sin(index * GoldenAngle));

    /// <summary>Those on the move never shove one who stands, or a horde would press its front rank into its prey.</summary>
    static float ShareGiven(int self, int other, ReadOnlySpan<Walker> walkers) =>
        (walkers[self].IsStanding, walkers[other].IsStanding) switch
        {
            (true, true) => 0.5f,
            (true, false) => 0f,
            (false, true) => 1f,
            _ => GivesWay(self, other, walkers) ? FollowerShare : 1f - FollowerShare,
        };
}
