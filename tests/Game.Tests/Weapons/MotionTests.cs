/*
 * Checks the motion of the held weapon and of the hands, and the objects that a shot puts into the
 * scene. Each test arms the player, sets the numbers it needs, and drives input or raises movement
 * signals directly, so that no real jump or ladder is needed. Positions, angles and animator
 * values are then read after measured waits, once during the effect and, where it should fade,
 * again after it.
 */
using System.Reflection;
using fennick;

namespace Game.Tests;

/// <summary>How the weapon in hand moves, and what its shots leave behind.</summary>
public class MotionTests : WeaponTest
{
    PlayerMovement Movement => Hub.Get<PlayerMovement>()!;
    PlayerMovementEvents Moves => Hub.Get<PlayerDependencies>()!.PlayerMovementEvents.Events;
    WeaponSpecificEffects Sway => Held.GetInChildren<WeaponSpecificEffects>()!;

    /// <summary>
    /// Walks the whole tree under each root because a copy may hang below another object, as the
    /// bullet hole does below the wall. Copies are matched by the name of the template, and
    /// inactive ones, such as those back in the pool, do not count.
    /// </summary>
    static List<SceneObject> Shown(SceneObject? template) =>
        [
            .. Scene
                .Roots.SelectMany(root => root.Transform.Tree())
                .Select(node => node.Owner)
                .Where(copy => copy.ActiveInHierarchy && copy.Name == template!.Name),
        ];

    /// <summary>A destroyed listener does nothing that could be seen, so this looks into the signal.</summary>
    static bool Calls(SignalBase signal, Component listener)
    {
        // Reads a private field named handlers from the direct base of the signal's type, so
        // renaming it or adding a class in between breaks this lookup. A handler is found if its
        // target is the component itself; a lambda that captures locals has another target and
        // would be missed.
        var handlers = signal.GetType().BaseType!.GetField("handlers", BindingFlags.Instance | BindingFlags.NonPublic)!;
        return ((Delegate[])handlers.GetValue(signal)!).Any(handler => handler.Target == listener);
    }

    [Fact]
    public void Switching_in_the_middle_of_an_aim_gives_the_walk_its_speed_back()
    {
        Arm(Gun(), Gun(like: "Katana"));
        Driver.Hold(Forward);
        Driver.Hold(Aim);
        Driver.Wait(0.3f);
        Assert.True(Movement.CurrentSpeed < Movement.WalkSpeed);
        PressSlot(1);
        // Aim is released after the slot has changed, so the walking speed must come back although
        // the aim did not end on the first gun.
        Driver.Release(Aim);
        Driver.Wait(DrawTime);
        Assert.Equal(Movement.WalkSpeed, Movement.CurrentSpeed);
    }

    [Fact]
    public void The_target_alone_picks_the_rate_of_the_locomotion_blend()
    {
        Arm(
            Gun(gun =>
                gun.locomotionTransitions = new()
                {
                    overrideTransitions = true,
                    idleToWalkSpeed = 10f,
                    walkToRunSpeed = 1f,
                    walkToIdleSpeed = 2f,
                }
            )
        );
        // The blend moves at a steady rate towards its target. Idle to walk at 10 reaches 0.5 well
        // within 0.3 s; walk to run at 1 adds 0.3 and gives 0.8; aiming slows the walk, and at 2
        // the value loses 0.4 in 0.2 s and gives 0.4.
        Driver.Hold(Forward);
        Driver.Wait(0.3f);
        Assert.Equal(0.5f, Held.Animator!.GetFloat("speed"));
        Driver.Hold(Sprint);
        Driver.Wait(0.3f);
        Assert.Equal(0.8f, Held.Animator.GetFloat("speed"), 0.04f);
        Driver.Hold(Aim);
        Driver.Wait(0.2f);
        Assert.Equal(0.4f, Held.Animator.GetFloat("speed"), 0.08f);
    }

    [Theory]
    [InlineData(WeaponSpecificEffects.SwayMethod.Simple)]
    [InlineData(WeaponSpecificEffects.SwayMethod.PivotBased)]
    public void The_weapon_lags_behind_a_turn_and_comes_back(WeaponSpecificEffects.SwayMethod method)
    {
        Arm(Gun());
        (Sway.swayMethod, Sway.swaySpeed, Sway.swayMovementAmount) = (method, 8f, new(0.05f));
        // Lets the draw settle first, or the rest position would be taken from a weapon that is
        // still moving.
        Driver.Wait(2f);
        var rest = Sway.Transform.LocalPosition;
        for (int frame = 0; frame < 20; frame++)
        {
            Driver.Look(40f, 0f);
            Driver.Frames();
        }
        Assert.True(Sway.Transform.LocalPosition.X < rest.X - 0.002f);
        Driver.Wait(2f);
        Assert.Equal(0f, Vector3.Distance(rest, Sway.Transform.LocalPosition), 1e-4f);
    }

    [Fact]
    public void The_sway_of_a_dropped_weapon_stops_listening_to_the_player()
    {
        Arm(Gun());
        // The sway is fetched before the drop, because afterwards it can no longer be reached
        // through the held weapon. The first check that all five signals call it keeps the second
        // from passing on a listener that was not there.
        var (sway, weapons) = (Sway, Hub.Events);
        SignalBase[] signals =
        [
            Moves.OnCrouchStart,
            Moves.OnCrouchStop,
            weapons.OnUnholster,
            weapons.OnAimStart,
            weapons.OnAimStop,
        ];
        Assert.All(signals, signal => Assert.True(Calls(signal, sway)));

        Driver.Press(Drop);
        Assert.All(signals, signal => Assert.False(Calls(signal, sway)));
    }

    [Fact]
    public void Strafing_leans_the_hands_and_a_landing_dips_them()
    {
        Arm(Gun());
        var effects = Hub.Get<WeaponEffects>()!;
        var hands = effects.weaponEffectsTransform;
        (effects.bobLimit, effects.rotationMultiplier, effects.horizontalInclineMultiplier) = (default, default, 5f);
        Driver.Hold("<Keyboard>/d");
        Driver.Wait(1f);
        Assert.Equal(
            (-effects.movementLimit.X, 5f),
            (MathF.Round(hands.LocalPosition.X, 4), MathF.Round(hands.LocalAngles.Z, 1))
        );

        Moves.OnLand.Raise();
        Driver.Wait(0.15f);
        Assert.True(hands.LocalPosition.Y < -0.01f);
        Driver.Wait(1f);
        Assert.Equal(0f, hands.LocalPosition.Y, 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ladder_takes_the_weapon_away_only_if_it_is_set_to(bool hides)
    {
        Arm(Gun());
        Moves.OnClimbStart.Raise(hides);
        HoldFor(0.08f, Fire);
        // The short hold is enough for one shot, so 29 means that the gun fired and 30 that the
        // ladder had taken it away.
        Assert.Equal(hides ? 30 : 29, Held.bulletsLeftInMagazine);
        Moves.OnClimbStop.Raise(hides);
        Assert.IsType<WeaponDefaultState>(State);
    }

    [Fact]
    public void A_shot_leaves_a_shell_a_tracer_and_a_hole_that_the_pool_takes_back()
    {
        var tracer = Template.Build("TestTracer", root => root.Add(new Trail { Lifetime = 0.2f }));
        var gun = Gun(gun => gun.bulletTrail = tracer.Get<Trail>());
        // The centre at 10.5 with a depth of 1 puts the near face at 10, where the hole must lie,
        // with its forward of -1 pointing back at the shooter.
        var wall = new SceneObject("Wall").Add(new BoxCollider { Center = new(0f, 2f, 10.5f), Size = new(9f, 9f, 1f) });
        Arm(gun);
        var (shell, hole) = (
            gun.bulletGraphics!.Owner,
            FennickUtilities.GetBulletHoleForLayer(gun.bulletHoleImpact, Layers.Default)
        );
        HoldFor(0.08f, Fire);

        Assert.True(Assert.Single(Shown(shell)).Get<Body>()!.Velocity is { X: > 0.5f, Y: > 0f });
        Assert.InRange(Assert.Single(Shown(tracer)).Transform.Position.Z, 2f, 8f);
        var mark = Assert.Single(Shown(hole)).Transform;
        Assert.Equal(
            (wall.Transform, 10f, -1f),
            (mark.Parent, MathF.Round(mark.Position.Z, 2), MathF.Round(mark.Forward.Z, 2))
        );
        // The hole may carry an emitter, whose duration lengthens its stay; without one nothing is
        // added.
        Driver.Wait(3.1f + (hole!.Get<Emitter>()?.Duration ?? 0f));
        Assert.All([shell, tracer, hole], template => Assert.Empty(Shown(template)));
    }
}
