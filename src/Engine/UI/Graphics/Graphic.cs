namespace Engine;

/// <summary>Something drawn in a <see cref="UiRect"/>. Children draw over their parent, and later siblings over earlier ones.</summary>
public abstract class Graphic : Component, IFadeable
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops at its rectangle, however transparent it is.</summary>
    public bool TakesPointer;

    public float Alpha
    {
        get => Color.A;
        set => Color.A = value;
    }

    /// <summary>What a widget multiplies the colour by, to show its state.</summary>
    public Color Tint { get; internal set; } = Color.White;

    internal UiRect Box => field ??= this.Rect;

    protected override void OnWake() => _ = Box;

    /// <summary>Called in every layout in which it is on a live canvas.</summary>
    internal virtual void Prepare() { }

    internal abstract void Draw(DrawList list, Color color);
}
