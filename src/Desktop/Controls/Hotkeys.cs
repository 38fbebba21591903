using Game.Player;
using Game.Weapons;

namespace Desktop;

/// <summary>The desktop's own keys.</summary>
static class Hotkeys
{
    public static readonly Hotkey Grenade = new(Key.G, "dpad/up", "D-PAD ↑");
    public static readonly Hotkey Scope = new(Key.V, "dpad/left", "D-PAD ←");
    public static readonly Hotkey Dance = new(Key.B, "dpad/right", "D-PAD →");

    /// <summary>Named as the bindings page names it: in capitals it would be translated as the menu's verb.</summary>
    public static readonly Hotkey Pointer = new(Key.Tab, "select", "Select");

    /// <summary>In place of a tap on a cinematic.</summary>
    public static readonly Hotkey Skip = new(Key.Space, "buttonSouth", "A");

    public static bool SkipPressed => Skip.WasPressed || Mouse.Current is { LeftButton.WasPressed: true };

    /// <summary>Does whatever was asked for in this frame.</summary>
    public static void Perform()
    {
        if (Grenade.WasPressed)
            GrenadeSystem.Throw();
        if (Scope.WasPressed)
            ScopeSystem.Cycle();
        if (Dance.WasPressed)
            EmoteDirector.Play();
    }
}
