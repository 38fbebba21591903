namespace Game.Mobile;

/// <summary>Keeps its rectangle clear of notches and rounded corners, also when the device is turned.</summary>
public sealed class MobileSafeArea : Component
{
    Rect _lastSafeArea;
    int _lastScreenWidth;
    int _lastScreenHeight;

    protected override void OnEnabled() => Fit();

    protected override void OnFrame()
    {
        if (
            (Screen.Display.SafeArea, Screen.Width, Screen.Height)
            != (_lastSafeArea, _lastScreenWidth, _lastScreenHeight)
        )
            Fit();
    }

    void Fit()
    {
        if (Screen.Width <= 0 || Screen.Height <= 0)
            return;
        this.Rect.FitSafeArea();
        (_lastSafeArea, _lastScreenWidth, _lastScreenHeight) = (Screen.Display.SafeArea, Screen.Width, Screen.Height);
    }
}
