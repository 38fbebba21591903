[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Tests;

/// <summary>Gives each test a fresh engine, and fails it on any error in the log that it did not take.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    readonly List<string> errors = [];

    protected EngineTest()
    {
        Log.Written += Record;
        Runtime.Start(new Host());
    }

    protected List<string> Warnings { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Quit();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    protected static void RunFrames(int count = 1, float frameTime = FrameTime)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(frameTime);
    }

    protected static void RunSeconds(float seconds, float frameTime = FrameTime) =>
        RunFrames(Maths.RoundToInt(seconds / frameTime), frameTime);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    /// <summary>The bytes that the work allocates on this thread.</summary>
    /// <remarks>While a background collection that another thread started runs, this thread's count can grow by a few
    /// kilobytes with nothing allocated, if its allocation buffer still has room left from earlier work. A collection
    /// first empties the buffer, and work that allocates nothing takes no new one.</remarks>
    protected static long BytesAllocatedBy(Action work)
    {
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    void Record(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            (entry.Level == LogLevel.Error ? errors : Warnings).Add(entry.ToString());
    }
}
