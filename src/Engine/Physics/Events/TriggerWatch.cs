using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Follows what is inside one trigger. A trigger that stands still notices only colliders with a body. One that has a
/// body, or has moved, notices every solid collider, along the whole way that it came since the last step.
/// </summary>
sealed class TriggerWatch(Collider trigger)
{
    /// <summary>A longer move within one step, in metres, is a leap that passes through nothing.</summary>
    const float LongestFlight = 6f;

    static readonly OrderedDictionary<Collider, TriggerWatch> Watches = [];
    static readonly List<Collider> Candidates = [];
    static readonly List<(float Distance, int Id)> Met = [];
    static readonly List<Collider> Before = [];

    readonly List<Collider> inside = [];
    Vector3? lastCenter;
    bool hasMoved;

    public static void Reset() => Watches.Clear();

    /// <summary>Starts or stops watching a collider, according to what it now is.</summary>
    public static void Update(Collider collider)
    {
        if (!collider.IsLive || !collider.IsTrigger)
            Watches.Remove(collider);
        else if (!Watches.ContainsKey(collider))
            Watches.Add(collider, new(collider));
    }

    public static void MarkStart(Collider collider)
    {
        if (Watches.TryGetValue(collider, out var watch))
            watch.lastCenter = collider.Measure().Center;
    }

    public static void CheckAll()
    {
        ColliderIndex.Refresh();
        foreach (var (_, watch) in Watches)
            watch.Check();
    }

    void Check()
    {
        FindMet();
        Before.AddRange(inside);
        inside.Clear();
        foreach (var (_, id) in Met)
        {
            var other = ColliderIndex.At(id);
            inside.Add(other);
            Post(Before.Remove(other) ? NoticeKind.Stayed : NoticeKind.Entered, other);
        }
        foreach (var other in Before)
            Post(NoticeKind.Left, other);
        Before.Clear();
    }

    // In the order in which they were met, so that a shot hears of the wall before the one who hides behind it.
    void FindMet()
    {
        var flight = trigger.Shape.Center - (lastCenter ?? trigger.Shape.Center);
        lastCenter = trigger.Shape.Center;
        hasMoved |= flight != Vector3.Zero;
        if (flight.Length() > LongestFlight)
            flight = Vector3.Zero;

        var bounds = trigger.Shape.BoundsAlong(-flight);
        ColliderIndex.Overlap(bounds, Candidates);
        Met.Clear();
        foreach (var other in Candidates)
            if (CanSense(other) && DistanceToMeeting(other, flight, bounds) is { } distance)
                Met.Add((distance, other.Id));
        CollectionsMarshal.AsSpan(Met).Sort();
    }

    bool CanSense(Collider other) =>
        !other.IsTrigger
        && (hasMoved || trigger.Body is not null || other.Body is not null)
        && Physics.CanMeet(trigger, other);

    float? DistanceToMeeting(Collider other, Vector3 flight, in Bounds bounds)
    {
        float? nearest = null;
        float length = flight.Length();
        if (length > Vectors.Tiny)
        {
            var start = trigger.Shape.Core.Moved(-flight);
            foreach (ref readonly var piece in other.PiecesNear(bounds))
                if (Casts.Sweep(start, flight / length, nearest ?? length, piece, out var hit))
                    nearest = hit.Distance;
        }
        return nearest ?? (other.DistanceTo(trigger.Shape, bounds) <= 0f ? length : null);
    }

    void Post(NoticeKind kind, Collider other) =>
        Notices.Post(kind, new Contact(trigger, other, default, default, default));
}
