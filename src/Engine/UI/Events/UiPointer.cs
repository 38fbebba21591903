/*
 * Follows one pointer and turns its movement, presses and releases into calls on the handlers
 * beneath it. MoveTo comes first, because Press and Release go by the position and the graphic
 * that it leaves behind. Press picks the targets that hear the rest of the gesture, and Release
 * tells them and forgets them. Withdraw ends both the hover and the gesture.
 */
namespace Engine;

/// <summary>The mouse or one finger, and what it is doing to the interface. Positions are pixels from the bottom left.</summary>
public sealed class UiPointer
{
    public const int MouseId = -1;

    /// <summary>The object under it, and all above that in the tree.</summary>
    readonly List<SceneObject> hovered = [];

    /// <summary>
    /// Each is the nearest object upward with its own kind of handler, so one press may concern
    /// three different objects. All are null between gestures.
    /// </summary>
    SceneObject? pressed;
    SceneObject? clicked;
    SceneObject? dragged;

    internal UiPointer(int id, Vector2 position) => (Id, Position) = (id, position);

    /// <summary>A finger's, or <see cref="MouseId"/>.</summary>
    public int Id { get; }

    public Vector2 Position { get; private set; }

    /// <summary>This frame's movement.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }
    public Graphic? Over { get; private set; }

    internal bool Hovers(SceneObject target) => hovered.Contains(target);

    /// <summary>
    /// A drag taken by another object, such as a list around a button, ends the hold on the button.
    /// Before a drag, the hold lapses while the pointer is off the target.
    /// </summary>
    internal bool Holds(SceneObject target) => pressed == target && (IsDragging ? dragged == target : Hovers(target));

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        Hover(Ui.GraphicAt(position));
        if (dragged is null || Delta == Vector2.Zero)
            return;
        // Measured straight from the press, not along the path: with a threshold of 10, going from
        // (100, 100) to (106, 108) is just enough. OnDrag follows OnDragBegin in the same move.
        if (!IsDragging && Vector2.Distance(position, PressPosition) >= UiInput.DragThreshold)
        {
            IsDragging = true;
            Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragBegin(pointer));
        }
        if (IsDragging)
            Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Press()
    {
        (IsDown, PressPosition) = (true, Position);
        pressed = Handlers.Nearest<IPressHandler>(Over);
        clicked = Handlers.Nearest<IClickHandler>(Over);
        dragged = Handlers.Nearest<IDragHandler>(Over);
        // A press on anything but a usable, navigable widget clears the selection.
        UiInput.Selected = Over?.GetInParents<Widget>() is { IsUsable: true, Navigable: true } widget ? widget : null;
        Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Release()
    {
        if (!IsDown)
            return;
        IsDown = false;
        Tell<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        // IsDragging is reset only after the handlers have heard. Without a drag, a click needs
        // the release to find the same click handler's object as the press did.
        if (IsDragging)
            Tell<IDragHandler>(dragged, static (handler, pointer) => handler.OnDragEnd(pointer));
        else if (clicked == Handlers.Nearest<IClickHandler>(Over))
            Tell<IClickHandler>(clicked, static (handler, pointer) => handler.OnClick(pointer));
        (pressed, clicked, dragged, IsDragging) = (null, null, null, false);
    }

    /// <summary>Leaves the screen, letting go without a click.</summary>
    internal void Withdraw()
    {
        // Clearing the hover first leaves nothing under the pointer, so Release finds no object to
        // click, though OnPointerUp and OnDragEnd still come.
        Hover(null);
        Release();
    }

    void Hover(Graphic? graphic)
    {
        if (graphic == Over)
            return;
        Over = graphic;
        // Runs backwards because entries are removed on the way. Objects that also contain the new
        // graphic stay, so moving between two children of a button sends the button nothing.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (graphic is not null && graphic.Transform.IsWithin(left.Transform))
                continue;
            hovered.RemoveAt(i);
            Tell<IHoverHandler>(left, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        // Can stop at the first object already hovered, since those above it are in the list too.
        for (var node = graphic?.Transform; node is not null && !Hovers(node.Owner); node = node.Parent)
        {
            hovered.Add(node.Owner);
            Tell<IHoverHandler>(node.Owner, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    void Tell<THandler>(SceneObject? target, Action<THandler, UiPointer> tell) => Handlers.Tell(target, this, tell);
}
