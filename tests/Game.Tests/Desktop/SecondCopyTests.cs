using Game.Save;
using Workshop;

namespace Game.Tests;

/// <summary>The test is the first copy of the game, and starts a second on its data folder.</summary>
[Collection(nameof(GameTest))]
public sealed class SecondCopyTests : DataFolderTest
{
    static readonly string[] PlayersFiles = [SaveSystem.FileName, "preferences.json", Log.FileName];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASecondCopy_SaysThatTheFolderIsTaken_AndTouchesNoneOfItsFiles(bool gameLockIsADirectory)
    {
        if (gameLockIsADirectory)
            Directory.CreateDirectory(Path.Combine(Data, FolderClaim.FileName));
        using var first = new GameDriver(new RunOptions { DataFolder = Data, FirstScene = ProvingGround.Empty });
        first.Frames(10);
        Assert.True(SaveSystem.Save() && Preferences.Flush());
        Log.Info("the first copy's line");
        var before = PlayersFiles.Select(file => File.ReadAllBytes(Path.Combine(Data, file))).ToList();

        ChildProcess[] copies =
        [
            await ChildProcess.Run(Undisplayed.Game(Data, "--data", Data)),
            await ChildProcess.Run(["dotnet", ChildProcess.WorkshopProgram, "play", "-", "--data", Data], "wait 1"),
        ];

        foreach (var copy in copies)
            copy.AssertRefused(Data);
        Assert.Equal(before, PlayersFiles.Select(file => File.ReadAllBytes(Path.Combine(Data, file))));
        Assert.False(File.Exists(Path.Combine(Data, Log.PreviousFileName)));
    }

    [LinuxFact]
    public async Task WithFileLockingSwitchedOff_TheLogSaysThatTheFolderIsNotLocked()
    {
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
}
