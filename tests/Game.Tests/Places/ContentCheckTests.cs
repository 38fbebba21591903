namespace Game.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public async Task Every_shipped_scene_passes_the_check()
    {
        // On a busy machine the whole check may outlast any fixed limit; each of its steps does not.
        var check = await ChildProcess.Run(["dotnet", ChildProcess.WorkshopProgram, "check"], reportsProgress: true);

        Assert.True(check.ExitCode == 0, check.Output);
    }
}
