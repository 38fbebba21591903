/*
 * Checks which track a scene's path selects, how tracks cross-fade, and how a sting lowers the
 * music for a while. Each test drives the shared GameAudioDirector, lets game time pass through
 * Driver, then inspects the looping sources still playing.
 */
using Game.Audio;
using Game.UI;

namespace Game.Tests;

public sealed class MusicTests : GameTest
{
    static GameAudioDirector Director => GameAudioDirector.Instance!;

    /// <summary>
    /// Requiring Loop keeps one-shot sounds such as the defeat sting out, so Single() fails only
    /// when no track or more than one is playing.
    /// </summary>
    static SoundSource[] Playing =>
        [.. Director.GetAllInChildren<SoundSource>().Where(channel => channel is { Loop: true, IsPlaying: true })];

    [Theory]
    [InlineData("MainMenu", "Anywhere/MainMenu.scene", "Music_Menu")]
    [InlineData("Level_03", "Assets/_Project/Scenes/Level_03.scene", "Music_Combat")]
    [InlineData("Training", @"Some\Training.scene", "Music_Combat")]
    [InlineData("Survival", "Some/Survival.scene", "Music_Survival")]
    [InlineData("Level_03", "Elsewhere/Level_03.scene", "Music_Menu")]
    public void AScenesPathChoosesItsMusic(string name, string path, string track)
    {
        // The menu track starts first without a fade, so the combat and survival cases must
        // replace it, while the last case shows that the name Level_03 alone does not bring combat
        // music.
        Director.PlayMenuMusic(0f);
        Scene.Register(new SceneRecipe(name, path, () => { }));
        Driver.LoadScene(name);
        Driver.Wait(1f);
        Assert.Equal((track, 0.65f), (Playing.Single().Clip!.Name, Playing.Single().Volume));
    }

    [Fact]
    public void TracksCrossFadeAndOneThatPlaysIsNotRestarted()
    {
        Director.PlayMenuMusic(0f);
        var menu = Playing.Single();
        Director.PlayCombatMusic(1f);
        Driver.Wait(0.5f);
        // Halfway through a one-second fade each track is near 0.65 × 0.5 = 0.325, so both fall
        // inside the range.
        Assert.Equal(2, Playing.Count(channel => channel.Volume is > 0.3f and < 0.35f));

        Director.PlayMenuMusic(0f);
        Assert.Same(menu, Playing.Single());
        Director.StopMusic(0f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void AStingDucksTheMusicInRealTimeAndTheSwitchSilencesIt()
    {
        Director.PlayMenuMusic(0f);
        Clock.TimeScale = 0f;
        GameAudio.Defeat();
        Driver.Wait(3.3f);
        // Game time is stopped, so only real time can end the duck: a quarter volume at 3.3
        // seconds, full volume by 3.5.
        Assert.Equal(0.65f / 4f, Playing.Single().Volume);
        Driver.Wait(0.2f);
        Assert.Equal(0.65f, Playing.Single().Volume);

        GameAudioDirector.MusicEnabled = false;
        Assert.Equal(0f, Playing.Single().Volume);
        Driver.Restart();
        Assert.False(GameAudioDirector.MusicEnabled);
    }
}
