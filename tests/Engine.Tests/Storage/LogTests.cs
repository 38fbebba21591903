/*
 * Checks how the log is written to a file, handed to listeners and kept from one run to the next.
 * The tests start the runtime on a temporary folder of their own, log through the static Log, and
 * read the files back. A second start stands for the next run. A listener outlives its test unless
 * it is taken off, so Dispose does that before the folder is deleted.
 */
namespace Engine.Tests;

public class LogTests : EngineTest
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly List<LogEntry> heard = [];

    public override void Dispose()
    {
        // Taking off a handler that was never added does nothing, so the tests that do not listen
        // need no check here.
        Log.Written -= heard.Add;
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    string Read(string fileName) => File.ReadAllText(Path.Combine(folder, fileName));

    [Fact]
    public void AContext_TravelsBesideTheMessage_ToListenersAndInAColumnOfTheFile()
    {
        Runtime.Start(new Host { DataFolder = folder });
        Log.Written += heard.Add;
        var stamina = new SceneObject("Player").Add<Probe>();

        Log.Warning("Skipping Stamina UI", stamina);
        Log.Fault(new InvalidOperationException("no slider"), stamina);
        Log.Info("alone");
        Runtime.Quit();

        Assert.Equal(("Skipping Stamina UI", stamina), (heard[0].Message, heard[0].Context));
        Assert.StartsWith("System.InvalidOperationException: no slider", heard[1].Message);
        Assert.Equal(stamina, heard[1].Context);
        // Three calls give four lines, as quitting logs one of its own. The exception was never
        // thrown, so it has no stack trace and its text stays on one line. The slice drops the ten
        // characters before the level.
        Assert.Equal(
            [
                "Warning Skipping Stamina UI\tProbe of \"Player\"",
                "Error   System.InvalidOperationException: no slider\tProbe of \"Player\"",
                "Info    alone",
                "Info    [Runtime] The run ended in order.",
            ],
            Read("log.txt").Split(Environment.NewLine).Where(line => line != "").Select(line => line[10..])
        );
        TakeErrors();
    }

    [Fact]
    public void TheLastRunsLog_IsKeptBesideTheNewOne()
    {
        // No run is quit before the next start, so starting has to move the old log aside.
        foreach (string run in (string[])["first", "second", "third"])
        {
            Runtime.Start(new Host { DataFolder = folder });
            Log.Info($"the {run} run");
        }
        Runtime.Quit();

        Assert.Contains("the third run", Read("log.txt"));
        Assert.Contains("the second run", Read("log.previous.txt"));
        Assert.DoesNotContain("second", Read("log.txt"));
        Assert.DoesNotContain("first", Read("log.previous.txt"));
    }

    [Fact]
    public void ALogThatCannotBeMovedAside_IsWrittenBelow_UnderALineThatMarksTheNewRun()
    {
        // A folder under the name of the previous log blocks the move.
        Directory.CreateDirectory(Path.Combine(folder, Log.PreviousFileName));
        foreach (string run in (string[])["first", "second", "third"])
        {
            Runtime.Start(new Host { DataFolder = folder });
            Log.Info($"the {run} run");
        }
        Runtime.Quit();

        const string Mark = "----- A new run began at ";
        // Three runs leave two marks, since the first began with no log to add to.
        Assert.Equal(
            ["the first run", Mark, "the second run", Mark, "the third run"],
            Read("log.txt")
                .Split(Environment.NewLine)
                .Where(line => line.StartsWith(Mark) || line.EndsWith(" run"))
                .Select(line => line.StartsWith(Mark) ? Mark : line[line.IndexOf("the ")..])
        );
        Assert.Contains(
            Warnings,
            line => line.StartsWith($"[Log] The last run's log could not be moved to {Log.PreviousFileName}")
        );
    }

    [Fact]
    public void APipeAsALogThatCannotBeMovedAside_IsNotWrittenTo_AndTheRunGoesOn()
    {
        Directory.CreateDirectory(Path.Combine(folder, Log.PreviousFileName));
        string pipe = Path.Combine(folder, Log.FileName);
        NoFile.Pipe(pipe);

        // Opening a pipe to write can wait for a reader without end, hence the time limit.
        NoFile.Soon(pipe, () => Runtime.Start(new Host { DataFolder = folder }));

        Assert.Contains(
            Warnings,
            line => line.StartsWith("[Log] The data folder cannot be written") && line.Contains(pipe)
        );
    }
}
