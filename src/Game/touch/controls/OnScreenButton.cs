namespace Game.Mobile;

/// <summary>Holds its control for as long as it is pressed.</summary>
public sealed class OnScreenButton : OnScreenControl, IPressHandler
{
    public void OnPointerDown(UiPointer pointer) => Send(true);

    public void OnPointerUp(UiPointer pointer) => Send(false);
}
