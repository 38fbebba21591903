/*
 * Keeps a header in place through an interchangeable layout strategy, and shows or hides the icons
 * beneath it. A click raises a shared event that enabled groups listen to, passing the clicked
 * group's own object so that the others close, and then toggles the group itself.
 */
namespace fennick;

/// <summary>A header that opens and closes the icons of one type of attachment; only one group is open at a time.</summary>
public sealed class AttachmentGroupUI : Component, IClickHandler
{
    IAttachmentLayoutStrategy layoutStrategy = new WorldSpaceLayoutStrategy();
    bool active;

    public Transform? target { get; set; }
    public int groupIndex { get; set; }

    public void SetLayoutStrategy(
        AttachmentUILayoutMode mode,
        float spacing,
        Vector2? startPosition,
        bool spacingDown
    ) =>
        layoutStrategy =
            mode == AttachmentUILayoutMode.VerticalLayout
                ? new VerticalLayoutStrategy(spacing, startPosition, spacingDown)
                : new WorldSpaceLayoutStrategy();

    void IClickHandler.OnClick(UiPointer pointer) => OnPointerClick();

    public void OnPointerClick()
    {
        // Disable ignores this group's own object, so active still holds the state from before the
        // click when it is toggled next.
        UIEvents.onEnableAttachmentUI?.Invoke(Owner);
        SetOpen(!active);
    }

    public void Enable() => SetOpen(true);

    /// <summary>Closes it, unless it is the group that was clicked.</summary>
    public void Disable(SceneObject? go)
    {
        if (go != Owner)
            SetOpen(false);
    }

    protected override void OnEnabled() => UIEvents.onEnableAttachmentUI += Disable;

    protected override void OnDisabled() => UIEvents.onEnableAttachmentUI -= Disable;

    protected override void OnFrame()
    {
        if (layoutStrategy.RequiresTarget && !target.Exists())
            return;
        var rect = this.Rect;
        var position = layoutStrategy.CalculatePosition(target, rect, groupIndex).XY;
        // A strategy with a target gives screen pixels, which are turned into a local shift and
        // added to the present offset; the other kind already gives the offset.
        rect.Offset = layoutStrategy.RequiresTarget ? rect.Offset + rect.ScreenToLocal(position) : position;
    }

    void SetOpen(bool open)
    {
        active = open;
        // The first child is left out, so it stays as it is when the group closes.
        foreach (var icon in Transform.Children.Skip(1))
            icon.Owner.Active = open;
    }
}
