namespace Engine;

/// <summary>Lines its active children up, left to right or top to bottom. They keep their own sizes.</summary>
public sealed class StackLayout : Component, ILayout
{
    public Axis Axis;
    public float Spacing;

    /// <summary>Kept clear on each side.</summary>
    public Vector2 Padding;

    /// <summary>Where in its rectangle the children gather: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align = Anchor.TopLeft;

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool StretchAcross;

    /// <summary>Makes its own rectangle as long as its children need, as the content of a scroll view wants.</summary>
    public bool FitContent;

    public void Arrange()
    {
        int along = (int)Axis,
            across = 1 - along;
        float length = ContentLength();
        if (FitContent)
            this.Rect.Size = this.Rect.Size.WithElement(along, length + 2f * Padding[along]);

        // Measured rightward and downward from the top left.
        var room = this.Rect.Area.Size - 2f * Padding;
        var lean = new Vector2(Align.X, 1f - Align.Y);
        float next = (room[along] - length) * lean[along];
        foreach (var child in Transform.ChildList)
        {
            if (Member(child) is not { } rect)
                continue;
            var size = StretchAcross ? rect.Size.WithElement(across, room[across]) : rect.Size;
            var corner = Padding + ((room - size) * lean).WithElement(along, next);
            var bottomLeft = new Vector2(corner.X, -corner.Y - size.Y);
            rect.At(Anchor.TopLeft, Anchor.TopLeft, rect.Pivot, bottomLeft + size * rect.Pivot, size);
            next += size[along] + Spacing;
        }
    }

    static UiRect? Member(Transform child) => child.Owner.Active ? child.Get<UiRect>() : null;

    float ContentLength()
    {
        float length = 0f;
        foreach (var child in Transform.ChildList)
            if (Member(child) is { } rect)
                length += rect.Size[(int)Axis] + Spacing;
        return MathF.Max(0f, length - Spacing);
    }
}
