namespace Engine;

/// <summary>Follows a pointer that was pressed on its object, once that has moved <see cref="UiInput.DragThreshold"/>.</summary>
public interface IDragHandler
{
    void OnDragBegin(UiPointer pointer) { }

    void OnDrag(UiPointer pointer);

    void OnDragEnd(UiPointer pointer) { }
}
