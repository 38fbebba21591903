namespace Engine;

/// <summary>The nearest object with one of these takes a press, and keeps it until the release wherever that happens.</summary>
public interface IPressHandler
{
    void OnPointerDown(UiPointer pointer);

    void OnPointerUp(UiPointer pointer) { }
}
