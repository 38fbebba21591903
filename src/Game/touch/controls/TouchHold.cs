namespace Game.Mobile;

/// <summary>The one touch that holds a control. Other fingers count for nothing until it lets go.</summary>
sealed class TouchHold
{
    const int NoPointer = int.MinValue;

    int _activePointer = NoPointer;

    public bool IsHeld => _activePointer != NoPointer;

    public bool IsHeldBy(UiPointer pointer) => _activePointer == pointer.Id;

    /// <summary>False if another touch has it.</summary>
    public bool Take(UiPointer pointer)
    {
        if (IsHeld)
            return false;
        _activePointer = pointer.Id;
        return true;
    }

    public void Drop(UiPointer pointer)
    {
        if (IsHeldBy(pointer))
            Drop();
    }

    public void Drop() => _activePointer = NoPointer;
}
