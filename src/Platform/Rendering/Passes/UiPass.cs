using Silk.NET.OpenGL;

namespace Platform;

/// <summary>
/// Draws the interface. Overlays go onto the developed picture, so they blend as in a paint program and no grading
/// touches them; the world's canvases go into the light, behind whatever stands before them.
/// </summary>
sealed unsafe class UiPass
{
    /// <summary>The attribute for a corner's ink and swell, in the place that a normal has elsewhere.</summary>
    const uint InkAndSwell = VertexArray.Normal;

    const int PictureUnit = 0;
    const int GlyphUnit = 1;
    const int MaskUnit = 2;

    readonly Gpu gpu;
    readonly DrawList list = new();
    readonly QuadStream<UiVertex> quads;
    readonly GpuGlyphs glyphs;
    readonly ShaderProgram program;

    public UiPass(Gpu gpu)
    {
        (this.gpu, glyphs, quads) = (gpu, new GpuGlyphs(gpu.GL), new QuadStream<UiVertex>(gpu));
        const int UVAt = 3 * sizeof(float),
            ColorAt = UVAt + 2 * sizeof(float),
            InkAt = ColorAt + sizeof(uint);
        quads.Layout.Floats(VertexArray.Position, 3, sizeof(UiVertex));
        quads.Layout.Floats(VertexArray.UV, 2, sizeof(UiVertex), UVAt);
        quads.Layout.Bytes(VertexArray.Tint, asFractions: true, sizeof(UiVertex), ColorAt);
        quads.Layout.Floats(InkAndSwell, 2, sizeof(UiVertex), InkAt);

        program = new ShaderProgram(gpu.GL, "interface", $"REACH {GlyphPage.Reach}.0", $"PAGE_SIDE {GlyphPage.Side}.0");
        program.Use();
        program.Set("glyphs", GlyphUnit);
        program.Set("mask", MaskUnit);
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
        var pixelsToClip =
            Matrix4x4.CreateScale((new Vector2(2f) / screen.Size).WithZ(0f))
            * Matrix4x4.CreateTranslation(-1f, -1f, 0f);
        Draw(pixelsToClip, inWorld: false);
    }

    void Draw(Matrix4x4 toClip, bool inWorld)
    {
        if (list.Vertices.IsEmpty)
            return;
        gpu.Switch(EnableCap.DepthTest, inWorld);
        gpu.GL.DepthMask(false);
        gpu.GL.Disable(EnableCap.CullFace);
        gpu.GL.Enable(EnableCap.Blend);
        gpu.GL.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        program.Use();
        program.Set("eyeToClip", toClip);
        program.Set("inWorld", inWorld ? 1 : 0);

        quads.Send(list.Vertices);
        foreach (ref readonly var batch in list.Batches)
            Draw(batch);
        gpu.GL.Disable(EnableCap.ScissorTest);
    }

    void Draw(in UiBatch batch)
    {
        gpu.Textures.Bind(batch.Texture, PictureUnit);
        if (batch.Glyphs is { } page)
            glyphs.Bind(page, GlyphUnit);
        Clip(batch.Clip);
        Mask(batch.Mask);
        quads.Draw(batch.FirstQuad, batch.QuadCount);
    }

    void Clip(Rect? clip)
    {
        gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;
        var corner = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - corner, Vector2.Zero);
        gpu.GL.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }

    void Mask(UiMask? mask)
    {
        gpu.Textures.Bind(mask?.Texture, MaskUnit);
        program.Set("masked", mask is null ? 0 : 1);
        if (mask is not var (_, uv, toUnit))
            return;
        program.Set("toMask", toUnit);
        program.Set("maskWindow", new Vector4(uv.Min, uv.Width, uv.Height));
    }
}
