/*
 * Checks the preferences, the replacing of files and the JSON reading and writing against a real
 * temporary folder. Starting the runtime a second time on the same folder stands for a restart, so
 * what is read afterwards has come from the disk. Several tests first put something awkward where
 * a file or its ".tmp" draft belongs, such as cut-off text, a folder, a pipe or a full device, and
 * then look at what is left in the folder.
 */
namespace Engine.Tests;

public class StorageTests : EngineTest
{
    /// <summary>
    /// The defaults matter: they are what a null in the JSON must leave in place.
    /// </summary>
    sealed class Record
    {
        public string name = "none";
        public List<string> owned = [];
        public LogLevel level = LogLevel.Error;

        /// <summary>
        /// A property, there to show that it is left out of the written JSON.
        /// </summary>
        public int Count => owned.Count;
    }

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Preferences_AreFlushedAtQuit_AndReadAsTheirOwnKindOnly()
    {
        Runtime.Start(new Host { DataFolder = folder });
        Preferences.SetFloat("volume", 0.1f);
        Preferences.SetString("key", "w");

        // Nothing has called Flush, so the values reach this second run only if the first one's
        // end wrote them.
        Runtime.Start(new Host { DataFolder = folder });

        Assert.Equal((0.1f, "w"), (Preferences.GetFloat("volume"), Preferences.GetString("key")));
        // A stored float or string is not converted. Asked for as an int, both give the fallback,
        // 7.
        Assert.Equal((7, 7), (Preferences.GetInt("volume", 7), Preferences.GetInt("key", 7)));
    }

    /// <summary>Inside, a flush writes nothing, however deep; at the end one write holds all, even after a fault.</summary>
    [Fact]
    public void FlushOnce_WritesWhatItsChangesDid_AsTheyEnd_HoweverTheyEnd()
    {
        Runtime.Start(new Host { DataFolder = folder });
        string file = Path.Combine(folder, "preferences.json");
        Preferences.FlushOnce(() =>
        {
            Preferences.SetInt("first", 1);
            Assert.False(Preferences.Flush());
            Preferences.FlushOnce(() => Preferences.SetInt("second", 2));
            // The inner call has ended by now, yet there is no file: the write waits for the
            // outermost call.
            Assert.False(File.Exists(file));
        });
        // The exact text fixes the order in which the keys were set, the indent of two spaces and
        // the plain line feeds.
        Assert.Equal("{\n  \"first\": 1,\n  \"second\": 2\n}", File.ReadAllText(file));

        // The exception must reach the caller, and the change made before it must still be
        // written.
        Assert.Throws<InvalidOperationException>(() =>
            Preferences.FlushOnce(() =>
            {
                Preferences.SetInt("third", 3);
                throw new InvalidOperationException();
            })
        );
        Assert.Contains("\"third\": 3", File.ReadAllText(file));
        Preferences.SetInt("fourth", 4);
        // Were the nesting not undone after the exception, this flush would be refused like the
        // one inside.
        Assert.True(Preferences.Flush());
        Assert.Contains("\"fourth\": 4", File.ReadAllText(file));
    }

    /// <summary>
    /// The first text is cut off in the middle of a number; the second is valid JSON, but a list
    /// where named values are needed.
    /// </summary>
    [Theory]
    [InlineData("{\"volume\": 0.")]
    [InlineData("[1]")]
    public void DamagedPreferences_AreMovedAside(string text)
    {
        File.WriteAllText(Path.Combine(folder, "preferences.json"), text);
        Runtime.Start(new Host { DataFolder = folder });

        Assert.False(Preferences.Has("volume"));
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder, "preferences.json.damaged")));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")] // Which would hold the read up until something wrote into it.
    public void SomethingElseWherePreferencesShouldBe_IsMovedAside_AndTheNextWriteIsKept(string thing)
    {
        string file = Path.Combine(folder, "preferences.json");
        // The folder is not empty, so simply removing it as an empty one would fail.
        if (thing == "folder")
            Directory.CreateDirectory(Path.Combine(file, "inside"));
        else
        {
            using var mkfifo = Launcher.Start("mkfifo", file);
            mkfifo.WaitForExit();
        }
        Runtime.Start(new Host { DataFolder = folder });
        Preferences.SetInt("seen", 1);

        Assert.True(Preferences.Flush());
        Assert.True(Path.Exists(file + ".damaged"));
        Runtime.Start(new Host { DataFolder = folder });
        Assert.Equal(1, Preferences.GetInt("seen"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplacementThatFails_LeavesWhatWasThere_AndNoDraft(bool diskFull)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("The full device is a Linux one.");
        string file = Path.Combine(folder, "record.json");
        // With the disk full, the draft's name leads to a device that refuses the write. Otherwise
        // a folder stands at the target itself, and the failure must not be taken for a lack of
        // space.
        if (diskFull)
        {
            File.WriteAllText(file, "old");
            // Every write to this device fails for want of space.
            File.CreateSymbolicLink(file + ".tmp", "/dev/full");
        }
        else
            Directory.CreateDirectory(file);

        var failure = Assert.ThrowsAny<IOException>(() => DataFolder.Replace(file, "new"));

        Assert.Equal(diskFull, DataFolder.IsFull(failure));
        Assert.Equal(diskFull ? "old" : null, diskFull ? File.ReadAllText(file) : null);
        // The draft must be gone in both cases, the link to the device included.
        Assert.Equal(["record.json"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    /// <summary>On Linux both refuse to be opened for writing, as "no such device", and are taken away for a file.</summary>
    [Theory]
    [InlineData("pipe")] // Whose opening would wait until something read from it.
    [InlineData("socket")]
    public void APipeOrASocketWhereTheDraftIsWritten_GivesWayToAFile(string thing)
    {
        string file = Path.Combine(folder, "record.json");
        // With a pipe this is null, which a using statement passes over.
        using var socket = thing == "socket" ? NoFile.Socket(file + ".tmp") : null;
        if (thing == "pipe")
            NoFile.Pipe(file + ".tmp");

        NoFile.Soon(file + ".tmp", () => DataFolder.Replace(file, "new"));

        Assert.Equal("new", File.ReadAllText(file));
        Assert.Equal(["record.json"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void UnreadablePreferences_ThatCannotBeMoved_AreKeptAsideBeforeAnythingIsWritten()
    {
        const string Damaged = "{\"bindings\": ";
        string file = Path.Combine(folder, "preferences.json");
        File.WriteAllText(file, Damaged);
        // The folder is locked only while the runtime starts, so the damaged file cannot be moved
        // then. The later flush can write, and must save the damaged text before it replaces the
        // file.
        using (new Unwritable(folder))
            Runtime.Start(new Host { DataFolder = folder });
        Preferences.SetInt("seen", 1);

        Assert.True(Preferences.Flush());
        Assert.Equal(Damaged, File.ReadAllText(file + ".damaged"));
        Runtime.Start(new Host { DataFolder = folder });
        Assert.Equal(1, Preferences.GetInt("seen"));
    }

    [Fact]
    public void AFolderThatCannotBeWritten_IsLogged_AndTheEngineRuns()
    {
        File.WriteAllText(Path.Combine(folder, "file"), "");
        // No folder can be made below an ordinary file, whatever the user's rights.
        Runtime.Start(new Host { DataFolder = Path.Combine(folder, "file", "below") });
        Preferences.SetInt("seen", 1);
        RunFrames();

        Assert.False(Preferences.Flush());
        // The value is still served from memory, and the failures add up to two warnings, not one
        // for each frame.
        Assert.Equal((1, 2), (Preferences.GetInt("seen"), Warnings.Count));
    }

    [Fact]
    public void Json_HoldsPublicFieldsInOrder_AndLetsNoNullIn()
    {
        // The null in the list is dropped, the null name and level keep their defaults, and the
        // unknown key is passed over. The level is written as its number, 2.
        var record = Json.Read<Record>("""{"owned":["a",null],"name":null,"level":null,"unknown":1}""");
        Assert.Equal("""{"name":"none","owned":["a"],"level":2}""", Json.Write(record));
    }
}
