/*
 * Gathers quads into one vertex list, with batches that each cover a consecutive run of it. A
 * collecting call first empties both lists and sets the eye, so the spans show the latest
 * collection alone. Each visible graphic then has its clip, mask and matrix entered before it
 * draws itself. A change of clip or mask, or a second texture or glyph page, starts a new batch,
 * which keeps the quads in drawing order.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The interface as quads in drawing order, for a renderer. Colours are as the artist picked them, with straight alpha.</summary>
public sealed partial class DrawList
{
    const float SelectionGap = 3f;
    const float SelectionThickness = 3f;

    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];
    readonly List<(float Distance, Canvas Canvas)> inView = [];
    readonly Brush brush;

    /// <summary>The camera's position while the world's canvases are collected; null for the overlays.</summary>
    Vector3? eye;

    public DrawList() => brush = new Brush(this);

    /// <summary>Four to a quad, going round it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>
    /// A reference into the list's own storage, so that setting a property changes the stored
    /// struct. Fetch it anew after a batch is added, since the list may have moved. Begin adds the
    /// first batch, so there is one to refer to.
    /// </summary>
    ref UiBatch Batch => ref CollectionsMarshal.AsSpan(batches)[^1];

    /// <summary>Fills the list with what lies over the screen, in pixels from its bottom left.</summary>
    public void CollectOverlays()
    {
        Begin(null);
        foreach (var painter in Scene.Live<IPainter>())
            Paint(painter);
        for (int i = 0; i < Ui.Canvases.Count; i++)
            if (!Ui.Canvases[i].InWorld)
                Add(Ui.Canvases[i]);
    }

    /// <summary>Fills the list with the world's canvases that a camera sees, far to near, measured from the camera.</summary>
    public void CollectWorld(Camera camera)
    {
        Begin(camera.Transform.Position);
        inView.Clear();
        for (int i = 0; i < Ui.Canvases.Count; i++)
            if (Ui.Canvases[i] is { InWorld: true } canvas && camera.Mask.Contains(canvas.Owner.Layer))
                inView.Add((Vector3.Distance(canvas.Transform.Position, camera.Transform.Position), canvas));
        inView.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, canvas) in inView)
            Add(canvas);
    }

    /// <summary>Names the texture of the quads that follow.</summary>
    internal void Use(Texture? texture)
    {
        if (texture is null)
            return;
        // A batch without a texture takes this one, whatever plain quads or glyphs it already
        // holds. Only a second, different texture splits the run, under the same clip and mask.
        if (Batch.Texture is not null && Batch.Texture != texture)
            StartBatch(Batch.Clip, Batch.Mask);
        Batch.Texture = texture;
    }

    void Use(GlyphPage page)
    {
        if (Batch.Glyphs is not null && Batch.Glyphs != page)
            StartBatch(Batch.Clip, Batch.Mask);
        Batch.Glyphs = page;
    }

    void Begin(Vector3? viewpoint)
    {
        eye = viewpoint;
        vertices.Clear();
        batches.Clear();
        batches.Add(default);
    }

    void StartBatch(Rect? clip, UiMask? mask)
    {
        // An empty batch is replaced, so changes of state with nothing drawn between them leave no
        // empty draw calls.
        if (Batch.QuadCount == 0)
            batches.RemoveAt(batches.Count - 1);
        batches.Add(new UiBatch(vertices.Count / 4, clip, mask));
    }

    void Paint(IPainter painter)
    {
        // A painter that throws is logged, and the rest of the interface is still collected.
        try
        {
            painter.Paint(brush);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, painter);
        }
    }

    void Add(Canvas canvas)
    {
        var framed = UiInput.ShowsSelection ? UiInput.Selected : null;
        Surroundings? aroundFramed = null;
        foreach (var (graphic, around) in canvas.Contents)
        {
            // Taken from the first graphic within the selected widget, before the transparency
            // test, so a faded one still counts. It stays null on canvases that don't hold the
            // widget, and those draw no frame.
            if (framed is not null && graphic.Transform.IsWithin(framed.Transform))
                aroundFramed ??= around;
            var color = graphic.Color * graphic.Tint;
            color.A *= around.Alpha;
            if (color.A <= 0f)
                continue;
            Enter(graphic.Transform, around);
            graphic.Draw(this, color);
        }
        if (framed is not null && aroundFramed is { } surroundings)
            AddSelection(framed.Rect, surroundings);
    }

    void AddSelection(UiRect rect, Surroundings around)
    {
        if (UiInput.Selected?.IsInReach != true)
            return;
        // The frame lies outside the widget, so the clip grows to let it show at the clip's edge:
        // 3 + 3 = 6, or 12 at a scale of 2.
        var margin = new Vector2(SelectionGap + SelectionThickness) * rect.Transform.Scale.XY;
        Enter(rect.Transform, around with { Clip = around.Clip?.Grown(margin) });
        var color = UiInput.SelectionColor * Color.White.WithAlpha(around.Alpha);
        AddFrame(rect.LaidArea.Grown(new Vector2(SelectionGap)), SelectionThickness, color);
    }

    void Enter(Transform transform, in Surroundings around)
    {
        var mask = around.Mask is { } picture ? MaskOf(picture) : null;
        // Masks are compared by value, so neighbours under the same picture share a batch although
        // each builds its own mask.
        if (Batch.Clip != around.Clip || Batch.Mask != mask)
            StartBatch(around.Clip, mask);
        Enter(MatrixOf(transform));
    }

    UiMask? MaskOf(Picture picture)
    {
        var area = picture.DrawnArea;
        // Takes 0..1 to the picture's area: with a corner at (10, 20) and a size of (100, 50),
        // (0.5, 0.5) becomes (60, 45). The inverse goes from vertices back to 0..1.
        var fromUnit = Matrix4x4.CreateScale(area.Size.WithZ(1f)) * Matrix4x4.CreateTranslation(area.Min.WithZ(0f));
        return Matrix4x4.Invert(fromUnit * MatrixOf(picture.Transform), out var toUnit)
            ? new UiMask(picture.Source ?? Texture.White, picture.UV, toUnit)
            : null;
    }

    Matrix4x4 MatrixOf(Transform transform)
    {
        var matrix = transform.Matrix;
        // Makes world positions relative to the camera. Masks pass through here too, so they match
        // the vertices.
        matrix.Translation -= eye ?? Vector3.Zero;
        return matrix;
    }
}
