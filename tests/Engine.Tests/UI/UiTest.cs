/*
 * Gives UI tests a canvas, a mouse and a keyboard, with helpers that queue input and run the
 * frames that deliver it. Without a reference size the canvas does not scale, so rectangles can be
 * written in pixels.
 */
namespace Engine.Tests;

/// <summary>A canvas of one unit to the pixel on a screen of 1280 by 720, and devices to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(640f, 360f);

    protected UiTest()
    {
        Canvas = Canvas.Overlay("Canvas");
        Canvas.ReferenceSize = null;
        Mouse = Devices.Add(new Mouse());
        Keyboard = Devices.Add(new Keyboard());
    }

    protected Canvas Canvas { get; }
    protected Mouse Mouse { get; }
    protected Keyboard Keyboard { get; }

    protected void Point(Vector2 pixel, bool down = false)
    {
        Mouse.Position.Queue(pixel);
        Mouse.LeftButton.Queue(down ? 1f : 0f);
        RunFrames();
    }

    protected void Click(Entity target)
    {
        // Lays out what was just added, so that the centre aimed at is the final one.
        RunFrames();
        Point(target.Rect.ScreenArea.Center, down: true);
        Point(target.Rect.ScreenArea.Center);
    }

    protected void Type(params Key[] keys)
    {
        foreach (var key in keys)
        {
            RunFrames();
            // Press and release are queued with no frame between them, so this is a tap and never
            // a hold.
            Keyboard[key].Queue(1f);
            Keyboard[key].Queue(0f);
            RunFrames(2);
        }
    }

    protected static void AssertArea(Rect expected, Entity actual)
    {
        AssertNear(expected.Min.WithZ(0f), actual.Rect.ScreenArea.Min.WithZ(0f), 0.01f);
        AssertNear(expected.Size.WithZ(0f), actual.Rect.ScreenArea.Size.WithZ(0f), 0.01f);
    }
}
