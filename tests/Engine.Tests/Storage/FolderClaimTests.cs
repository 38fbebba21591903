namespace Engine.Tests;

public class FolderClaimTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    bool IsLocked()
    {
        try
        {
            using var file = new FileStream(
                Path.Combine(folder, FolderClaim.FileName),
                FileMode.Open,
                FileAccess.Read,
                FileShare.None
            );
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    [Fact]
    public void AProcess_MayStartOneEngineAfterAnother_OnTheFolderItHolds_AndQuittingLetsItGo()
    {
        Runtime.Start(new Host { DataFolder = folder });
        using (FolderClaim.Take(folder + Path.DirectorySeparatorChar))
            Runtime.Start(new Host { DataFolder = folder });
        Assert.True(IsLocked());

        Runtime.Quit();
        Assert.False(IsLocked());
    }

    [Fact]
    public void AFolderThatCannotHoldTheLock_IsGrantedUnlocked()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        using var claim = FolderClaim.Take(Path.Combine(folder, "file", "below"));
    }
}
