/*
 * Checks which sight a weapon class ends up with, how cycling sights changes the aimed view, and
 * what the reticle pictures contain. Ownership is written straight into Save before ScopeCatalog
 * or Deploy reads it. The cycling test also crosses a scene load, to show that the chosen step and
 * the changed weapon values don't outlive the scene.
 */
using Game.Weapons;

namespace Game.Tests;

public class ScopeTests : CombatTest
{
    static Camera WeaponCamera => Scene.All<Camera>().Single(camera => camera.Clear == CameraClear.DepthOnly);

    [Theory]
    [InlineData("Rifle", "x4", "x4")]
    [InlineData("Rifle", "x8", "x2")]
    [InlineData("Pistol", "x4", "reddot")]
    [InlineData("Katana", "reddot", null)]
    public void OnlyASightThatIsOwnedAndFitsIsEverFitted(string weaponClass, string chosen, string? fitted)
    {
        // Only x4 is owned. Choosing x8 leaves the rifle on x2, the pistol can't take x4 even
        // though it is owned, and the katana takes no sight.
        Save.ownedScopes = ["x4"];
        ScopeCatalog.Equip(weaponClass, "reddot");
        ScopeCatalog.Equip(weaponClass, chosen);
        Assert.Equal(fitted, ScopeCatalog.Equipped(weaponClass)?.id);
    }

    [Fact]
    public void CyclingWhileAimingZoomsAtOnceAndLastsForTheScene()
    {
        Save.ownedScopes = ["x4"];
        Deploy("Rifle");
        var rifle = Hub.Weapon!;
        Driver.Hold(Aim);
        // Each pass checks one step and then cycles to the next, so the order of the rows matters.
        // From 2X to 4X both the field of view and the look scale halve; only 4X shows the mask
        // and turns the weapon camera off.
        foreach (
            var (label, fieldOfView, lookScale) in new[]
            {
                ("2X", 28.571f, 0.575f),
                ("4X", 14.286f, 0.2875f),
                ("1X", 48f, 0.85f),
            }
        )
        {
            Driver.Wait(1.5f);
            Assert.Equal(label, ScopeSystem.Label);
            Assert.Equal(fieldOfView, Camera.Main!.FieldOfView, 0.05f);
            Assert.Equal(lookScale, ScopeSystem.LookScale, 0.001f);
            Assert.Equal(label == "4X", Scene.FindNamed("ScopeMask") is not null);
            Assert.Equal(label != "4X", WeaponCamera.Enabled);
            ScopeSystem.Cycle();
        }

        // Moves off the current step before leaving, so that 2X after the next Deploy can't simply
        // be left over.
        ScopeSystem.Cycle();
        Driver.Frames();
        Driver.LoadScene(Workshop.ProvingGround.Empty);
        Assert.Equal((48f, 1f), (rifle.aimingFOV, ScopeSystem.LookScale));
        Deploy();
        Assert.Equal("2X", ScopeSystem.Label);
    }

    [Theory]
    [InlineData(ReticleStyle.RedDot, 0f, 0f, "FF2114", 1f)]
    [InlineData(ReticleStyle.RedDot, 0.45f, 0f, "FF331A", 0.11f)]
    [InlineData(ReticleStyle.Chevron3x, 0f, -0.3f, "050505", 1f)]
    [InlineData(ReticleStyle.Chevron3x, 0f, 0.3f, "000000", 0f)]
    [InlineData(ReticleStyle.Acog4x, -1f, 0f, "050505", 1f)]
    public void ReticlesAreDrawnUprightInStraightColour(ReticleStyle style, float x, float y, string color, float alpha)
    {
        // Maps -1..1 to pixels, so x 0.45 reads at 0.725 of the width. The chevron is opaque at y
        // -0.3 and clear at 0.3, which a flipped picture would fail; the faint red dot pixel keeps
        // full red at alpha 0.11, so colour isn't multiplied by alpha.
        var picture = ScopeReticles.For(style).Texture;
        var pixel = picture[(int)((x + 1f) / 2f * picture.Width), (int)((y + 1f) / 2f * picture.Height)];
        Assert.Equal(color, pixel.ToHex());
        Assert.Equal(alpha, pixel.A, 0.01f);
    }
}
