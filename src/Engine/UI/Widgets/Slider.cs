namespace Engine;

/// <summary>A value between two limits, from left to right. Without <see cref="Widget.Interactable"/> it serves as a bar.</summary>
public sealed class Slider : Widget, IDragHandler
{
    /// <summary>The share of the range that one push of a key moves.</summary>
    const float KeyStep = 0.05f;

    /// <summary>Raised for a real change only, whether the player or code made it.</summary>
    public Signal<float> Changed = new();

    /// <summary>
    /// Raised where the player is done with a change: as the pointer that pressed it lets go, however far it dragged,
    /// and as the key or the pad that stepped it is let go or leaves it, however often it repeated. A drag changes it
    /// in every frame, and a held key ten times a second; this, once.
    /// </summary>
    public Signal<float> Settled = new();

    /// <summary>Stretched from its parent's left side to the value.</summary>
    public UiRect? Bar;

    /// <summary>Anchored at the value, across its parent.</summary>
    public UiRect? Handle;

    public bool WholeNumbers;

    [field: Authored]
    public float Min
    {
        get;
        set => Limit(ref field, value);
    }

    [field: Authored]
    public float Max
    {
        get;
        set => Limit(ref field, value);
    } = 1f;

    [field: Authored]
    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == value || float.IsNaN(value))
                return;
            field = value;
            Changed.Raise(value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public override void OnPointerDown(UiPointer pointer) => OnDrag(pointer);

    public override void OnPointerUp(UiPointer pointer)
    {
        if (IsUsable)
            Settled.Raise(Value);
    }

    public void OnDrag(UiPointer pointer)
    {
        if (!IsUsable)
            return;
        var track = ((Handle ?? Bar)?.Transform.Parent ?? Transform).Rect;
        Fraction = Maths.InverseLerp(track.Area.X, track.Area.Max.X, track.ScreenToLocal(pointer.Position).X);
    }

    internal override bool TakesMove(Vector2 direction) => direction.X != 0f;

    internal override void Move(Vector2 direction) =>
        Value += direction.X * (WholeNumbers ? 1f : (Max - Min) * KeyStep);

    internal override void MovesEnded() => Settled.Raise(Value);

    private protected override void ShowValue()
    {
        Bar?.AnchorMax = Bar.AnchorMax.WithX(Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithX(Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(Fraction);
    }

    void Limit(ref float limit, float value)
    {
        limit = value;
        Value = Maths.Clamp(Value, Min, Max);
    }
}
