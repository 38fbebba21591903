namespace Game.Tests;

/// <summary>
/// The executable where nothing can be shown, whatever display or video driver the tests' own shell names: a game that
/// refuses to start there says so on the terminal alone, and waits on no box.
/// </summary>
static class Undisplayed
{
    /// <param name="runtimeFolder">
    /// Stands in for the desktop's runtime folder, where a Wayland display would be found unnamed.
    /// </param>
    public static string[] Game(string runtimeFolder, params string[] arguments) =>
        [
            "env",
            "-u",
            "DISPLAY",
            "-u",
            "WAYLAND_DISPLAY",
            "-u",
            "SDL_VIDEO_DRIVER",
            $"XDG_RUNTIME_DIR={runtimeFolder}",
            "dotnet",
            ChildProcess.GameProgram,
            .. arguments,
        ];
}
