/*
 * Checks the HUD and the feedback around it on the proving ground: compass, weapon slots, damage
 * flash, prompt, kill feed, frame rate, bullet spread and sound. Each test brings about one event,
 * lets frames or seconds pass through the Driver, and then reads the live scene or the texts on
 * screen.
 */
using fennick;

namespace Game.Tests;

public class HudTests : ProvingGroundTest
{
    [Fact]
    public void TheCompass_DropsTheMarkerOfWhatIsDestroyed()
    {
        var markers = Compass.Instance!.Transform.Children;
        int before = markers.Count;
        The<CompassElement>("TrainingTarget").Owner.Destroy();
        Driver.Frames(3);
        Assert.Equal(before - 1, Compass.Instance.Transform.Children.Count);
    }

    [Fact]
    public void TheSelectedSlot_KeepsItsSize_HoweverOftenTheHudIsShown()
    {
        // An even number of presses leaves the game unpaused, with the HUD shown again. If each
        // showing scaled the selected slot once more, it would end above 1.2.
        for (int i = 0; i < 4; i++)
            Driver.Press(Escape);
        Driver.Press("<Keyboard>/2");
        Driver.Wait(1f);
        Assert.Equal(
            [1f, 1.2f, 1f, 1f],
            Movement
                .Transform.GetAllInChildren<WeaponsInventoryUISlot>(includeInactive: true)
                .Select(slot => slot.Transform.LocalScale.X)
        );
    }

    [Fact]
    public void AFlash_DoesNotStayOnTheScreen_WhenAResultPanelHidTheHudMeanwhile()
    {
        var hud = UIController.Instance!;
        Stats.Damage(5f, false);
        // Hides the HUD in the middle of the flash, so the fade has to finish after the HUD
        // returns.
        hud.Owner.Active = false;
        Driver.Frames();
        hud.Owner.Active = true;
        Driver.Wait(1.5f);
        Assert.True(hud.healthStatesEffect!.Alpha <= 0f);
    }

    [Fact]
    public void ThePrompt_GoesWithItsTarget()
    {
        var box = new SceneObject("In Mid Air") { Layer = Layers.Interactable }.Add<Interactable>();
        box.Transform.Position = Eye.Position + Eye.Forward * 1.5f;
        box.Owner.Add<BoxCollider>();
        var prompt = UIController.Instance!.interactUI!;
        Await(() => prompt.Active);
        // The player never looks away, so only the target's destruction can take the prompt down.
        box.Owner.Destroy();
        Driver.Frames(3);
        Assert.False(prompt.Active);
    }

    [Fact]
    public void AKillingHit_GoesThroughTheShield_AndIsToldInOrder()
    {
        var enemy = new SceneObject("Enemy").Add(
            new EnemyHealth
            {
                _name = "Scarecrow",
                maxHealth = 20f,
                maxShield = 10f,
                showKillFeed = true,
            }
        );
        Driver.Frames();
        List<string> heard = [];
        enemy.events.OnDamaged.Add(() => heard.Add($"damaged {enemy.shield}/{enemy.health}"));
        enemy.events.OnDeath.Add(() => heard.Add("death"));
        UIEvents.onEnemyHit += (_, _, _, amount) => heard.Add($"hit {amount}");
        UIEvents.onEnemyKilled += heard.Add;

        // The sign is dropped: -15 takes the 10 of shield and 5 of health, leaving 0/15. The 40
        // then takes health to -25, which is not clamped, and the last hit adds nothing because
        // the enemy is already dead.
        foreach (float damage in (float[])[-15f, 40f, 1f])
            enemy.Damage(damage, false);
        Assert.Equal(["damaged 0/15", "hit 15", "damaged 0/-25", "hit 40", "death", "Scarecrow"], heard);
        Driver.Frames();
        Assert.True(Driver.Shows("Scarecrow"));
        Await(() => !Driver.Shows("Scarecrow"), 3.1f);
    }

    [Fact]
    public void TheFrameRate_IsRightFromItsFirstReading()
    {
        var label = Canvas.Overlay("Meter").AddLabel("Readout", "", 20f);
        label.Owner.Add(
            new GetGameInformation
            {
                showFPS = true,
                fpsObject = label,
                fpsRefreshRate = 0.2f,
            }
        );
        Await(() => Driver.Shows("Current FPS"));
        // The first text to appear must already say 60, with no warming up from a lower figure.
        Assert.Contains("Current FPS: 60", Driver.Texts());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(135f)]
    public void Spread_IsAsWideAtEveryHeading(float yaw)
    {
        var camera = Player.WeaponReference.MainCamera;
        Eye.Angles = new(0f, yaw, 0f);
        // Measures how far 200 random directions stray along the eye's right. A spread of 0.1 laid
        // along the world's X axis would reach only about 0.07 at 45 degrees and fail the lower
        // bound.
        var sideways = Enumerable
            .Range(0, 200)
            .Select(_ => Vector3.Dot(FennickUtilities.GetSpreadDirection(0.1f, camera), Eye.Right));
        Assert.InRange(sideways.Max(), 0.08f, 0.11f);
    }

    [Fact]
    public void ALongSoundAtAPlace_IsNotCutShort()
    {
        var clip = Assets.Load<SoundClip>("Sound/Music/Music_Menu");
        SoundManager.Instance!.PlaySoundAtPosition(clip, Vector3.One, 0f, 0f, false);
        // Four seconds in, a source must still be playing this clip; one removed after a short
        // fixed time would be missing.
        Driver.Wait(4f);
        Assert.Contains(Scene.Live<SoundSource>(), source => source.Clip == clip && source.IsPlaying);
    }
}
