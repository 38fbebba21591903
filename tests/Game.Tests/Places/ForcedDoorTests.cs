/*
 * Checks that a running zombie placed outside a store forces its door open on the way to the
 * player inside. Both are placed in the doorway's own space, with the inside at positive z, so one
 * test serves levels whose stores face different ways.
 */
using Content.Placeables;
using Content.Zombies;
using fennick;
using Game.Enemies;
using Game.Levels;

namespace Game.Tests;

public sealed class ForcedDoorTests : ProvingGroundTest
{
    [Theory]
    [InlineData("Level_02")]
    [InlineData("Level_04")]
    [InlineData("Level_10")]
    public void A_runner_opens_the_store_before_it_comes_in_for_the_player(string level)
    {
        EnterMission(level);
        // With the other zombies gone, only the runner can move the door.
        foreach (var other in Scene.Live<EnemyAI>().ToArray())
            other.Owner.DestroyNow();
        var (doorway, hinge) = (Scene.Find<ForcedDoor>()!.Transform, Scene.Find<DoorInteractable>()!.doorPivot);
        float Swing() => MathF.Abs(Maths.AngleDelta(0f, hinge.LocalAngles.Y));

        StandAt(doorway.PointToWorld(new(0f, 0f, 3.6f)));
        Driver.Wait(1f);
        Assert.Equal(0f, Swing(), 0.1f);

        var outside = doorway.PointToWorld(new(0f, 0f, -6f));
        var runner = ZombieTemplates.Place(null, outside, yaw: 0f, ZombieTemplates.Look(0, runs: true)).Transform;
        Await(() => doorway.PointToLocal(runner.Position).Z > 0f, seconds: 10f);
        Assert.InRange(Swing(), 75f, 101f);
        Await(() => runner.Get<EnemyAI>()!.CurrentState == EnemyAI.State.Attack, seconds: 5f);
    }
}
