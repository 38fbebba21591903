/*
 * Exercises the building blocks of the interface: buttons, page transitions, the operator preview,
 * generated sprites and particle effects. Each test builds a small scene of its own, advances it
 * by frames or seconds through Driver, and checks the state it comes to. The sprite test needs no
 * time to pass, as it reads pixels directly.
 */
using Content.Characters;
using Game.Core;
using Game.Levels;
using Game.UI;

namespace Game.Tests;

public sealed class UiKitTests : GameTest
{
    [Fact]
    public void OnlyAnInteractableButtonTakesClicks()
    {
        var canvas = UIFactory.CreateCanvas(null, "Test", 5);
        string clicked = "";
        UIFactory.CreateButton(canvas, "ON", Anchor.Top, default, new(200f, 80f), () => clicked += "on");
        var off = UIFactory.CreateButton(
            canvas,
            "OFF",
            Anchor.Bottom,
            default,
            new(200f, 80f),
            () => clicked += "off",
            false
        );
        Driver.Frames();
        Driver.Click("ON");
        // The disabled button is clicked by position, so the click really lands on it; if it
        // responded, the text would become "onoff".
        Driver.ClickAt(off.Rect.ScreenArea.Center);
        Assert.Equal("on", clicked);
    }

    [Fact]
    public void ASecondSwitchEndsTheFirstAndEveryPageComesToRest()
    {
        // Game time is stopped, so the transition has to run on real time, as in a paused menu.
        Clock.TimeScale = 0f;
        var host = Canvas.Overlay("Menu");
        // The pages rest at X = 7, not 0, so a transition that returned them to the origin would
        // be caught at the end.
        var pages = "ABC".Select(name => host.AddRect($"{name}").At(Anchor.Center, 7f, 0f, 10f, 10f).Owner).ToArray();
        pages[1].Active = pages[2].Active = false;

        PageTransition.Switch(host, pages[0], pages[1]);
        Driver.Frames(4);
        // The leaving page is sliding left and takes no input, while the next stays inactive: one
        // page goes out before the other comes in.
        Assert.True(pages[0].Rect.Offset.X < 7f && !pages[0].Get<UiGroup>()!.Interactable && !pages[1].Active);
        // This interrupts the first switch while page 0 is still on its way out.
        PageTransition.Switch(host, pages[1], pages[2]);
        Driver.Frames(12);
        // The last page is now entering from the right, between its resting place and the full
        // slide distance.
        Assert.InRange(pages[2].Rect.Offset.X, 8f, 7f + PageTransition.Slide);

        Driver.Wait(0.3f);
        Assert.Equal([false, false, true], pages.Select(page => page.Active));
        // The interrupted pages must also recover their place, full alpha and input, or they would
        // look wrong or ignore clicks when shown again.
        Assert.All(
            pages,
            page => Assert.True(page.Rect.Offset.X == 7f && page.Get<UiGroup>() is { Alpha: 1f, Interactable: true })
        );
    }

    [Fact]
    public void AnOperatorPreviewsEachDanceAndThenFreezesAgain()
    {
        var model = new SceneObject("Model");
        var animator = model.Add(new Animator { Controller = Showcase.Controller });
        var preview = model.Add<ShowcasePreviewPlayer>();
        foreach (var dance in GameCatalog.Instance!.dances[1..3])
        {
            Assert.True(preview.Play(dance.clip));
            Driver.Wait(0.5f);
            Assert.Same(dance.clip, animator.CurrentClip);
        }
        preview.ReturnToIdle();
        Driver.Wait(0.5f);
        // Progress is still 0 half a second after the return, so Idle is held on its first frame
        // instead of playing.
        Assert.Equal(("Idle", 0f), (animator.StateName, animator.StateProgress));
        // An object without an Animator has nothing to play on, and Play reports this by returning
        // false.
        Assert.False(new SceneObject("Bare").Add<ShowcasePreviewPlayer>().Play(Dances.All[0].Clip));
    }

    [Fact]
    public void TheSpritesHaveTheirShapes()
    {
        // Pixels are stored row by row, so the index is y × width + x, and alpha is the top eight
        // bits.
        static uint Alpha(Sprite sprite, int x, int y) => sprite.Texture.Pixels[y * sprite.Texture.Width + x] >> 24;
        Assert.Equal((0u, 249u), (Alpha(HudSprites.Soft, 0, 0), Alpha(HudSprites.Soft, 32, 32)));
        Assert.Equal((0u, 255u), (Alpha(HudSprites.Vignette, 64, 64), Alpha(HudSprites.Vignette, 0, 0)));
        Assert.True(Alpha(HudSprites.Arc, 128, 238) > 230 && Alpha(HudSprites.Arc, 128, 17) == 0);
        // Along the middle column, row 115 lies inside the star's point, 124 beyond it, and 25 in
        // the gap opposite, which fixes which way up the star is.
        Assert.Equal(
            (255u, 0u, 0u),
            (Alpha(HudSprites.Star, 64, 115), Alpha(HudSprites.Star, 64, 124), Alpha(HudSprites.Star, 64, 25))
        );
    }

    [Fact]
    public void AnEffectStartsStoppedAndSimulatesEvenWithoutItsMaterial()
    {
        var effect = FxKit.System(new SceneObject("Host"), "Sparks", "NoSuchMaterial", 3, Vector3.Up);
        Driver.Wait(1f);
        // A second has passed without particles, so the effect does not start by itself.
        Assert.Equal(0, effect.Particles.Length);
        effect.Play();
        Driver.Wait(1f);
        // The missing material only switches the renderer off; all three particles are still
        // simulated.
        Assert.Equal((3, false), (effect.Particles.Length, effect.Get<ParticleRenderer>()!.Enabled));
        Assert.Equal(Vector3.Up, effect.Particles[0].Position);
    }
}
