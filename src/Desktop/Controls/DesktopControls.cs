using fennick;
using Game.Levels;
using Game.Mobile;
using Game.UI;

namespace Desktop;

/// <summary>
/// Stands in for the touch layer in a scene that has a player and no such layer: keys for the buttons that have no
/// action, a way to free the pointer, and help that names them.
/// </summary>
public sealed class DesktopControls : Component
{
    static readonly Curve NoPull = Curve.Constant(0f);

    PlayerDependencies player = null!;
    PlayerMovementSettings movement = null!;
    Curve? padFalloff;
    KeyStrip strip = null!;
    bool wasBlocked;

    /// <summary>Whether the player last used a gamepad, rather than keys or mouse.</summary>
    internal static bool UsesPad => DeviceDetection.Instance?.mode == DeviceDetection.InputMode.Controller;

    /// <summary>Exactly when the touch layer would show.</summary>
    static bool IsOn =>
        !MobileControls.IsFlowBlocked
        && Runtime.HasFocus
        && !Runtime.IsSuspended
        && Clock.TimeScale > 0f
        && !PauseMenu.isPaused;

    public static void ResetStatics() => Scene.Loaded -= OnLoaded;

    /// <summary>After the touch layer's own installation, which decides first whether a scene is its.</summary>
    public static void Install() => Scene.Follow(OnLoaded);

    protected override void OnWake()
    {
        player = Scene.Find<PlayerDependencies>()!;
        movement = player.Get<PlayerMovement>()!.playerSettings;
        padFalloff = movement.aimAssistFalloffCurve;
        strip = new KeyStrip(this);
        DeviceDetection.Instance?.OnInputModeChanged += _ => FollowDevice();
        FollowDevice();
    }

    protected override void OnFrame()
    {
        if (WakeUpCinematic.Playing && !PauseMenu.isPaused && Hotkeys.SkipPressed)
            Scene.Find<WakeUpCinematic>()?.Skip();
        else if (IsOn)
            WorkKeys();

        // Closing the weapon rack hands the fight back, though it was opened with a free pointer.
        if (wasBlocked && IsOn)
            Screen.PointerLocked = true;
        wasBlocked = MobileControls.IsFlowBlocked;
    }

    protected override void OnLateFrame()
    {
        strip.Show(IsOn, player.WeaponReference.Weapon);
        ReserveForInterface(!Screen.PointerLocked);
    }

    protected override void OnFocusChanged()
    {
        if (!Runtime.HasFocus)
            Screen.PointerLocked = false;
    }

    protected override void OnDestroyed() => ReserveForInterface(false);

    static void OnLoaded(SceneRecipe scene)
    {
        bool wanted = !Runtime.Host.IsPhone && !MobileControls.IsBuilt && Scene.Find<PlayerDependencies>() is not null;
        FirstMissionCoach.Wording = wanted ? CoachWording.Of : null;
        if (wanted)
            new SceneObject("[DesktopControls]").Add<DesktopControls>();
    }

    /// <summary>What points at a button and presses it must not also look, fire, walk or jump.</summary>
    static void ReserveForInterface(bool reserved)
    {
        var devices = Devices.All;
        for (int i = 0; i < devices.Count; i++)
        {
            if (devices[i] is Gamepad { IsVirtual: false } pad)
                pad.South.IsMuted = pad.Dpad.IsMuted = pad.LeftStick.IsMuted = reserved;
            else if (devices[i] is Mouse { IsVirtual: false } mouse)
                mouse.Delta.IsMuted =
                    mouse.Scroll.IsMuted =
                    mouse.LeftButton.IsMuted =
                    mouse.RightButton.IsMuted =
                        reserved;
        }
    }

    static bool ClickedBesideEverything() =>
        Mouse.Current is { LeftButton.WasPressed: true } mouse && Ui.GraphicAt(mouse.Position.Vector) is null;

    void WorkKeys()
    {
        // The attachment panel frees the pointer and takes it back by itself.
        if (player.InteractManager.Inspecting && !Screen.PointerLocked)
            return;
        if (Hotkeys.Pointer.WasPressed)
            Screen.PointerLocked = !Screen.PointerLocked;
        else if (Screen.PointerLocked)
            Hotkeys.Perform();
        else if (ClickedBesideEverything())
            Screen.PointerLocked = true;
    }

    /// <summary>Aim assist is for sticks and thumbs: against a mouse it is a pull that nobody asked for.</summary>
    void FollowDevice()
    {
        movement.aimAssistFalloffCurve = UsesPad ? padFalloff : NoPull;
        Scene.Find<FirstMissionCoach>()?.Reword();
    }
}
