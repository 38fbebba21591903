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
        Driver.Wait(4f);
        Assert.Contains(Scene.Live<SoundSource>(), source => source.Clip == clip && source.IsPlaying);
    }
}
