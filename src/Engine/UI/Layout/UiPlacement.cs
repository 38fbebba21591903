namespace Engine;

/// <summary>Placing anything of the interface in one chained call: <c>label.At(Anchor.TopLeft, 32, -24, 600, 58)</c>.</summary>
public static class UiPlacement
{
    extension(Entity entity)
    {
        /// <summary>The rectangle of its object, which is given one if it has none.</summary>
        public UiRect Rect => entity.GetOrAdd<UiRect>();
    }

    extension<T>(T entity)
        where T : Entity
    {
        /// <summary>Puts a point of it at an offset from the same point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y, float width, float height) =>
            entity.At(anchor, new Vector2(x, y), new Vector2(width, height));

        public T At(Vector2 anchor, Vector2 offset, Vector2 size) => entity.At(anchor, anchor, anchor, offset, size);

        public T At(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 offset, Vector2 size)
        {
            var rect = entity.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchorMin, anchorMax, pivot);
            (rect.Offset, rect.Size) = (offset, size);
            return entity;
        }

        /// <summary>Fills its parent, but for a margin.</summary>
        public T Stretch(float margin = 0f) => entity.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float bottom, float right, float top)
        {
            var (min, max) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return entity.At(Vector2.Zero, Vector2.One, Anchor.Center, (min + max) / 2f, max - min);
        }

        /// <summary>Changes the point that its offset places, and about which it turns and scales.</summary>
        public T Pivoted(Vector2 pivot)
        {
            entity.Rect.Pivot = pivot;
            return entity;
        }
    }
}
