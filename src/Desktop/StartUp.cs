using fennick;

namespace Desktop;

/// <summary>What runs in each of the four phases of start-up.</summary>
static class StartUp
{
    /// <summary>Every holder of process-wide state forgets it.</summary>
    public static readonly Action[] Reset = [InputManager.ResetStatics, PauseMenu.ResetStatics, UIEvents.ResetStatics];

    public static readonly Action[] BeforeSplash = [DisplayPreferences.Install];

    public static readonly Action[] BeforeFirstScene = [];

    public static readonly Action[] AfterFirstScene = [];
}
