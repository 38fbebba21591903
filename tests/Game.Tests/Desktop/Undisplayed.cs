namespace Game.Tests;

/// <summary>
/// The executable where nothing can be shown, whatever display the tests' own shell has: a game that refuses to start
/// there says so on the terminal alone, and waits on no box.
/// </summary>
static class Undisplayed
{
    /// <param name="runtimeFolder">Stands in for the session's own, where a Wayland display would be found unnamed.</param>
    public static string[] Game(string runtimeFolder, params string[] arguments) =>
        [
            "env",
            "-u",
            "DISPLAY",
            "-u",
            "WAYLAND_DISPLAY",
            $"XDG_RUNTIME_DIR={runtimeFolder}",
            "dotnet",
            ChildProcess.GameProgram,
            .. arguments,
        ];
}
