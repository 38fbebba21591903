namespace Game.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public async Task Every_shipped_scene_passes_the_check()
    {
        var check = await ChildProcess.Run(["dotnet", ChildProcess.WorkshopProgram, "check"]);

        Assert.True(check.ExitCode == 0, check.Output);
    }
}
