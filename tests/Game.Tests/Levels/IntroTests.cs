/*
 * Plays the intro film in a scene of its own and checks its stages, its length, skipping and
 * sound. Begin also registers an empty MainMenu, because the film ends by loading it, and PlayOut
 * watches for that scene. What has been seen is kept in the preferences, so the order of runs
 * within a test matters.
 */
using Game.Levels;

namespace Game.Tests;

public class IntroTests : GameTest
{
    void Begin()
    {
        Scene.Register(new SceneRecipe("MainMenu", "Tests/MainMenu", () => { }));
        Scene.Register(new SceneRecipe("Film", "Tests/Film", () => new SceneObject("Director").Add<IntroDirector>()));
        Driver.LoadScene("Film");
    }

    /// <summary>Plays on into the menu, and gives the stages passed on the way.</summary>
    (List<string> Stages, float Seconds) PlayOut()
    {
        List<string> stages = [];
        float start = Clock.UnscaledTime;
        Assert.True(
            Driver.WaitFor(() =>
            {
                // Noted at each check, so a stage comes up many times; Distinct keeps one of each
                // in the order of first appearance.
                stages.Add(IntroDirector.Stage);
                return Scene.Current.Name == "MainMenu";
            })
        );
        return ([.. stages.Distinct()], Clock.UnscaledTime - start);
    }

    [Fact]
    public void TheFilmPlaysOnceAndLaterStartsShowOnlyItsTitle()
    {
        Begin();
        var first = PlayOut();
        Assert.Equal(["broadcast", "day", "ruins", "lunge", "title", "done"], first.Stages);
        Assert.InRange(first.Seconds, 20.5f, 22f);

        // The restart keeps the preferences, so the second run knows that the film has been seen.
        Driver.Restart();
        Begin();
        var second = PlayOut();
        Assert.Equal(["broadcast", "title", "done"], second.Stages);
        Assert.InRange(second.Seconds, 4.9f, 5.3f);
    }

    [Fact]
    public void OnePressSkipsToTheTitleAndAnotherDropsItsHold()
    {
        Begin();
        Driver.Until("EMERGENCY BROAD");
        Driver.Press(Jump);
        Assert.Equal("title", IntroDirector.Stage);
        // A skipped film does not count as seen at this point.
        Assert.False(Preferences.Has(IntroDirector.SeenKey));
        Driver.Press(Fire);
        // The second press cuts the title short: under 2.7 s remain, against about 5 s for the
        // whole short version.
        Assert.InRange(PlayOut().Seconds, 2.3f, 2.7f);
    }

    [Fact]
    public void TheSecondCreditOutlastsTheFirstAndASkipSilencesTheDrone()
    {
        Begin();
        Driver.Until("A ZOMBIE SURVIVAL SHOOTER");
        // Long enough for the first credit to end; the second must still be showing.
        Driver.Wait(1f);
        Assert.True(Driver.Shows("A ZOMBIE SURVIVAL SHOOTER"));

        Begin();
        Driver.WaitFor(() => IntroDirector.Stage == "ruins");
        Driver.Press(Escape);
        Driver.Wait(2.5f);
        var drone = Assets.Load<SoundClip>("Sound/Intro/Intro_Drone");
        Assert.Equal(0f, Scene.All<SoundSource>().Single(source => source.Clip == drone).Volume);
    }
}
