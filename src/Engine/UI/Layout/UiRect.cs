namespace Engine;

/// <summary>
/// A rectangle hung from its parent's, in canvas units with y up. It drives its object's local position; moving the
/// transform instead changes <see cref="Offset"/> to match. Rotation and scale are the transform's, about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    [Authored]
    Vector2 offset;

    /// <summary>The local position that was last written, by which another's write is told from its own.</summary>
    [Authored]
    Vector2 placedAt;

    /// <summary>The corners of the part of the parent that it follows, as fractions of the parent.</summary>
    [field: Authored]
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    [field: Authored]
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of itself that <see cref="Offset"/> places, and about which it turns and scales.</summary>
    [field: Authored]
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>Added to the span between the anchors: when they meet, this is the whole size.</summary>
    [field: Authored]
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            Refresh();
            return offset;
        }
        set => Change(ref offset, value);
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 MinOffset
    {
        get => Offset - Size * Pivot;
        set => SetCorners(value, MaxOffset);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 MaxOffset
    {
        get => Offset + Size * (Vector2.One - Pivot);
        set => SetCorners(MinOffset, value);
    }

    /// <summary>What it covers now, measured from its pivot.</summary>
    public Rect Area => AreaWithin(ParentArea);

    public float Width => Area.Width;
    public float Height => Area.Height;

    /// <summary>The upright box around it, in pixels from the screen's bottom left.</summary>
    public Rect ScreenArea
    {
        get
        {
            Settle();
            return LaidScreenArea;
        }
    }

    /// <summary><see cref="Area"/> as of the last layout, which is what was drawn and what the pointer meets.</summary>
    internal Rect LaidArea { get; private set; }

    internal Rect LaidScreenArea => ScreenAreaOf(LaidArea);

    /// <summary>The upright box around a rectangle of its own space, in pixels from the screen's bottom left.</summary>
    internal Rect ScreenAreaOf(Rect local)
    {
        var centre = Transform.PointToWorld(local.Center.WithZ(0f)).XY;
        var half = local.Size * Transform.Scale.XY / 2f;
        var reach = Vector2.Abs(Transform.Right.XY * half.X) + Vector2.Abs(Transform.Up.XY * half.Y);
        return Rect.Between(centre - reach, centre + reach);
    }

    Rect ParentArea => Transform.Parent?.Get<UiRect>()?.Area ?? default;
    Canvas? ScreenCanvas => this.Get<Canvas>() is { InWorld: false } canvas ? canvas : null;

    /// <summary>A screen pixel, measured from the pivot in its own units.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel)
    {
        Settle();
        return Unproject(pixel) ?? Vector2.Zero;
    }

    /// <summary>Covers the part of the screen that no notch hides. False, and fills its parent, while that is not known.</summary>
    public bool FitSafeArea()
    {
        var safe = Screen.Display.SafeArea;
        this.Stretch();
        if (Screen.Width <= 0 || Screen.Height <= 0 || safe.Width <= 0f || safe.Height <= 0f)
            return false;
        AnchorMin = Vector2.Clamp(safe.Min / Screen.Size, Vector2.Zero, Vector2.One);
        AnchorMax = Vector2.Clamp(safe.Max / Screen.Size, Vector2.Zero, Vector2.One);
        return true;
    }

    internal bool Covers(Vector2 pixel) => Unproject(pixel) is { } local && LaidArea.Contains(local);

    internal void Lay(Rect parent)
    {
        LaidArea = AreaWithin(parent);
        if (ScreenCanvas is { } canvas)
        {
            canvas.CoverScreen();
            return;
        }
        var origin = parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        var position = Transform.LocalPosition;
        if (position.XY != placedAt)
            offset = position.XY - origin;
        Transform.LocalPosition = (origin + offset).WithZ(position.Z);
        placedAt = Transform.LocalPosition.XY;
    }

    Rect AreaWithin(Rect parent)
    {
        if (ScreenCanvas is { } canvas)
            return new Rect(-canvas.Size / 2f, canvas.Size);
        var size = parent.Size * (AnchorMax - AnchorMin) + Size;
        return new Rect(-size * Pivot, size);
    }

    // Along the line of sight, so that a pitched rectangle is hit where it is seen. Null when it is seen edge on.
    Vector2? Unproject(Vector2 pixel)
    {
        var matrix = Transform.Matrix;
        var flat = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(pixel, inverse) : null;
    }

    void SetCorners(Vector2 min, Vector2 max) => (Size, Offset) = (max - min, min + (max - min) * Pivot);

    void Change(ref Vector2 setting, Vector2 value)
    {
        Refresh();
        setting = value;
        Refresh();
    }

    // It has no transform yet while an initialiser sets it up.
    internal void Refresh()
    {
        if (Transform is not null)
            Lay(ParentArea);
    }

    void Settle()
    {
        Transform.Parent?.Get<UiRect>()?.Settle();
        Refresh();
    }
}
