/*
 * Shows one attachment as a clickable icon that remembers whether it is assigned. A click raises
 * one UI event to take the attachment off or another to fit it, then updates the icon's own colour
 * and flag. Enabled icons listen to the fitting event, which clears the earlier mark. Hovering
 * sets a flag that OnFrame eases into a larger scale.
 */
namespace fennick;

/// <summary>The icon of one attachment. A click fits it, or takes it off if it is fitted.</summary>
public sealed class AttachmentUIElement : Component, IHoverHandler, IClickHandler
{
    const float HoverScale = 1.2f;
    const float HoverSpeed = 5f;

    public Picture background = null!;
    public Picture iconDisplay = null!;

    bool assigned;
    bool highlighted;

    public Attachment atc { get; set; } = null!;
    public int id { get; set; }
    public Color assignedColor { get; set; }
    public Color unAssignedColor { get; set; }

    public void OnPointerEnter(UiPointer pointer) => highlighted = true;

    public void OnPointerExit(UiPointer pointer) => highlighted = false;

    void IClickHandler.OnClick(UiPointer pointer) => OnPointerClick();

    public void OnPointerClick()
    {
        if (assigned)
        {
            // InteractManager receives the true as enableDefault, so the default of that type, if
            // there is one, takes the empty place.
            UIEvents.onAttachmentUIElementClicked?.Invoke(atc, true);
            DeselectAll(atc);
        }
        else
        {
            // This icon hears the event too and is deselected by it, so it must mark itself
            // afterwards or it would end up unmarked.
            UIEvents.onAttachmentUIElementClickedNewAttachment?.Invoke(atc);
            SelectAsAssigned();
        }
    }

    /// <summary>Every shown icon hears this when any attachment is fitted.</summary>
    public void DeselectAll(Attachment atc) => (background.Color, assigned) = (unAssignedColor, false);

    public void SelectAsAssigned() => (background.Color, assigned) = (assignedColor, true);

    public void SetIcon(Sprite icon) => iconDisplay.Sprite = icon;

    protected override void OnEnabled() => UIEvents.onAttachmentUIElementClickedNewAttachment += DeselectAll;

    protected override void OnDisabled() => UIEvents.onAttachmentUIElementClickedNewAttachment -= DeselectAll;

    protected override void OnFrame() =>
        Transform.LocalScale = Vector3.Blend(
            Transform.LocalScale,
            new(highlighted ? HoverScale : 1f),
            Clock.Delta * HoverSpeed
        );
}
