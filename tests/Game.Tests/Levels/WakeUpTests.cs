/*
 * Checks the waking scene that opens a level: a full scare on the first entry, a short blink on
 * the next, and a skip at any moment. The tests step time to known points of the scene, and share
 * one check that cameras and zombies have been given back.
 */
using Game.Enemies;
using Game.Levels;

namespace Game.Tests;

public class WakeUpTests : GameTest
{
    static void AssertPlayerHasTheGameBack()
    {
        Assert.False(WakeUpCinematic.Playing);
        // During the scare the main camera's mask is None, so one left that way would show the
        // player nothing.
        Assert.All(Scene.All<Camera>(), camera => Assert.NotEqual(LayerMask.None, camera.Mask));
        Assert.All(Meadow.Zombies, zombie => Assert.True(zombie.CombatEnabled));
    }

    [Fact]
    public void TheFirstEntryStagesAScareAndTheNextOnlyBlinks()
    {
        Driver.LoadMeadow("Level_Test", zombies: 2);
        Driver.Wait(3.8f);
        Assert.Equal(["TAP TO SKIP"], Driver.Texts());
        Assert.Equal(LayerMask.None, Camera.Main!.Mask);
        Assert.DoesNotContain(Meadow.Zombies, zombie => zombie.CombatEnabled);
        Assert.Equal("placed offset=0 dist=2.5m", WakeUpCinematic.LastScare);

        Driver.Wait(1.7f);
        AssertPlayerHasTheGameBack();
        Assert.InRange(EnemyAI.PlayerShieldUntil - Clock.Time, 1f, 1.2f);

        // The second entry is still playing after 1 second and over by 1.2, against 5.5 for the
        // first.
        Driver.LoadScene("Level_Test");
        Driver.Wait(1f);
        Assert.True(WakeUpCinematic.Playing);
        Driver.Wait(0.2f);
        AssertPlayerHasTheGameBack();
        Assert.True(Meadow.Zombies[0].Transform.Position.Z > 10f);
    }

    [Fact]
    public void TheScareStandsClearOfAWallAndThePlayerEndsUpFacingIt()
    {
        Driver.LoadMeadow(
            "Level_Test",
            zombies: 1,
            site => site.Add(new BoxCollider { Center = new(0f, 2f, 1f), Size = new(1.2f, 4f, 0.1f) })
        );
        // The wall stands 1 ahead, so the scare is expected 40 degrees aside, and the camera must
        // end within 10 of that.
        Driver.Wait(5.5f);
        Assert.StartsWith("placed offset=40", WakeUpCinematic.LastScare);
        Assert.InRange(Camera.Main!.Transform.Angles.Y, 30f, 50f);
    }

    /// <summary>
    /// With 0 frames the skip comes before the test has run any frame after loading.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void ASkipGivesEverythingBackHoweverEarlyItComes(int frames)
    {
        Driver.LoadMeadow("Level_Test", zombies: 2);
        Driver.Frames(frames);
        Scene.Find<WakeUpCinematic>()!.Skip();
        Driver.Frames(5);
        AssertPlayerHasTheGameBack();
    }
}
