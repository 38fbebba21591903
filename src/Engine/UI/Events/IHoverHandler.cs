namespace Engine;

/// <summary>Hears of a pointer coming over its object, or anything below it, and leaving again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(UiPointer pointer);

    void OnPointerExit(UiPointer pointer) { }
}
