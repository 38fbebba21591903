using System.Diagnostics;

namespace Engine.Tests;

/// <summary>What may stand where a file of the data folder should be, and a short wait on what may hang on it.</summary>
public static class NoFile
{
    /// <summary>Far longer than any opening takes on a busy machine; one that waits on a pipe waits for good.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static void Pipe(string path)
    {
        using var mkfifo = Launcher.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>The socket's file goes with it.</summary>
    public static SocketFile Socket(string path) => new(path);

    /// <summary>
    /// Does the work on a thread of its own, and fails the test where it waits on the pipe. The pipe's other end is
    /// then opened, so that the thread goes on rather than keeping the engine's locks from the tests after.
    /// </summary>
    public static T Soon<T>(string pipe, Func<T> work)
    {
        var task = Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);
        var ended = ((IAsyncResult)task).AsyncWaitHandle;
        if (!ended.WaitOne(Patience))
        {
            // Opened both ways, a pipe lets go whoever waits on either end.
            using (new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite))
                ended.WaitOne(Patience);
            Assert.Fail($"The work waited on the pipe at {pipe}.");
        }
        return task.GetAwaiter().GetResult();
    }

    public static void Soon(string pipe, Action work) =>
        Soon(
            pipe,
            () =>
            {
                work();
                return 0;
            }
        );
}
