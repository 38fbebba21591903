namespace Engine;

/// <summary>Something that the player can point at, select and use. It shows its state by tinting its face.</summary>
public abstract class Widget : Component, ILayout, IHoverHandler, IPressHandler, ISelectionHandler
{
    public bool Interactable = true;

    /// <summary>Whether it can become the selected widget through a press, the keys or the pad.</summary>
    public bool Navigable = true;

    /// <summary>The graphic that is tinted; null for the one on its own object.</summary>
    public Graphic? Face;

    public Tints Tints = Tints.Default;

    Color fadeFrom;
    Color fadeTo;
    float fadeBegan;
    int tintedInFrame = int.MinValue;

    /// <summary>Live and interactable, as are all the groups above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
                if (node.Get<UiGroup>() is { IsLive: true, Interactable: false })
                    return false;
            return IsLive && Interactable;
        }
    }

    /// <summary>Usable, and not covered by a dialog: the keys reach only what a pointer could, or could scroll to.</summary>
    public bool IsInReach
    {
        get
        {
            var target = this.GetInParents<ScrollView>()?.Transform ?? Transform;
            return IsUsable && Ui.GraphicAt(target.Rect.LaidScreenArea.Center)?.Transform.IsWithin(target) == true;
        }
    }

    Color StateTint =>
        !IsUsable ? Tints.Disabled
        : UiInput.IsHeld(Owner) ? Tints.Pressed
        : UiInput.IsHovered(Owner) ? Tints.Hovered
        : UiInput.Selected == this ? Tints.Selected
        : Tints.Normal;

    public void Select() => UiInput.Selected = this;

    /// <summary>What Enter or the pad's south button does while it is selected.</summary>
    public virtual void Submit() { }

    public virtual void OnPointerEnter(UiPointer pointer) { }

    public virtual void OnPointerExit(UiPointer pointer) { }

    public virtual void OnPointerDown(UiPointer pointer) { }

    public virtual void OnPointerUp(UiPointer pointer) { }

    public virtual void OnSelected() { }

    public virtual void OnDeselected() { }

    void ILayout.Arrange()
    {
        ShowValue();
        if ((Face ?? this.Get<Graphic>()) is { } face)
            Fade(face, StateTint);
    }

    /// <summary>Whether a push in a direction changes the widget, rather than moving the selection off it.</summary>
    internal virtual bool TakesMove(Vector2 direction) => false;

    internal virtual void Move(Vector2 direction) { }

    /// <summary>
    /// After a run of moves: the key or the pad that made them is let go, the selection leaves the widget, or the
    /// widget goes out of reach. A held key repeats its move many times; this comes once.
    /// </summary>
    internal virtual void MovesEnded() { }

    /// <summary>Brings its parts into line with its value, before they are drawn.</summary>
    private protected virtual void ShowValue() { }

    void Fade(Graphic face, Color tint)
    {
        bool justAppeared = tintedInFrame != Clock.Frame - 1;
        tintedInFrame = Clock.Frame;
        if (justAppeared || tint != fadeTo)
            (fadeFrom, fadeTo, fadeBegan) = (justAppeared ? tint : face.Tint, tint, Clock.UnscaledTime);
        face.Tint =
            Tints.Fade > 0f ? Color.Blend(fadeFrom, fadeTo, (Clock.UnscaledTime - fadeBegan) / Tints.Fade) : tint;
    }
}
