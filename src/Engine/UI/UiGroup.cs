namespace Engine;

/// <summary>Fades and gates all that is on and below its object. Nested groups combine.</summary>
public sealed class UiGroup : Component, IFadeable
{
    /// <summary>When off, its widgets show as disabled and do nothing.</summary>
    public bool Interactable = true;

    /// <summary>When off, the pointer passes through. Alpha has no say in that.</summary>
    public bool TakesPointer = true;

    [field: Authored]
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;
}
