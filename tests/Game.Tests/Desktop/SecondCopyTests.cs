/*
 * Checks what a start of the game does when its data folder is already held, cannot be locked, or
 * has something other than a file where the lock file belongs. Each test works in the folder
 * `Data`: it sets up the state there, starts real child processes on it, then judges them by exit
 * code, output and the files left behind. The first test holds the folder from inside the test
 * process, while the last lets a child hold it and so needs a virtual screen.
 */
using System.Diagnostics;
using Engine.Tests;
using Game.Save;
using Workshop;

namespace Game.Tests;

/// <summary>The test is the first copy of the game, and starts a second on its data folder.</summary>
[Collection(nameof(GameTest))]
public sealed class SecondCopyTests : DataFolderTest
{
    static readonly string[] PlayersFiles = [SaveSystem.FileName, "preferences.json", Log.FileName];

    /// <summary>Far longer than a start takes on a busy machine; one held up by a pipe is held for good.</summary>
    static readonly TimeSpan StartPatience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASecondCopy_SaysThatTheFolderIsTaken_AndTouchesNoneOfItsFiles(bool gameLockIsADirectory)
    {
        // A directory under the lock's name rules out a plain lock file there, and the second copy
        // must be refused all the same.
        if (gameLockIsADirectory)
            Directory.CreateDirectory(Path.Combine(Data, FolderClaim.FileName));
        using var first = new GameDriver(new RunOptions { DataFolder = Data, FirstScene = ProvingGround.Empty });
        first.Frames(10);
        // Both writes must be done before the bytes are read below: a missing file would throw
        // there, and a later write would look like the second copy's doing.
        Assert.True(SaveSystem.Save() && Preferences.Flush());
        Log.Info("the first copy's line");
        var before = PlayersFiles.Select(file => File.ReadAllBytes(Path.Combine(Data, file))).ToList();

        // Each copy runs to its end before the next starts, and `first` draws no frames meanwhile,
        // so a changed byte can only come from a copy.
        ChildProcess[] copies =
        [
            await ChildProcess.Run(["dotnet", ChildProcess.GameProgram, "--data", Data]),
            await ChildProcess.Run(["dotnet", ChildProcess.WorkshopProgram, "play", "-", "--data", Data], "wait 1"),
        ];

        foreach (var copy in copies)
            copy.AssertRefused(Data);
        Assert.Equal(before, PlayersFiles.Select(file => File.ReadAllBytes(Path.Combine(Data, file))));
        // A start that gets the folder sets the last log aside under this name, so a refused one
        // must not leave it.
        Assert.False(File.Exists(Path.Combine(Data, Log.PreviousFileName)));
    }

    [LinuxFact]
    public async Task WithFileLockingSwitchedOff_TheLogSaysThatTheFolderIsNotLocked()
    {
        // The variable is set through `env` for the child alone, so locking in the test's own
        // process stays as it was.
        var unlocked = await ChildProcess.Run(
            [
                "env",
                "DOTNET_SYSTEM_IO_DISABLEFILELOCKING=1",
                "dotnet",
                ChildProcess.WorkshopProgram,
                "play",
                "-",
                "--data",
                Data,
            ],
            "wait 0.1"
        );

        Assert.Equal(0, unlocked.ExitCode);
        Assert.Contains(
            "[Warning] [FolderClaim] File locking is switched off in the runtime (DOTNET_SYSTEM_IO_DISABLEFILELOCKING), "
                + "so the data folder is not locked",
            unlocked.Output
        );
        Assert.Contains("so the data folder is not locked", File.ReadAllText(Path.Combine(Data, Log.FileName)));
    }

    [LinuxFact]
    public async Task APipeAtGameLock_HoldsUpNoStart_AndTheFolderIsLetGoWithTheGame()
    {
        string pipe = Path.Combine(Data, FolderClaim.FileName);
        // The pipe must stand before the game starts. Nothing opens its other end, so an open that
        // waited for one would never return.
        using (var mkfifo = Launcher.Start("mkfifo", pipe))
            await mkfifo.WaitForExitAsync();
        using var screen = new VirtualScreen();
        Process? held = null;
        // Not awaited yet, since the game has to run while the second copy is tried. The callback
        // keeps the process for the kill below.
        var game = screen.Run(process => held = process, "dotnet", ChildProcess.GameProgram, "--data", Data);
        var waited = Stopwatch.StartNew();
        string? window;
        while ((window = await screen.FindWindow()) is null && !game.IsCompleted && waited.Elapsed < StartPatience)
            await Task.Delay(100);
        if (window is null)
        {
            // Without the kill, awaiting a game that hangs would hang the test too, and its output
            // would never be told.
            held?.Kill(entireProcessTree: true);
            Assert.Fail($"No window after {waited.Elapsed}: {(await game).Output}");
        }

        // The spare holds the folder in the pipe's place.
        (await ChildProcess.Run(["dotnet", ChildProcess.GameProgram, "--data", Data])).AssertRefused(Data);
        screen.Close(window);
        var ended = await game;

        Assert.True(ended.ExitCode == 0, ended.Output);
        Assert.Contains(
            $"[FolderClaim] {pipe} is not a file, so game2.lock locks the folder.",
            File.ReadAllText(Path.Combine(Data, Log.FileName))
        );
        // Succeeds only once the ended game has let go. The pipe is still there, so this claim
        // makes the same remark.
        using var next = FolderClaim.Take(Data);
        Assert.StartsWith($"[FolderClaim] {pipe} is not a file", next.Remark);
    }
}
