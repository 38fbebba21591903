/*
 * Advances the registered bodies through one physics step by solving their contacts as impulses on
 * velocity. BeginStep must run before Step, since it puts back the true poses that Interpolate may
 * have replaced with blended ones. Step then settles the velocities through a shared list of
 * constraints, which Constrain fills and Solve empties, and only afterwards moves the bodies and
 * delivers notices.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The physics step.</summary>
static class Simulation
{
    const int SolverPasses = 12;

    static readonly List<Body> Bodies = [];
    static readonly List<Constraint> Constraints = [];
    static readonly List<Collider> TouchedBefore = [];

    public static int Steps { get; private set; }

    public static void Reset()
    {
        Bodies.Clear();
        Steps = 0;
    }

    public static void Add(Body body) => Bodies.Add(body);

    public static void Remove(Body body) => Bodies.Remove(body);

    /// <summary>Before the components' own steps, which then see true poses.</summary>
    public static void BeginStep()
    {
        foreach (var body in Bodies)
            body.BeginStep();
    }

    public static void Step(float step)
    {
        Steps++;
        foreach (var body in Bodies)
            body.Prepare();
        foreach (var body in Bodies)
            if (body.IsMoving)
                body.Accelerate(step);
        // Each constraint reads the velocities of both bodies as it is built, so all must have
        // accelerated by now.
        foreach (var body in Bodies)
            if (body.IsMoving)
                Constrain(body, step);
        Solve();
        foreach (var body in Bodies)
        {
            if (body.IsMoving)
                body.Advance(step);
            // Bodies that did not move need this too, or their next AdoptWrites could compare
            // against an outdated pose.
            body.EndStep();
        }
        TriggerWatch.CheckAll();
        Notices.Deliver();
    }

    /// <summary>After a frame's steps, if it had any or not.</summary>
    public static void Interpolate(float fraction)
    {
        foreach (var body in Bodies)
            body.Interpolate(fraction);
    }

    static void Constrain(Body body, float step)
    {
        TouchedBefore.AddRange(body.Touching);
        body.Touching.Clear();
        foreach (ref readonly var touch in TouchPoints.Of(body))
        {
            bool isNew = !body.Touching.Contains(touch.Other);
            if (isNew)
                body.Touching.Add(touch.Other);
            // A sleeping, held or kinematic body counts as null here, and so acts as an immovable
            // wall.
            var other = touch.Other.Body is { IsMoving: true } moving ? moving : null;
            if (other is not null && !Leads(touch.Own, touch.Other))
                continue;
            var constraint = new Constraint(body, other, touch, step);
            Constraints.Add(constraint);
            // Read before Solve, so the notice carries the velocity of the impact.
            if (isNew && !TouchedBefore.Contains(touch.Other))
                Notices.Post(
                    NoticeKind.Contact,
                    new(touch.Own, touch.Other, touch.Gap.Point, touch.Gap.Normal, -constraint.RelativeVelocity)
                );
        }
        TouchedBefore.Clear();
    }

    // Two moving bodies each find the other, and only one may act on it: the walker, if there is just one.
    static bool Leads(Collider own, Collider other) =>
        own.Body!.RotationFrozen == other.Body!.RotationFrozen ? own.Id < other.Id : own.Body.RotationFrozen;

    /// <summary>
    /// Iterates by reference because each constraint accumulates its impulses across passes, which
    /// a copy would lose.
    /// </summary>
    static void Solve()
    {
        for (int pass = 0; pass < SolverPasses; pass++)
            foreach (ref var constraint in CollectionsMarshal.AsSpan(Constraints))
                constraint.Solve();
        Constraints.Clear();
    }
}
