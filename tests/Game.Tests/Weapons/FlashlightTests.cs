using Content.Sounds;
using Content.Weapons;
using fennick;
using static Game.Tests.DefaultKeys;

namespace Game.Tests;

/// <summary>The torch that the firearms are issued with, worked by its key.</summary>
public class FlashlightTests : WeaponTest
{
    Light? Beam => Held.GetInChildren<Light>();

    SoundClip[] TorchSounds =>
        [
            .. Scene
                .Live<SoundSource>()
                .SelectMany(source => source.Sounding)
                .Where(clip => clip == Sfx.FlashlightOn || clip == Sfx.FlashlightOff),
        ];

    [Theory]
    [InlineData("Pistol")]
    [InlineData("SMG")]
    [InlineData("Rifle")]
    [InlineData("Shotgun")]
    [InlineData("Revolver")]
    [InlineData("RocketLauncher")]
    [InlineData("Revolver_MK3")]
    [InlineData("Shotgun_APEX")]
    public void A_firearm_comes_with_a_torch_that_the_key_switches_on_and_off(string id)
    {
        var record = Arsenal.Record(id);
        Arm(record);
        var torch = Assert.IsType<Flashlight>(Held.AttachmentState.GetCurrent(AttachmentType.Flashlight));
        Assert.True(torch.Owner.ActiveInHierarchy);
        Assert.Equal(AttachmentState.Default, Held.AttachmentState.GetState(AttachmentType.Flashlight));
        Assert.Equal(RecordValues(record), LiveValues);
        Assert.Null(Beam);

        Driver.Press("<Keyboard>/t");
        Assert.True(torch.TurnedOn);
        Assert.NotNull(Beam);
        Assert.Equal([Sfx.FlashlightOn], TorchSounds);

        Driver.Wait(0.3f);
        Driver.Press("<Keyboard>/t");
        Assert.False(torch.TurnedOn);
        Assert.Null(Beam);
        Assert.Equal([Sfx.FlashlightOff], TorchSounds);
        Assert.Equal(RecordValues(record), LiveValues);
    }

    [Theory]
    [InlineData("Pistol")]
    [InlineData("Rifle")]
    [InlineData("Shotgun_MK3")]
    [InlineData("RocketLauncher_APEX")]
    public void The_beam_leaves_from_beside_the_barrel_along_it_and_lights_the_world_not_the_weapon(string id)
    {
        Arm(Arsenal.Record(id));
        Driver.Press("<Keyboard>/t");
        var (beam, muzzle) = (Beam!, Held.FirePoint[0]);

        Assert.Equal(LightKind.Spot, beam.Kind);
        Assert.InRange(Vector3.Dot(beam.Transform.Forward, muzzle.Forward), 0.999f, 1.001f);
        var fromMuzzle = muzzle.DirectionToLocal(beam.Transform.Position - muzzle.Position);
        Assert.InRange(fromMuzzle.Z, -0.45f, 0f);
        Assert.InRange(new Vector2(fromMuzzle.X, fromMuzzle.Y).Length(), 0.005f, 0.06f);
        Assert.False(beam.Mask.Contains(Layers.Weapons));
        Assert.True(beam.Mask.Contains(Layers.Default));
    }

    [Fact]
    public void The_key_does_nothing_for_a_blade()
    {
        Arm(Arsenal.Record("Katana"));
        Assert.Empty(Held.GetAllInChildren<Flashlight>(includeInactive: true));
        Driver.Press("<Keyboard>/t");
        Driver.Press("<Keyboard>/t");
        Assert.Null(Beam);
        Assert.Empty(TorchSounds);
    }

    [Fact]
    public void A_torch_left_on_goes_dark_with_its_weapon_and_is_on_again_when_it_is_drawn()
    {
        Arm(Arsenal.Record("Rifle"), Arsenal.Record("Katana"));
        Driver.Press("<Keyboard>/t");
        var beam = Beam!;

        PressSlot(1);
        Driver.Wait(DrawTime + 0.6f);
        Assert.False(beam.Owner.ActiveInHierarchy);

        PressSlot(0);
        Driver.Wait(DrawTime + 0.6f);
        Assert.True(beam.Owner.ActiveInHierarchy);
    }

    /// <summary>The key is heard whatever the hands are doing with the weapon, not only at the ready.</summary>
    [Theory]
    [InlineData("drawing")]
    [InlineData("firing")]
    [InlineData("reloading")]
    [InlineData("looking it over")]
    [InlineData("striking")]
    public void The_key_works_the_torch_while_the_weapon_is_busy(string busy)
    {
        Arm(Arsenal.Record("Rifle"), Arsenal.Record("Pistol"));
        switch (busy)
        {
            case "drawing":
                PressSlot(1);
                Driver.Frames(3);
                Assert.IsType<WeaponUnholsterState>(State);
                break;
            case "firing":
                Driver.Hold(Fire);
                Driver.Wait(0.05f);
                Assert.IsType<WeaponShootingState>(State);
                break;
            case "reloading":
                Driver.Hold(Fire);
                Driver.Wait(0.3f);
                Driver.Release(Fire);
                Driver.Wait(0.1f);
                Driver.Press(Reload);
                Driver.Wait(0.05f);
                Assert.IsType<WeaponReloadState>(State);
                break;
            case "looking it over":
                Driver.Press("<Keyboard>/i");
                Driver.Wait(0.1f);
                Assert.IsType<WeaponInspectState>(State);
                break;
            default:
                Driver.Press(Melee);
                Assert.IsType<MeleeState>(State);
                break;
        }
        var torch = Held.AttachmentState.GetCurrent(AttachmentType.Flashlight) as Flashlight;

        Driver.Press("<Keyboard>/t");
        Assert.True(torch!.TurnedOn);
        Assert.Equal([Sfx.FlashlightOn], TorchSounds);
        Driver.Wait(0.1f);
        Driver.Press("<Keyboard>/t");
        Assert.False(torch.TurnedOn);
        Driver.Press("<Keyboard>/t");

        // The beam is there when the hands are done, a drawn weapon's and a weapon's hidden by the strike alike.
        Driver.Release(Fire);
        Driver.Wait(2f);
        Assert.True(torch.TurnedOn);
        Assert.NotNull(Beam);
    }

    [Fact]
    public void The_key_is_not_heard_while_the_weapon_is_put_away_for_a_climb()
    {
        Arm(Arsenal.Record("Rifle"));
        var torch = Held.AttachmentState.GetCurrent(AttachmentType.Flashlight) as Flashlight;
        var states = Hub.Get<WeaponStates>()!;
        states.ForceChangeState(states._States.Hidden());
        Driver.Press("<Keyboard>/t");
        Assert.False(torch!.TurnedOn);
        states.ForceChangeState(states._States.Default());
        Driver.Press("<Keyboard>/t");
        Assert.True(torch.TurnedOn);
    }
}
