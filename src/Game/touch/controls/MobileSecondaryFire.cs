namespace Game.Mobile;

/// <summary>The fire button for the left hand. It works through <see cref="MobileFireControl"/>.</summary>
public sealed class MobileSecondaryFire : Component, IPressHandler
{
    readonly TouchHold touch = new();

    public void OnPointerDown(UiPointer pointer)
    {
        touch.Take(pointer);
        Report();
    }

    public void OnPointerUp(UiPointer pointer)
    {
        touch.Drop(pointer);
        Report();
    }

    protected override void OnDisabled()
    {
        touch.Drop();
        Report();
    }

    void Report() => MobileFireControl.SecondaryHeld = touch.IsHeld;
}
