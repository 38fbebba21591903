/*
 * Lets hit stops, cinematic bars, pauses, deaths and wins overlap in a running mission and checks
 * where the clock ends up. Each row is a list of words that Cause turns into events a frame apart.
 * After ten seconds the scale and physics step are compared, and then loading the menu must bring
 * both back to normal.
 */
using fennick;
using Game.UI;
using Game.Weapons;

namespace Game.Tests;

/// <summary>Everything that slows or stops time, on top of each other.</summary>
public class ClockOverlapTests : ScreenTest
{
    /// <summary>
    /// Any row with a death or a win ends at 0, whatever came before or after it; the others end at
    /// 1.
    /// </summary>
    public static TheoryData<string, float> Overlaps =>
        new()
        {
            { "stop bars", 1f },
            { "bars stop", 1f },
            { "stop pause", 1f },
            { "stop bars pause", 1f },
            { "stop death", 0f },
            { "stop bars death", 0f },
            { "stop pause death", 0f },
            { "stop win", 0f },
            { "stop bars win", 0f },
            { "win stop bars", 0f },
            { "stop win death", 0f },
        };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void TheClockEndsWhereItBelongs(string events, float timeScale)
    {
        EnterMission();
        foreach (string happening in events.Split(' '))
        {
            Cause(happening);
            Driver.Frames();
        }
        Driver.Wait(10f);
        Assert.Equal((timeScale, Clock.DefaultPhysicsStep), (Clock.TimeScale, Clock.PhysicsStep));

        SceneFader.Load("MainMenu");
        AwaitArrival();
        Assert.Equal((1f, Clock.DefaultPhysicsStep), (Clock.TimeScale, Clock.PhysicsStep));
    }

    static void Cause(string happening)
    {
        Action cause = happening switch
        {
            "stop" => () => HitStop.OnHeadshots(1),
            "bars" => () => CinematicBars.Play("", "", Color.White, slowMo: 0.4f, hold: 1f),
            "pause" => PauseMenu.Instance!.TogglePause,
            "death" => () => Player.Damage(1000f, false),
            _ => () => Scene.Find<EnemyHealth>()!.Damage(1000f, false),
        };
        cause();
    }
}
