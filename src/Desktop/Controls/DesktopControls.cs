using fennick;
using Game.Levels;
using Game.Mobile;
using Game.Player;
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
    bool wasPaused;

    /// <summary>Whether the player last used a gamepad, rather than keys or mouse.</summary>
    internal static bool UsesPad => DeviceDetection.Instance?.mode == DeviceDetection.InputMode.Controller;

    /// <summary>
    /// While the touch layer is blocked, or would be: the cinematic blocks it only from its second frame. Then the keys,
    /// the mouse and the pads reach nothing but the pause, and what ends the cinematic or a dance.
    /// </summary>
    static bool HoldsPlay => MobileControls.IsFlowBlocked || WakeUpCinematic.Playing;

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
        // The press that closed the pause menu is not also a tap on what it showed over.
        bool tapped = Hotkeys.SkipPressed && !PauseMenu.isPaused && !wasPaused;
        if (!(tapped && EndCutAway()) && IsOn)
            WorkKeys();

        // Closing the weapon rack hands the fight back, though it was opened with a free pointer.
        if (wasBlocked && IsOn)
            Screen.PointerLocked = true;
        wasBlocked = MobileControls.IsFlowBlocked;
    }

    protected override void OnLateFrame()
    {
        strip.Show(IsOn, player.WeaponReference.Weapon);
        HoldControls(HoldsPlay, reserved: !Screen.PointerLocked);
        wasPaused = PauseMenu.isPaused;
    }

    protected override void OnFocusChanged()
    {
        if (!Runtime.HasFocus)
            Screen.PointerLocked = false;
    }

    protected override void OnDestroyed() => HoldControls(false, reserved: false);

    static void OnLoaded(SceneRecipe scene)
    {
        bool wanted = !Runtime.Host.IsPhone && !MobileControls.IsBuilt && Scene.Find<PlayerDependencies>() is not null;
        FirstMissionCoach.Wording = wanted ? CoachWording.Of : null;
        if (wanted)
            new SceneObject("[DesktopControls]").Add<DesktopControls>();
    }

    /// <summary>
    /// Mutes every real control that plays, or none: the touch layer's block, followed from here alone. What points at a
    /// button and presses it must not also look, fire, walk or jump. A button held when its mute lifts stays unheard
    /// until it is let go, so the click or the key that ended a cinematic does nothing else however long it is held.
    /// </summary>
    static void HoldControls(bool held, bool reserved)
    {
        var devices = Devices.All;
        for (int i = 0; i < devices.Count; i++)
        {
            if (devices[i].IsVirtual)
                continue;
            var controls = devices[i].Controls;
            for (int c = 0; c < controls.Count; c++)
                controls[c].IsMuted = held ? !Spared(controls[c]) : reserved && IsForInterface(controls[c]);
        }
    }

    /// <summary>What pauses, and the pointer's position, which plays nothing.</summary>
    static bool Spared(Control control) =>
        control.Device switch
        {
            Keyboard keyboard => control == keyboard[Key.Escape],
            Gamepad pad => control == pad.Start,
            Mouse mouse => control == mouse.Position,
            _ => true,
        };

    static bool IsForInterface(Control control) =>
        control.Device switch
        {
            Gamepad pad => control == pad.South || control == pad.Dpad || control == pad.LeftStick,
            Mouse mouse => control == mouse.Delta
                || control == mouse.Scroll
                || control == mouse.LeftButton
                || control == mouse.RightButton,
            _ => false,
        };

    /// <summary>A tap anywhere ends the wake-up cinematic or an emote, where no touch layer is there to take it.</summary>
    static bool EndCutAway()
    {
        if (WakeUpCinematic.Playing && Scene.Find<WakeUpCinematic>() is { } cinematic)
        {
            cinematic.Skip();
            return true;
        }
        return EmoteDirector.Return();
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
