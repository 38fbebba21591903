namespace Engine;

/// <summary>Hears of a press and a release on its object, unless a drag came between them.</summary>
public interface IClickHandler
{
    void OnClick(UiPointer pointer);
}
