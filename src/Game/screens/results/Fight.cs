using fennick;

namespace Game.UI;

/// <summary>Hands the screen from the fight to a panel, and back.</summary>
static class Fight
{
    public static void Halt() => Set(timeScale: 0f, pointerFree: true);

    public static void Resume() => Set(timeScale: 1f, pointerFree: false);

    public static void FreePointer(bool free) => (Screen.PointerLocked, Screen.Display.PointerVisible) = (!free, free);

    /// <summary>For each frame of a panel: the pause key still works behind it, and would open the menu or take the pointer.</summary>
    public static void KeepAside() => Set(Clock.TimeScale, pointerFree: true);

    static void Set(float timeScale, bool pointerFree)
    {
        // First, as closing it takes the pointer.
        if (PauseMenu.isPaused)
            PauseMenu.Instance?.UnPause();
        Clock.TimeScale = timeScale;
        FreePointer(pointerFree);
    }
}
