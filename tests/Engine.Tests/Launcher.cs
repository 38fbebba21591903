using System.Collections.Concurrent;
using System.Diagnostics;

namespace Engine.Tests;

/// <summary>
/// Starts every process that a test starts, so that it ends with the test host however the host ends: a crash, a kill
/// or a run's timeout. A game left behind goes on using cores and slows every later run on the machine.
/// </summary>
/// <remarks>
/// On Linux each child is started through setpriv, which asks the kernel to kill it when its parent goes and then
/// runs the command in its own place, so the process id and the exit code stay the command's. The kernel takes the
/// thread that started a child as its parent, not the process, and the test runner and the thread pool end their
/// threads as they please; so every child is started on one thread that lasts as long as the host. Where setpriv is
/// missing, children are started as they are, and may outlive a host that dies.
/// </remarks>
public static class Launcher
{
    static readonly BlockingCollection<(ProcessStartInfo Info, TaskCompletionSource<Process> Started)> Queue = [];
    static readonly string[] DeathSignal = ["--pdeathsig", "KILL", "--"];

    /// <summary>setpriv, once it has shown that it takes the death signal; null where children start as they are.</summary>
    static string? setpriv;

    static Launcher() => new Thread(Serve) { IsBackground = true, Name = "Launcher" }.Start();

    public static Process Start(string file, params string[] arguments) => Start(new ProcessStartInfo(file, arguments));

    /// <summary>As <see cref="Process.Start(ProcessStartInfo)"/>, on the launcher's thread.</summary>
    public static Process Start(ProcessStartInfo info)
    {
        if (info.Arguments.Length > 0)
            throw new ArgumentException("The launcher takes the arguments as a list.", nameof(info));
        var started = new TaskCompletionSource<Process>(TaskCreationOptions.RunContinuationsAsynchronously);
        Queue.Add((info, started));
        return started.Task.GetAwaiter().GetResult();
    }

    static void Serve()
    {
        setpriv = FindSetpriv();
        foreach (var (info, started) in Queue.GetConsumingEnumerable())
        {
            try
            {
                started.SetResult(Process.Start(Bound(info))!);
            }
            catch (Exception error)
            {
                started.SetException(error);
            }
        }
    }

    /// <summary>The start wrapped in setpriv. A program that cannot be found is left to fail as it would have.</summary>
    static ProcessStartInfo Bound(ProcessStartInfo info)
    {
        if (setpriv is null || Find(info.FileName) is not { } program)
            return info;
        string[] command = [.. DeathSignal, program];
        for (int i = 0; i < command.Length; i++)
            info.ArgumentList.Insert(i, command[i]);
        info.FileName = setpriv;
        return info;
    }

    static string? FindSetpriv()
    {
        if (!OperatingSystem.IsLinux() || Find("setpriv") is not { } found)
            return null;
        try
        {
            using var probe = Process.Start(found, [.. DeathSignal, "true"]);
            probe.WaitForExit();
            return probe.ExitCode == 0 ? found : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Where Process.Start would find a program: a rooted path as it is, then beside the running executable,
    /// in the working folder and on the PATH, so that "dotnet" stays the one that runs the host.</summary>
    static string? Find(string file)
    {
        if (Path.IsPathRooted(file))
            return file;
        string?[] folders =
        [
            Path.GetDirectoryName(Environment.ProcessPath),
            Directory.GetCurrentDirectory(),
            .. (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries),
        ];
        return folders
            .Where(folder => folder is not null)
            .Select(folder => Path.GetFullPath(Path.Combine(folder!, file)))
            .FirstOrDefault(File.Exists);
    }
}
