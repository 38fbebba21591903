/*
 * Checks who hears of triggers and contacts, in what order and how often. Each test adds Listener
 * components to staged colliders, runs physics steps and compares what they wrote down. Reports
 * come during the steps, so a move is noticed in the next one.
 */
namespace Engine.Tests;

public class TriggerTests : PhysicsTest
{
    static BoxCollider Zone(Vector3 at) => Put(at, new BoxCollider { Size = new(3f), IsTrigger = true });

    [Fact]
    public void BothSidesHearOfEnteringStayingAndLeaving()
    {
        Floor();
        var (zone, walker) = (Zone(Vector3.Zero), Walker(Vector3.Zero));
        var (zoneEars, walkerEars) = (zone.Owner.Add<Listener>(), walker.Owner.Add<Listener>());
        float delta = 0f;
        zoneEars.Entered = () => delta = Clock.Delta;
        // One frame of 3.5 steps runs three of them: one "entered" and two "stayed". In the
        // callback, Clock.Delta must be the step's length, not the frame's.
        RunFrames(1, StepTime * 3.5f);
        walker.Position = Vector3.Right * 50f;
        Steps(3);

        string[] story = ["entered", "stayed", "stayed", "left"];
        Assert.Equal(story.Select(what => (what, walker.Get<Collider>()!)), zoneEars.Heard);
        Assert.Equal(story.Select(what => (what, (Collider)zone)), walkerEars.Heard);
        Assert.Equal(StepTime, delta);
    }

    [Fact]
    public void AFlyingTriggerMeetsEverythingOnItsWayInOrder()
    {
        var zombie = Put(Vector3.Forward * 0.9f, new SphereCollider { Radius = 0.05f });
        var wall = Box(Vector3.Forward * 0.4f, new(5f, 5f, 0.01f));
        var shot = Put(Vector3.Zero, new SphereCollider { Radius = 0.02f, IsTrigger = true });
        var listener = shot.Owner.Add<Listener>();
        // Half a step is too short for physics to run, so the move that follows belongs to the
        // first step.
        RunFrames(1, StepTime / 2f);
        // The shot ends beyond both targets, so only a sweep along its path finds them. The zombie
        // was made first but must be reported second.
        shot.Transform.Position += Vector3.Forward * 1.2f;
        Steps();
        Assert.Equal([("entered", wall), ("entered", zombie)], listener.Heard);
    }

    [Fact]
    public void WhatIsSwitchedOffOrFaultyDoesNotDisturbTheRest()
    {
        var ears = Enumerable.Range(0, 3).Select(_ => Zone(Vector3.Zero).Owner.Add<Listener>()).ToArray();
        Walker(Vector3.Zero);
        ears[0].Entered = () =>
        {
            ears[1].Owner.Active = false;
            throw new InvalidOperationException();
        };
        Steps();
        // The thrower has written its entry before throwing, the zone it switched off hears
        // nothing, and the third is still told.
        Assert.Equal([1, 0, 1], ears.Select(listener => listener.Heard.Count));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void AContactIsReportedOnceToEachSide()
    {
        var floor = Floor().Owner.Add<Listener>();
        var crate = Loose(Box(Vector3.Up, Vector3.One));
        var listener = crate.Owner.Add<Listener>();
        Steps(100);
        // Waking a crate that still rests on the floor must not report the same contact anew.
        crate.Wake();
        Steps(5);
        Assert.Equal(Vector3.Up, Assert.Single(listener.Contacts).Normal);
        Assert.Equal(crate, Assert.Single(floor.Contacts).Other.Body);
    }
}
