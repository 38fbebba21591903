/*
 * Sets up small scenes for the tests of result screens and offers the steps that they share. The
 * constructor puts an empty menu in place, installs an advert provider under the test's control
 * and grants 500 gems. Enter registers a scene and loads it, and EnterMission does so with one
 * target and the level's controller and result panel.
 */
using Content.Player;
using fennick;
using Game.Ads;
using Game.Levels;
using Game.Save;
using Game.UI;

namespace Game.Tests;

/// <summary>A bare floor with the player on it, and a menu scene that holds nothing.</summary>
public abstract class ScreenTest : GameTest
{
    protected sealed class Adverts : AdService.IRewardedAdProvider, AdService.IRewardedAdReadiness
    {
        /// <summary>
        /// Null until an advert is shown; calling it ends the advert, with true if it was watched
        /// to the end.
        /// </summary>
        public Action<bool>? Finish { get; private set; }
        public bool IsReady { get; set; } = true;
        public bool IsSimulation => false;

        public void ShowRewarded(Action<bool> onFinished) => Finish = onFinished;
    }

    protected const string Drill = "Drill";

    protected ScreenTest()
    {
        Scene.Register(new SceneRecipe("MainMenu", "Tests/MainMenu", () => { }));
        (AdService.Provider, SaveSystem.Data.gems) = (Advert, 500);
    }

    protected Adverts Advert { get; } = new();

    /// <summary>
    /// Looked up at each read, so after a retry it is the new scene's player.
    /// </summary>
    protected static PlayerStats Player => Scene.Find<PlayerStats>()!;

    /// <summary>Something that dies of one hit, and is all head.</summary>
    protected static EnemyHealth AddTarget(Vector3 at)
    {
        var target = new SceneObject("Target") { Layer = Layers.Enemy, Transform = { Position = at } };
        new SceneObject("Head", target) { Layer = Layers.Enemy, Tag = "Critical" }.Add(
            new SphereCollider { Radius = 1f }
        );
        var health = target.Add(new EnemyHealth { maxHealth = 1f });
        target.Add<EnemyKillReporter>();
        return health;
    }

    /// <summary>
    /// The recipe may run again when the scene is reloaded, so furnish must build new objects each
    /// time.
    /// </summary>
    protected void Enter(Action furnish, string scene = Drill)
    {
        Scene.Register(
            new SceneRecipe(
                scene,
                $"Tests/{scene}",
                () =>
                {
                    // Two high and centred one below zero, so its top lies at height 0, where the
                    // player is placed.
                    new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new(60f, 2f, 60f) });
                    PlayerTemplate.Place(Vector3.Zero, yaw: 0f);
                    furnish();
                }
            )
        );
        Driver.LoadScene(scene);
        Driver.Wait(1.5f);
    }

    protected void EnterMission() =>
        Enter(() =>
        {
            AddTarget(new(0f, 1.6f, 6f));
            new SceneObject("Mission").Add<LevelController>().Owner.Add<LevelResultUI>();
        });

    protected void Die()
    {
        Player.Damage(10_000f, isHeadshot: false);
        Driver.Frames(2);
    }

    /// <summary>
    /// Passes at once if no fade is running, so call it after the step that starts one.
    /// </summary>
    protected void AwaitArrival() => Assert.True(Driver.WaitFor(() => !SceneFader.IsTransitioning));

    protected static void AssertFightRuns() =>
        Assert.Equal(
            (1f, Clock.DefaultPhysicsStep, true, false),
            (Clock.TimeScale, Clock.PhysicsStep, Screen.PointerLocked, PauseMenu.isPaused)
        );
}
