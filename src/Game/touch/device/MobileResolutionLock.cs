using Game.Core;

namespace Game.UI;

/// <summary>Keeps a phone at the size of its panel, whatever resolution the graphics settings ask for.</summary>
public sealed class MobileResolutionLock : Component
{
    /// <summary>For so long after the start the surface may still grow, or turn on its side.</summary>
    const float SettleSeconds = 1.5f;

    static readonly string[] ResolutionKeys = ["resolution", "resolution_width", "resolution_height"];

    static int _nativeWidth;
    static int _nativeHeight;
    static bool _captured;

    float _settleTimer;

    public static void Install()
    {
        if (!Runtime.Host.IsPhone)
            return;
        Capture();
        Array.ForEach(ResolutionKeys, Preferences.Delete);
        Preferences.Flush();
        KeptService.Start<MobileResolutionLock>();
        Log.Info($"[MobileResolutionLock] native surface {_nativeWidth}x{_nativeHeight}");
    }

    public static void ResetStatics() => (_nativeWidth, _nativeHeight, _captured) = (0, 0, false);

    protected override void OnLateFrame()
    {
        if (_settleTimer < SettleSeconds)
            Settle();
        else if (_captured && (Screen.Width, Screen.Height) != (_nativeWidth, _nativeHeight))
            Restore();
    }

    static void Capture() =>
        (_nativeWidth, _nativeHeight, _captured) = (Screen.Width, Screen.Height, Screen.Width > 0 && Screen.Height > 0);

    void Settle()
    {
        _settleTimer += GameClock.UnscaledDeltaTime;

        // An equal area counts: that is the same panel, turned from portrait.
        if (Screen.Width > Screen.Height && Screen.Width * Screen.Height >= _nativeWidth * _nativeHeight)
            Capture();
    }

    static void Restore()
    {
        Log.Warning(
            $"[MobileResolutionLock] backbuffer changed to {Screen.Width}x{Screen.Height}; restoring {_nativeWidth}x{_nativeHeight}"
        );

        // A phone is always full screen, and a window that stands in for one must stay a window.
        Screen.SetResolution(_nativeWidth, _nativeHeight, Screen.Display.IsFullScreen);
    }
}
