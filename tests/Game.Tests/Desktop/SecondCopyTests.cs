using Game.Save;
using Workshop;

namespace Game.Tests;

/// <summary>The test is the first copy of the game, and starts a second on its data folder.</summary>
[Collection(nameof(GameTest))]
public sealed class SecondCopyTests : IDisposable
{
    static readonly string[] PlayersFiles = [SaveSystem.FileName, "preferences.json", Log.FileName];

    readonly string data = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    string Refusal => $"The game is already running with the data folder {data}.";

    [Fact]
    public async Task ASecondCopy_SaysThatTheFolderIsTaken_AndTouchesNoneOfItsFiles()
    {
        using var first = new GameDriver(new RunOptions { DataFolder = data, FirstScene = ProvingGround.Empty });
        first.Frames(10);
        Assert.True(SaveSystem.Save() && Preferences.Flush());
        Log.Info("the first copy's line");
        var before = PlayersFiles.Select(file => File.ReadAllBytes(Path.Combine(data, file))).ToList();

        ChildProcess[] copies =
        [
            await ChildProcess.Run(["dotnet", ChildProcess.GameProgram, "--data", data]),
            await ChildProcess.Run(["dotnet", ChildProcess.WorkshopProgram, "play", "-", "--data", data], "wait 1"),
        ];

        foreach (var copy in copies)
            Assert.True(copy.ExitCode != 0 && copy.Output.Trim() == Refusal, copy.Output);
        Assert.Equal(before, PlayersFiles.Select(file => File.ReadAllBytes(Path.Combine(data, file))));
        Assert.False(File.Exists(Path.Combine(data, Log.PreviousFileName)));
    }
}
