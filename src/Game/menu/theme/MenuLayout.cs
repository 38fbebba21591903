namespace Game.UI.Premium;

/// <summary>Chained calls for the ways of placing and dressing a piece that recur on every page.</summary>
static class MenuLayout
{
    extension<T>(T piece)
        where T : Entity
    {
        /// <summary>Across its parent's top, narrower by <paramref name="inset"/> in all.</summary>
        public T TopBand(float y, float inset, float height, float x = 0f) =>
            piece.At(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(x, y), new(-inset, height));

        /// <summary>Across its parent's bottom, narrower by <paramref name="inset"/> in all.</summary>
        public T BottomBand(float y, float inset, float height, float x = 0f) =>
            piece.At(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(x, y), new(-inset, height));

        /// <summary>With its centre at an offset from a point of its parent.</summary>
        public T CentredOn(Vector2 anchor, float x, float y, float width, float height) =>
            piece.At(anchor, x, y, width, height).Pivoted(Anchor.Center);
    }

    extension(Label label)
    {
        public Label Bolded()
        {
            label.Bold = true;
            return label;
        }

        public Label Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        public void Say(string text, Color color) => (label.Text, label.Color) = (text, color);
    }

    extension(Picture picture)
    {
        public Picture Showing(Sprite? sprite, bool keepAspect = false)
        {
            (picture.Sprite, picture.KeepAspect) = (sprite, keepAspect);
            return picture;
        }

        /// <summary>Hidden while there is no sprite, rather than a blank square.</summary>
        public void ShowIfAny(Sprite? sprite) => (picture.Sprite, picture.Enabled) = (sprite, sprite is not null);

        /// <summary>Shows the middle of its texture, as much as fills a frame of that shape without distortion.</summary>
        public void CropTo(Vector2 frame)
        {
            if (picture.Texture is not { Width: > 0, Height: > 0 } texture || frame.X <= 0f || frame.Y <= 0f)
                return;
            var cover = frame / texture.Size;
            var shown = cover / Math.Max(cover.X, cover.Y);
            picture.Window = new((Vector2.One - shown) / 2f, shown);
        }
    }

    /// <summary>For the fill of a bar, which grows from the left.</summary>
    public static void FillTo(this UiRect fill, float share) => fill.AnchorMax = new(Maths.Clamp01(share), 1f);

    public static void Set(this Outline edge, Color color, float thickness) =>
        (edge.Color, edge.Thickness) = (color, thickness);

    public static void Raise(this SceneObject overlay)
    {
        overlay.Transform.MoveToLast();
        overlay.Active = true;
    }

    /// <summary>Stretches a line between two points that are measured from its parent's centre.</summary>
    public static Picture Between(this Picture line, Vector2 from, Vector2 to, float thickness)
    {
        var way = to - from;
        line.At(Anchor.Center, (from + to) / 2f, new(way.Length(), thickness));
        line.Transform.LocalAngles = new(0f, 0f, MathF.Atan2(way.Y, way.X) * Maths.ToDegrees);
        return line;
    }

    public static void SetPulsing(this Entity piece, bool pulsing)
    {
        if (pulsing)
            piece.GetOrAdd<PulseOnIdle>();
        else
            piece.Get<PulseOnIdle>()?.DestroyComponentNow();
    }
}
