namespace Game.Mobile;

/// <summary>The unseen button through which the move stick sprints.</summary>
public sealed class MobileSprintSignal : OnScreenControl
{
    bool _held;

    public void SetHeld(bool held)
    {
        if (held != _held)
            Send(_held = held);
    }

    protected override void OnDisabled()
    {
        _held = false;
        base.OnDisabled();
    }
}
