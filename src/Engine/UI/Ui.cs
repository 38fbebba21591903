namespace Engine;

/// <summary>Lays the live canvases out once a frame, and answers what is on them.</summary>
public static class Ui
{
    const float FaintestVisible = 0.01f;

    static readonly List<Canvas> Sorted = [];

    /// <summary>The live canvases of the last layout, from back to front.</summary>
    public static IReadOnlyList<Canvas> Canvases => Sorted;

    /// <summary>The topmost graphic that takes the pointer at a screen pixel.</summary>
    public static Graphic? GraphicAt(Vector2 pixel)
    {
        for (int c = Sorted.Count - 1; c >= 0; c--)
        {
            if (Sorted[c] is not { IsLive: true, TakesPointer: true, InWorld: false, Contents: var contents })
                continue;
            for (int i = contents.Count - 1; i >= 0; i--)
                if (contents[i] is ({ IsLive: true, TakesPointer: true } graphic, var around))
                    if (around.Admits(pixel) && graphic.Box.Covers(pixel))
                        return graphic;
        }
        return null;
    }

    /// <summary>The labels with text that are not faded out, clipped away or off the screen, from back to front.</summary>
    public static IEnumerable<Label> VisibleLabels() =>
        from canvas in Sorted
        from shown in canvas.Contents
        let label = shown.Graphic as Label
        where label is { IsLive: true, Text.Length: > 0 } && label.Color.A * shown.Surroundings.Alpha >= FaintestVisible
        where canvas.InWorld || IsOnScreen(label.Box.LaidScreenArea, shown.Surroundings.Clip)
        select label;

    /// <summary>
    /// The labels and pictures on the screen that are not faded out, clipped or masked away, from back to front. Each
    /// comes with the upright box, in pixels from the screen's bottom left, around what shows of it: a label's letters,
    /// which may reach beyond its lines, or the filled part of a picture; and how opaque it is drawn.
    /// </summary>
    public static IEnumerable<(Graphic Graphic, Rect Area, float Alpha)> Drawn()
    {
        foreach (var canvas in Sorted)
        {
            if (canvas.InWorld)
                continue;
            foreach (var (graphic, around) in canvas.Contents)
            {
                var color = graphic.Color * graphic.Tint;
                if (!graphic.IsLive || color.A * around.Alpha < FaintestVisible)
                    continue;
                if (ShapeOf(graphic, color.A * around.Alpha) is not { } shape)
                    continue;
                var area = graphic.Box.ScreenAreaOf(shape);
                if (around.Clip is { } clip)
                    area = area.Intersection(clip);
                if (around.Mask is { } mask)
                    area = area.Intersection(mask.Box.ScreenAreaOf(mask.DrawnArea));
                if (area is { Width: > 0f, Height: > 0f } && IsOnScreen(area, null))
                    yield return (graphic, area, color.A * around.Alpha);
            }
        }
    }

    /// <summary>
    /// The corners of what is drawn of a graphic, as <see cref="Drawn"/> measures it, in pixels from the screen's bottom
    /// left, in turn around it: for a turned one, such as a line at a slant, its own shape, where <see cref="Drawn"/>
    /// gives the upright box around that. Clips and masks are left out. Empty when nothing of it is drawn.
    /// </summary>
    public static Vector2[] Corners(Graphic graphic, float opacity = 1f)
    {
        if (ShapeOf(graphic, opacity) is not { } shape)
            return [];
        var transform = graphic.Transform;
        return
        [
            .. new[] { shape.Min, new(shape.Max.X, shape.Y), shape.Max, new(shape.X, shape.Max.Y) }.Select(corner =>
                transform.PointToWorld(corner.WithZ(0f)).XY
            ),
        ];
    }

    /// <summary>What is drawn of it in its own space: a label's letters, the filled part of a picture.</summary>
    static Rect? ShapeOf(Graphic graphic, float opacity)
    {
        Rect? local = graphic switch
        {
            Label { Text.Length: > 0 } label when label.LaidInk is { Width: > 0f } ink => ink,
            Picture { Fill: > 0f } picture => picture.FilledArea(opacity),
            _ => null,
        };
        return local is { Width: > 0f, Height: > 0f } ? local : null;
    }

    internal static void Reset()
    {
        Sorted.Clear();
        Font.Reset();
        Label.ForgetListeners();
        UiInput.Reset();
    }

    internal static void Layout()
    {
        Sorted.Clear();
        foreach (var canvas in Scene.Live<Canvas>())
        {
            int place = Sorted.Count;
            while (place > 0 && Sorted[place - 1].SortOrder > canvas.SortOrder)
                place--;
            Sorted.Insert(place, canvas);

            canvas.Contents.Clear();
            var parentArea = canvas.Transform.Parent?.Get<UiRect>()?.Area ?? default;
            Visit(canvas.Owner, parentArea, new(Alpha: 1f, TakesPointer: true, Clip: null, Mask: null), canvas);
        }
    }

    static bool IsOnScreen(Rect area, Rect? clip)
    {
        var window = clip ?? new Rect(Vector2.Zero, Screen.Size);
        return Vector2.LessThanAll(area.Min, window.Max) && Vector2.GreaterThanAll(area.Max, window.Min);
    }

    static void Visit(SceneObject node, Rect parentArea, Surroundings around, Canvas canvas)
    {
        if (!node.ActiveInHierarchy || node != canvas.Owner && node.Get<Canvas>() is not null)
            return;
        Arrange(node, ref around);
        var rect = node.Get<UiRect>();
        rect?.Lay(parentArea);
        if (rect is not null)
            Show(rect, ref around, canvas);

        // By index: a listener to a label may add to the tree.
        var children = node.Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i].Owner, rect?.LaidArea ?? default, around, canvas);
    }

    static void Arrange(SceneObject node, ref Surroundings around)
    {
        foreach (var component in node.Components)
        {
            if (component is UiGroup { IsLive: true } group)
                around = around with
                {
                    Alpha = around.Alpha * group.Alpha,
                    TakesPointer = around.TakesPointer && group.TakesPointer,
                };
            else if (component.IsLive && component is ILayout layout)
                Arrange(layout);
        }
    }

    static void Arrange(ILayout layout)
    {
        try
        {
            layout.Arrange();
        }
        catch (Exception fault)
        {
            Log.Fault(fault, layout);
        }
    }

    /// <summary>Lists an object's graphics, and narrows the surroundings for its children.</summary>
    static void Show(UiRect rect, ref Surroundings around, Canvas canvas)
    {
        var own = around;
        foreach (var component in rect.Owner.Components)
        {
            if (component is Graphic { IsLive: true } graphic)
            {
                graphic.Prepare();
                canvas.Contents.Add(new(graphic, own));
                if (graphic is Picture { MasksChildren: true } mask)
                    around = around with { Mask = mask };
            }
            else if (component is UiClip { IsLive: true } && !canvas.InWorld)
                around = around with { Clip = around.Clip?.Intersection(rect.LaidScreenArea) ?? rect.LaidScreenArea };
        }
    }
}
