namespace Engine;

/// <summary>Hears that the widget on its object has become the selected one, by a press or by navigation.</summary>
public interface ISelectionHandler
{
    void OnSelected();

    void OnDeselected() { }
}
