/*
 * Clicks the mouse faster than frames pass and checks that the gun does not go on firing once the
 * clicking stops. CountShots has to come first in a test: it lets the scene run, then notes the
 * game time of each shot in shots.
 */
using fennick;

namespace Game.Tests;

/// <summary>Clicks faster than the frames, in the training range, with whatever gun the player starts with there.</summary>
public class RapidTapTests() : GameTest("Training")
{
    const string Fire = "<Mouse>/leftButton";

    readonly List<float> shots = [];

    WeaponController Hub => Scene.Find<WeaponController>()!;

    void CountShots()
    {
        Driver.Wait(2f);
        Hub.settings.userEvents.OnShoot.Add(() => shots.Add(Clock.Time));
    }

    [Fact]
    public void Thirty_clicks_within_one_frame_fire_no_more_than_the_tap_held_over_and_nothing_after()
    {
        CountShots();
        // No frame is played between these calls, so the game meets all thirty clicks at once.
        for (int i = 0; i < 30; i++)
        {
            Driver.Hold(Fire);
            Driver.Release(Fire);
        }
        Driver.Wait(0.1f);
        int early = shots.Count;
        Driver.Wait(1.5f);
        Assert.InRange(early, 1, 2);
        Assert.Equal(early, shots.Count);
    }

    [Fact]
    public void A_turbo_at_30_Hz_on_a_game_at_25_frames_a_second_stops_firing_when_it_is_let_go()
    {
        CountShots();
        Driver.FrameTime = 1f / 25f;
        const float Turbo = 1f / 30f;
        var clicks = Enumerable
            .Range(0, 30)
            .SelectMany(i => new[] { (i * Turbo, true), (i * Turbo + Turbo / 2f, false) });
        float frame = Driver.FrameTime;
        int played = 0;
        // Sorts the clicks by the 0.04 s frame they fall in: the second goes down at 0.033 s, in
        // frame 0, and up at 0.05 s, in frame 1.
        foreach (var group in clicks.GroupBy(click => (int)(click.Item1 / frame)).OrderBy(group => group.Key))
        {
            for (; played < group.Key; played++)
                Driver.Frames();
            foreach (var (_, down) in group)
                if (down)
                    Driver.Hold(Fire);
                else
                    Driver.Release(Fire);
        }
        Driver.Frames();
        float letGo = Clock.Time;
        Driver.Wait(1.5f);
        // Assert.All passes on an empty list, so a gun that never fired has to be ruled out first.
        Assert.NotEmpty(shots);
        Assert.All(shots, time => Assert.True(time <= letGo + 2f * frame, $"a shot at {time - letGo} s after"));
    }
}
