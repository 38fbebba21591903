using Engine.Tests;

namespace Game.Tests;

public sealed class NamedFolderTests : DataFolderTest
{
    /// <summary>
    /// A name that another run holds is waited for; one left by a run that was killed is taken at once, whether its
    /// link leads into a folder that has gone or into one that no run holds, as a run killed before its host's folder
    /// went with it left them.
    /// </summary>
    [LinuxTheory]
    [InlineData("held by a run", true)]
    [InlineData("gone", false)]
    [InlineData("no run's", false)]
    public async Task AName_IsWaitedForOnlyWhileARunHoldsIt(string leadingInto, bool waited)
    {
        string name = $"{Path.GetFileName(Data)}-name";
        string other = leadingInto switch
        {
            "held by a run" => Directory.CreateTempSubdirectory().FullName,
            "gone" => Path.Combine(Data, "gone"),
            _ => AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar),
        };
        string link = Path.Combine(RunFolder.Machine, name);
        RunFolder.TakeAwayAtTheEnd(link, other);
        File.CreateSymbolicLink(link, other);
        try
        {
            var taking = NamedFolder.For(Data, name, TimeSpan.FromSeconds(1));

            if (waited)
            {
                await Assert.ThrowsAsync<TimeoutException>(() => taking);
                Assert.Equal(other, new FileInfo(link).LinkTarget);
                return;
            }
            using var named = await taking;
            Assert.Equal(Data, new FileInfo(named.Path).LinkTarget);
        }
        finally
        {
            if (new FileInfo(link).LinkTarget == other)
                File.Delete(link);
        }
    }
}
