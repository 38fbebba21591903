namespace Engine;

public class Button : Widget, IClickHandler
{
    public Signal Clicked = new();

    /// <summary>The first label on or below it, inactive ones included.</summary>
    public Label? Label => this.GetInChildren<Label>(includeInactive: true);

    public virtual void OnClick(UiPointer pointer) => Submit();

    public override void Submit()
    {
        if (IsUsable)
            Clicked.Raise();
    }
}
