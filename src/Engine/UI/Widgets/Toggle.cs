namespace Engine;

public sealed class Toggle : Widget, IClickHandler
{
    /// <summary>Raised for a real change only, whether the player or code made it.</summary>
    public Signal<bool> Changed = new();

    /// <summary>Shows while it is on.</summary>
    public Graphic? Mark;

    [field: Authored]
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed.Raise(value);
        }
    }

    public void OnClick(UiPointer pointer) => Submit();

    public override void Submit() => IsOn ^= IsUsable;

    private protected override void ShowValue() => Mark?.Enabled = IsOn;
}
