/*
 * Draws the quads of the interface in batches, either among the world's objects or over the
 * finished screen. Both entry points refill the shared draw list and pass it to Draw with a matrix
 * to clip space. Draw sets the blending, sends all corners once, and then draws each batch from
 * its range of quads. Each batch picks a shader variant by what it uses, and binds its own
 * texture, glyph page, clip and mask.
 */
using Silk.NET.OpenGL;

namespace Platform;

/// <summary>
/// Draws the interface. Overlays go onto the developed picture, so they blend as in a paint program and no grading
/// touches them; the world's canvases go into the light, behind whatever stands before them.
/// </summary>
sealed unsafe class UiPass
{
    [Flags]
    enum Features
    {
        None = 0,
        Pictures = 1,
        Glyphs = 2,
        Masked = 4,
    }

    /// <summary>The attribute for a corner's ink and swell, in the place that a normal has elsewhere.</summary>
    const uint InkAndSwell = VertexArray.Normal;

    const int PictureUnit = 0;
    const int GlyphUnit = 1;
    const int MaskUnit = 2;

    readonly Gpu gpu;
    readonly DrawList list = new();
    readonly QuadStream<UiVertex> quads;
    readonly GpuGlyphs glyphs;
    readonly Dictionary<Features, ShaderProgram> programs = [];

    public UiPass(Gpu gpu)
    {
        (this.gpu, glyphs, quads) = (gpu, new GpuGlyphs(gpu.GL), new QuadStream<UiVertex>(gpu));
        // Byte offsets that must follow the fields of UiVertex: position at 0, UV at 12, colour at
        // 20, ink and swell at 24.
        const int UVAt = 3 * sizeof(float),
            ColorAt = UVAt + 2 * sizeof(float),
            InkAt = ColorAt + sizeof(uint);
        // Attributes read from the buffer bound at this moment, which is the corner buffer that
        // the QuadStream constructor added last.
        quads.Layout.Floats(VertexArray.Position, 3, sizeof(UiVertex));
        quads.Layout.Floats(VertexArray.UV, 2, sizeof(UiVertex), UVAt);
        quads.Layout.Bytes(VertexArray.Tint, asFractions: true, sizeof(UiVertex), ColorAt);
        quads.Layout.Floats(InkAndSwell, 2, sizeof(UiVertex), InkAt);
    }

    /// <summary>Into the surface that the camera has just drawn.</summary>
    public void DrawWorld(Camera camera)
    {
        list.CollectWorld(camera);
        Draw(camera.EyeToClip, inWorld: true);
    }

    public void DrawOverlays(Surface screen)
    {
        list.CollectOverlays();
        screen.DrawInto();
        // Pixels count from the bottom left: on a screen 1920 wide, x of 0 goes to -1, 960 to 0
        // and 1920 to 1. Depth is flattened to 0.
        var pixelsToClip =
            Matrix4x4.CreateScale((new Vector2(2f) / screen.Size).WithZ(0f))
            * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        Draw(pixelsToClip, inWorld: false);
    }

    void Draw(Matrix4x4 toClip, bool inWorld)
    {
        if (list.Vertices.IsEmpty)
            return;
        // World canvases are hidden by nearer things, while overlays ignore depth. Neither writes
        // it, so quads blend in list order.
        gpu.Switch(EnableCap.DepthTest, inWorld);
        gpu.GL.DepthMask(false);
        gpu.GL.Disable(EnableCap.CullFace);
        gpu.GL.Enable(EnableCap.Blend);
        // Expects colour already multiplied by its alpha. Colour with an alpha of 0 is then purely
        // added.
        gpu.GL.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        quads.Send(list.Vertices);
        foreach (ref readonly var batch in list.Batches)
            if (batch.QuadCount > 0)
                Draw(batch, toClip, inWorld);
        // Left on, the last batch's clip would also cut later clears and copies between surfaces.
        gpu.GL.Disable(EnableCap.ScissorTest);
    }

    void Draw(in UiBatch batch, in Matrix4x4 toClip, bool inWorld)
    {
        var program = ProgramFor(batch);
        program.Use();
        program.Set("eyeToClip", toClip);
        program.Set("inWorld", inWorld ? 1 : 0);
        program.Set("glyphs", GlyphUnit);
        // Without a texture this binds white, though the variant chosen then has no Pictures
        // feature.
        gpu.Textures.Bind(batch.Texture, PictureUnit);
        // Also sends rows added to the page since its last use, so it must come before the quads
        // are drawn.
        if (batch.Glyphs is { } page)
            glyphs.Bind(page, GlyphUnit);
        Clip(batch.Clip);
        if (batch.Mask is { } mask)
            Mask(program, mask);
        quads.Draw(batch.FirstQuad, batch.QuadCount);
    }

    ShaderProgram ProgramFor(in UiBatch batch)
    {
        // Must agree with what Draw binds, as a feature compiled in reads its texture unit.
        var features =
            (batch.Texture is null ? 0 : Features.Pictures)
            | (batch.Glyphs is null ? 0 : Features.Glyphs)
            | (batch.Mask is null ? 0 : Features.Masked);
        return programs.TryGetValue(features, out var known) ? known : programs[features] = Compile(features);
    }

    /// <summary>
    /// The ".0" makes the numbers float literals in GLSL. The names of the features become defines
    /// as well, so None gives NONE.
    /// </summary>
    ShaderProgram Compile(Features features) =>
        new(
            gpu.GL,
            "interface",
            [
                $"REACH {GlyphPage.Reach}.0",
                $"PAGE_SIDE {GlyphPage.Side}.0",
                .. features.ToString().ToUpperInvariant().Split(", "),
            ]
        );

    void Clip(Rect? clip)
    {
        gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;
        // Rounds both corners rather than the size, so neighbouring clips meet without a gap: 10.4
        // to 20.6 becomes 10 to 21, a size of 11. An inverted area is held at 0, since a negative
        // size cannot be passed as unsigned.
        var corner = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - corner, Vector2.Zero);
        gpu.GL.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    void Mask(ShaderProgram program, UiMask mask)
    {
        var (texture, uv, toUnit) = mask;
        gpu.Textures.Bind(texture, MaskUnit);
        program.Set("mask", MaskUnit);
        program.Set("toMask", toUnit);
        // Packs the mask's part of its texture as corner in XY and size in ZW.
        program.Set("maskWindow", new Vector4(uv.Min, uv.Width, uv.Height));
    }
}
