/*
 * Draws a frame in a fixed order: cameras with render textures, then the stack of screen cameras,
 * then the interface. The world is drawn as light into a floating-point surface, which the develop
 * pass turns into the final picture. That picture goes straight to the window, or to an off-screen
 * surface that is stretched over it or read back. Surfaces are kept between frames and remade when
 * their size changes, and a newly loaded scene makes the card drop what it held for the last one.
 */
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Platform;

/// <summary>Draws the frame that the engine last finished.</summary>
public sealed class GameRenderer
{
    readonly Gpu gpu;
    readonly WorldPass world;
    readonly DevelopPass develop;
    readonly UiPass ui;
    Surface? window;
    Surface? light;
    /// <summary>
    /// Shared by stretched window frames and off-screen draws, so each overwrites the last.
    /// </summary>
    Surface? photograph;
    int sceneNumber = -1;
    /// <summary>
    /// The quality level that Rehearse last ran for in this scene; -1 stands for none.
    /// </summary>
    int rehearsedLevel = -1;

    public GameRenderer(GraphicsContext context)
    {
        gpu = new Gpu(context.GL);
        world = new WorldPass(gpu);
        develop = new DevelopPass(gpu);
        ui = new UiPass(gpu);
    }

    /// <summary>In the last frame drawn.</summary>
    public int DrawCalls => gpu.DrawCalls;

    /// <summary>In the last frame drawn, shadows included.</summary>
    public int Triangles => gpu.Triangles;

    /// <summary>The meshes and textures that the card holds.</summary>
    public int ResourceCount => gpu.ResourceCount;

    /// <param name="pixels">The window's true size, to which a smaller picture is stretched.</param>
    public void DrawToWindow(Vector2 pixels)
    {
        if (window?.Size != pixels)
            window = new Surface(gpu.GL, (int)pixels.X, (int)pixels.Y);
        // Drawn straight to the window when the sizes agree, which spares a copy.
        var picture =
            pixels == Screen.Size ? window : Fitted(ref photograph, Screen.Size, InternalFormat.Rgba8, depth: false);
        Draw(picture);
        if (picture != window)
            picture.CopyTo(window);
    }

    /// <summary>Draws off screen, and waits until that is done.</summary>
    public void DrawOffscreen(bool withInterface = true)
    {
        Draw(Fitted(ref photograph, Screen.Size, InternalFormat.Rgba8, depth: false), withInterface);
        gpu.GL.Finish();
    }

    /// <summary>The screen as the player would see it.</summary>
    public Texture Photograph(bool withInterface = true)
    {
        DrawOffscreen(withInterface);
        var picture = photograph!.Read();
        // Black packs to nothing but full alpha, so this makes the picture opaque and leaves its
        // colours alone.
        foreach (ref uint pixel in picture.Pixels.AsSpan())
            pixel |= Color.Black.Pack();
        return picture;
    }

    /// <summary>What a camera draws into its render texture, alpha and all.</summary>
    public Texture Photograph(RenderTexture target)
    {
        DrawOffscreen();
        return gpu.Textures.TargetFor(target).Developed.Read();
    }

    static Grading? GradingFor(Camera camera)
    {
        // Returns on the first pass: the first live volume decides and others are not looked at.
        // Without a volume, or for a camera that is not graded, the result is null.
        foreach (var volume in Scene.Live<GradingVolume>())
            return camera.Graded ? volume.Profile : null;
        return null;
    }

    void Draw(Surface screen, bool withInterface = true)
    {
        if (sceneNumber != Scene.LoadCount)
        {
            (sceneNumber, rehearsedLevel) = (Scene.LoadCount, -1);
            gpu.LeaveScene();
        }
        gpu.Textures.FreeReleased();
        (gpu.DrawCalls, gpu.Triangles) = (0, 0);
        world.BeginFrame();

        // Before the screen's cameras, so that surfaces showing a render texture have this frame's
        // picture.
        DrawRenderTextures();
        DrawCameraStack(screen);
        if (withInterface)
            ui.DrawOverlays(screen);
        gpu.Textures.FreeUnclaimed();
    }

    void DrawRenderTextures()
    {
        for (int i = 0; i < Visibility.Cameras.Count; i++)
        {
            if (Visibility.Cameras[i] is not { Target: { IsReleased: false } texture } camera)
                continue;
            var target = gpu.Textures.TargetFor(texture);
            DrawView(camera, target.Drawn);
            develop.Develop(target, GradingFor(camera));
        }
    }

    void DrawCameraStack(Surface screen)
    {
        // Whatever lies under the last camera to clear the screen would never be seen.
        var cameras = Visibility.Cameras;
        int bottom = cameras.Count - 1;
        // Passes over cameras that draw to textures or clear depth alone. With A and B clearing
        // the screen and C depth-only above them, it stops at B, so A is skipped and B and C are
        // drawn.
        while (bottom >= 0 && cameras[bottom] is { Target: not null } or { Clear: CameraClear.DepthOnly })
            bottom--;
        // No screen camera clears the colour, so the screen is made black and even depth-only
        // cameras are left out.
        if (bottom < 0)
        {
            screen.DrawInto();
            gpu.GL.ClearColor(0f, 0f, 0f, 1f);
            gpu.GL.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        // Rounded because Fitted compares sizes exactly but builds from whole numbers; a
        // fractional size could miss every frame and remake the surface each time.
        var surface = Fitted(
            ref light,
            Vector2.Round(screen.Size * Quality.Current.WorldScale),
            InternalFormat.Rgba16f,
            depth: true
        );
        // Runs once for each scene and again whenever the quality level changes, ahead of the
        // first real draw.
        if (rehearsedLevel != Quality.Level)
            world.Rehearse(cameras[bottom], surface);
        rehearsedLevel = Quality.Level;
        for (int i = bottom; i < cameras.Count; i++)
            if (cameras[i].Target is null)
                DrawView(cameras[i], surface);
        // The whole stack shares one surface, so the bottom camera's grading applies to all of it.
        develop.Develop(surface, screen, GradingFor(cameras[bottom]));
    }

    void DrawView(Camera camera, Surface target)
    {
        world.Draw(camera, target);
        ui.DrawWorld(camera);
    }

    /// <summary>
    /// Only the size is compared, so a given field must be asked for with the same format and depth
    /// each time. The old surface is disposed of before the new one takes its place in the caller's
    /// field.
    /// </summary>
    Surface Fitted(ref Surface? surface, Vector2 size, InternalFormat format, bool depth)
    {
        if (surface?.Size == size)
            return surface;
        surface?.Dispose();
        return surface = new Surface(gpu.GL, (int)size.X, (int)size.Y, format, depth);
    }
}
