/*
 * Checks how a data folder is claimed through a lock file, so that two copies of a game do not
 * write in the same one. Take locks the main file, turns to the spare where something other than a
 * file stands in its place, refuses with DataFolderInUseException where another copy may hold the
 * folder, and grants an unlocked claim where nothing can be written. Tests play the other copy
 * with an exclusive handle, or replace the static OpenLockFile to make openings fail. Each works
 * in a temporary folder of its own.
 */
using System.Diagnostics;

namespace Engine.Tests;

public class FolderClaimTests : EngineTest
{
    /// <summary>
    /// The literal is beyond the range of int, so the constant cast needs unchecked; IOException
    /// takes its HResult as an int.
    /// </summary>
    const int SharingViolation = unchecked((int)0x80070020);
    const int LockViolation = unchecked((int)0x80070021);

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly Func<string, FileStream> realOpening = FolderClaim.OpenLockFile;

    public override void Dispose()
    {
        // The hook is static, so a test's replacement would otherwise serve the tests after it.
        FolderClaim.OpenLockFile = realOpening;
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    string PathOf(string fileName) => Path.Combine(folder, fileName);

    /// <summary>As another process would hold it: a handle of its own, for no one else to share.</summary>
    FileStream HoldAsAnotherCopy(string fileName) =>
        new(PathOf(fileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    /// <summary>
    /// Asks by trying to open the file for itself alone. A missing file throws an IOException too,
    /// so false says both that the file is there and that it is free.
    /// </summary>
    bool IsLocked(string fileName = FolderClaim.FileName)
    {
        try
        {
            using var file = new FileStream(PathOf(fileName), FileMode.Open, FileAccess.Read, FileShare.None);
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
        // The trailing separator must not make it a different folder. Disposing of this claim
        // leaves the folder locked, as the engine still holds it, until Quit.
        using (FolderClaim.Take(folder + Path.DirectorySeparatorChar))
            Runtime.Start(new Host { DataFolder = folder });
        Assert.True(IsLocked());

        Runtime.Quit();
        Assert.False(IsLocked());
    }

    [Fact]
    public void AFolderThatCannotBeMade_IsGrantedUnlocked_AndNotToBeWritten()
    {
        File.WriteAllText(PathOf("file"), "");
        // A folder cannot be made below a file, and Take answers with a claim that may not write
        // instead of throwing.
        using var claim = FolderClaim.Take(Path.Combine(folder, "file", "below"));
        Assert.False(claim.MayWrite);
    }

    [Fact]
    public void AFolderThatTakesNoNewFile_RunsUnlocked_AndItsLogIsNotTouched()
    {
        File.WriteAllText(PathOf(Log.FileName), "the other copy's line\n");
        FolderClaim.OpenLockFile = path =>
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

        Runtime.Start(new Host { DataFolder = folder });
        Log.Info("this copy's line");
        Runtime.Quit();

        // Without a lock another copy may be writing here, so neither the log's old line may be
        // lost nor a new one added.
        Assert.Equal("the other copy's line\n", File.ReadAllText(PathOf(Log.FileName)));
        Assert.Equal([Log.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
        Assert.Contains(Warnings, line => line.Contains($"Nothing can be written in the data folder {folder}"));
    }

    [Fact]
    public void AGameLockThatIsADirectory_LeavesTheLockToTheSpare_WhichKeepsASecondCopyAway()
    {
        Directory.CreateDirectory(PathOf(FolderClaim.FileName));
        using (var claim = FolderClaim.Take(folder))
        {
            Assert.True(IsLocked(FolderClaim.SpareFileName));
            Assert.True(claim.MayWrite);
            Assert.Equal(
                $"[FolderClaim] {PathOf(FolderClaim.FileName)} is not a file, so game2.lock locks the folder.",
                claim.Remark
            );
        }

        // The spare's holder still runs when game.lock has been mended.
        Directory.Delete(PathOf(FolderClaim.FileName));
        // The main file could be locked again now, but a holder of the spare must still keep a
        // second copy out.
        using var other = HoldAsAnotherCopy(FolderClaim.SpareFileName);
        Assert.Throws<DataFolderInUseException>(() => FolderClaim.Take(folder));
        // The refused Take made the main lock file on its way and must have let it go.
        Assert.False(IsLocked());
    }

    [Theory]
    [InlineData("pipe")] // Whose opening would wait until something wrote into it.
    [InlineData("device")] // Which every folder with a link to it would share.
    [InlineData("socket")]
    public void AGameLockThatIsNoFile_LeavesTheLockToTheSpare_AsADirectoryDoes(string thing)
    {
        string main = PathOf(FolderClaim.FileName);
        // Held to the end of the test, so that the socket is open while the claim is taken; the
        // other kinds need nothing held.
        using var socket = thing == "socket" ? NoFile.Socket(main) : null;
        if (thing == "pipe")
            NoFile.Pipe(main);
        else if (thing == "device")
            File.CreateSymbolicLink(main, "/dev/zero");

        using var claim = NoFile.Soon(main, () => FolderClaim.Take(folder));

        Assert.True(IsLocked(FolderClaim.SpareFileName));
        Assert.Equal($"[FolderClaim] {main} is not a file, so game2.lock locks the folder.", claim.Remark);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APipeAtTheSpare_IsPassedOver_OrNamedInTheRefusalWhereTheSpareIsNeeded(bool gameLockIsADirectory)
    {
        string spare = PathOf(FolderClaim.SpareFileName);
        NoFile.Pipe(spare);
        if (gameLockIsADirectory)
        {
            Directory.CreateDirectory(PathOf(FolderClaim.FileName));
            var refusal = Assert.Throws<DataFolderInUseException>(() =>
                NoFile.Soon(spare, () => FolderClaim.Take(folder))
            );
            Assert.Equal(
                $"The data folder {folder} cannot be locked, as {spare} cannot be opened: "
                    + "remove that file and start the game again.",
                refusal.Message
            );
        }
        else
        {
            using var claim = NoFile.Soon(spare, () => FolderClaim.Take(folder));
            Assert.True(IsLocked());
        }
    }

    [Fact]
    public void AGameLockThatCannotBeOpened_IsNamedInTheRefusal_SinceItsOwnerMayHoldIt()
    {
        File.WriteAllText(PathOf(FolderClaim.FileName), "");
        FolderClaim.OpenLockFile = path =>
            path.EndsWith(FolderClaim.FileName)
                ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
                : realOpening(path);

        var refusal = Assert.Throws<DataFolderInUseException>(() => FolderClaim.Take(folder));

        Assert.Equal(
            $"The data folder {folder} cannot be locked, as {PathOf(FolderClaim.FileName)} cannot be opened: "
                + "remove that file and start the game again.",
            refusal.Message
        );
        // Unlike a directory, a file that cannot be opened may be locked by another copy, so Take
        // must refuse without turning to the spare.
        Assert.False(File.Exists(PathOf(FolderClaim.SpareFileName)));
    }

    [Fact]
    public void AFolderThatAnotherCopyHolds_IsRefused_ByTheSentenceOfAGameAlreadyRunning()
    {
        using var other = HoldAsAnotherCopy(FolderClaim.FileName);
        var refusal = Assert.Throws<DataFolderInUseException>(() => FolderClaim.Take(folder));
        Assert.Equal($"The game is already running with the data folder {folder}.", refusal.Message);
    }

    [Fact]
    public void ASharingViolationThatPasses_IsWaitedOut()
    {
        int tries = 0;
        // Three failures and then a real opening, hence the four tries counted below.
        FolderClaim.OpenLockFile = path =>
            ++tries <= 3 ? throw new IOException("In use.", SharingViolation) : realOpening(path);

        using (FolderClaim.Take(folder))
            Assert.True(IsLocked());
        Assert.Equal(4, tries);
    }

    [Fact]
    public void ASharingViolationThatLastsTwoSeconds_OrALockViolation_MeansAnotherCopyHoldsTheFolder()
    {
        int tries = 0;
        // Only the first call reports a lock violation, which must be refused at once, after one
        // try. The second Take meets nothing but sharing violations, and retries for two seconds
        // before it gives up.
        FolderClaim.OpenLockFile = _ =>
            throw new IOException("In use.", tries++ == 0 ? LockViolation : SharingViolation);
        Assert.Throws<DataFolderInUseException>(() => FolderClaim.Take(folder));
        Assert.Equal(1, tries);

        var waited = Stopwatch.StartNew();
        Assert.Throws<DataFolderInUseException>(() => FolderClaim.Take(folder));
        // One try is left over from the first Take, so more than two means that the second tried
        // at least twice.
        Assert.True(waited.Elapsed >= TimeSpan.FromSeconds(2) && tries > 2, $"{tries} tries in {waited.Elapsed}");
    }
}
