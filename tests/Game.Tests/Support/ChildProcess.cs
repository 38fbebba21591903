using System.Diagnostics;
using System.Text;
using Engine.Tests;

namespace Game.Tests;

/// <summary>What a program printed, on both streams, and how it ended.</summary>
public sealed record ChildProcess(int ExitCode, string Output)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    public static string GameProgram { get; } = Path.Combine(AppContext.BaseDirectory, "Veskarra.dll");
    public static string WorkshopProgram { get; } = Path.Combine(AppContext.BaseDirectory, "Workshop.dll");

    /// <summary>Plays a script in a workshop of its own, which must succeed, and gives what it printed.</summary>
    public static async Task<string> Play(string script, params string[] options)
    {
        var workshop = await Run(["dotnet", WorkshopProgram, "play", "-", .. options], script);
        Assert.True(workshop.ExitCode == 0, workshop.Output);
        return workshop.Output;
    }

    /// <summary>That it was a second copy of the game on the folder: it said so in one sentence, and failed.</summary>
    public void AssertRefused(string folder) =>
        Assert.True(
            ExitCode != 0 && Output.Trim() == $"The game is already running with the data folder {folder}.",
            Output
        );

    /// <summary>
    /// How a run ended, once it has ended within the patience given; else the process is killed, so that nothing waits
    /// on it, and the test fails with the reason.
    /// </summary>
    public static async Task<ChildProcess> EndWithin(
        Task<ChildProcess> run,
        Process process,
        TimeSpan patience,
        Func<string> failure
    )
    {
        if (await Task.WhenAny(run, Task.Delay(patience)) != run)
        {
            process.Kill();
            await run;
            Assert.Fail(failure());
        }
        return await run;
    }

    /// <param name="started">Hears of the process as soon as it runs, to signal or kill it.</param>
    /// <param name="reportsProgress">It prints as it goes, and is given up only once it has been silent for as long as
    /// another may run in all, however long a busy machine makes the whole.</param>
    /// <param name="display">The screen that it may show itself on; with none, it has no display.</param>
    public static async Task<ChildProcess> Run(
        string[] command,
        string input = "",
        Action<Process>? started = null,
        bool reportsProgress = false,
        string? display = null
    )
    {
        using var process = Launcher.Start(
            new ProcessStartInfo(command[0], command[1..])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            },
            display
        );
        started?.Invoke(process);
        using var deadline = new CancellationTokenSource(Patience);
        await using var killing = deadline.Token.Register(() => process.Kill(entireProcessTree: true));
        var streams = Task.WhenAll(Read(process.StandardOutput), Read(process.StandardError));
        await process.StandardInput.WriteAsync(input);
        process.StandardInput.Close();
        await process.WaitForExitAsync();
        return new(process.ExitCode, string.Concat(await streams));

        async Task<string> Read(StreamReader stream)
        {
            var text = new StringBuilder();
            var buffer = new char[4096];
            for (int read; (read = await stream.ReadAsync(buffer)) > 0; )
            {
                text.Append(buffer, 0, read);
                if (reportsProgress)
                    deadline.CancelAfter(Patience);
            }
            return text.ToString();
        }
    }
}
