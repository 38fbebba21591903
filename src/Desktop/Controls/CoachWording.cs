using fennick;

namespace Desktop;

/// <summary>The first mission's lessons, naming whatever the player has bound on the device in use.</summary>
static class CoachWording
{
    static PlayerActions.GameControlsActions Actions => InputManager.inputActions.GameControls;

    public static string Of(int step) =>
        (step, DesktopControls.UsesPad) switch
        {
            (0, false) => $"MOVE  -  use {WalkingKeys()}",
            (0, true) => "MOVE  -  use the left stick",
            (1, false) => "LOOK  -  move the mouse",
            (1, true) => "LOOK  -  use the right stick",
            (2, _) => $"FIRE  -  hold {Bound(Actions.Firing)}",
            (3, _) => $"AIM  -  hold {Bound(Actions.Aiming)} for the sights",
            (4, _) => $"GRENADE  -  press {Hotkeys.Grenade.Name} to throw a frag",
            (_, false) => "SWAP  -  press 1 to 4, or turn the wheel",
            (_, true) => $"SWAP  -  press {Bound(Actions.ChangeWeapons)}",
        };

    /// <summary>They are bound as up, down, left and right, but players know them in the order of W, A, S, D.</summary>
    static string WalkingKeys() =>
        Bound(Actions.Movement).Split('/') is [var up, var down, var left, var right]
            ? $"{up}/{left}/{down}/{right}"
            : Bound(Actions.Movement);

    static string Bound(InputAction action) => action.DisplayString(DesktopControls.UsesPad ? "Gamepad" : "Keyboard");
}
