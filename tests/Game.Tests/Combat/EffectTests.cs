/*
 * Fires weapons in the yard and checks that their effects appear and are gone again. Particles and
 * light are summed over the whole scene, so whatever an effect leaves behind shows up wherever it
 * hangs. The launcher test instead follows one renderer frame by frame through a reload.
 */
namespace Game.Tests;

public class EffectTests : CombatTest
{
    static int Particles => Scene.Live<Emitter>().Sum(emitter => emitter.Particles.Length);
    /// <summary>
    /// Counts only lights that reach the default layer. The yard must have none of its own, as the
    /// test expects exactly 0 in the end.
    /// </summary>
    static float Brightness =>
        Scene.Live<Light>().Where(light => light.Mask.Contains(Layers.Default)).Sum(light => light.Intensity);

    /// <summary>More shots than the pool holds copies, so that each effect is also seen on its second loan.</summary>
    [Theory]
    [InlineData("Pistol", 14)]
    [InlineData("RocketLauncher", 2)]
    public void EveryShotFlashesAndLeavesNothingBehindInTheEnd(string weapon, int shots)
    {
        Deploy(weapon);
        Wall(new(0f, 2f, 15f), new(20f, 20f, 1f));
        for (int shot = 0; shot < shots; shot++)
        {
            Driver.Press(Fire);
            Assert.True(Particles > 0 && Brightness > 0f);
            Driver.Wait(1.2f);
        }
        Driver.Wait(8f);
        Assert.Equal((0, 0f), (Particles, Brightness));
        Assert.DoesNotContain(
            Scene.Live<Renderer>(),
            renderer =>
                renderer is ParticleRenderer && renderer.Transform.Root.Owner.Name == "Explosion"
                || renderer.Owner.Name == "Mark"
        );
        // Effects that failed to load would also leave nothing behind, so missing files are
        // checked for separately.
        Assert.DoesNotContain(Assets.Missed, path => path.StartsWith("FX/"));
    }

    [Fact]
    public void AnEmptyLauncherShowsNoRocketUntilTheHandBringsOne()
    {
        Deploy("RocketLauncher");
        var launcher = Scene.Find<fennick.WeaponIdentification>()!;
        var rocket = launcher.Transform.FindBelow("Rocket")!.Get<MeshRenderer>()!;
        // Otherwise the empty launcher could reload before the key is pressed.
        Scene.Find<fennick.WeaponController>()!.settings.autoReload = false;
        launcher.bulletsLeftInMagazine = 1;
        Driver.Press(Fire);
        Driver.Wait(1.5f);
        Driver.Press("<Keyboard>/r");

        List<bool> seen = [];
        for (int frame = 0; frame < 300; frame++)
        {
            Driver.Frames(1);
            bool shows = rocket.Enabled && rocket.Transform.LocalScale.X > 0f;
            // Notes only changes, so the 300 frames shrink to hidden, then shown. A flicker would
            // add entries.
            if (seen.Count == 0 || seen[^1] != shows)
                seen.Add(shows);
        }
        Assert.Equal([false, true], seen);
    }
}
