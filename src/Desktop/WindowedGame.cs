using System.Runtime.InteropServices;
using Content;
using Content.Interface;
using Content.Sounds;
using Platform;

namespace Desktop;

/// <summary>The game in a real window, with the machine's devices and sound card.</summary>
public static class WindowedGame
{
    public const string Title = "Veskarra";

    /// <summary>Nobody is watching a minimised window, so it need not keep a core busy.</summary>
    const int SuspendedFrameCap = 20;

    /// <summary>Set from the signal's thread; it outlasts the start of the engine, which clears its own request.</summary>
    static volatile bool quitSignalled;

    static QuitSignals quitSignals = new();

    static bool echoLost;

    /// <summary>Returns when the player quits.</summary>
    /// <param name="endsTheProcess">
    /// Nothing else is left for the process to do: once the run has ended in order, it is gone within a few seconds,
    /// with code 0, whatever else would hold it.
    /// </param>
    /// <exception cref="PlatformException">This machine cannot show the game.</exception>
    /// <exception cref="DataFolderInUseException">Another copy of the game runs on the host's data folder.</exception>
    public static void Run(Host host, bool endsTheProcess = false)
    {
        // Before the window opens, so that a second copy goes without a flicker; the engine claims it again.
        using var claim = FolderClaim.Take(host.DataFolder);
        // From the start: the game takes seconds to show, and a signal then would otherwise end it on the spot.
        (quitSignalled, quitSignals) = (false, new());
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);
        Log.Written += EchoProblem;
        try
        {
            Play(host, claim, endsTheProcess);
        }
        catch (PlatformException refused)
        {
            // The player is told by the refusal itself, on the terminal too.
            Log.Written -= EchoProblem;
            KeepInLog(refused, claim, host);
            throw;
        }
        finally
        {
            Log.Written -= EchoProblem;
        }
    }

    static void Play(Host host, FolderClaim claim, bool endsTheProcess)
    {
        using var window = new Window(Title, 1280, 720);
        using var audio = AudioOutput.TryOpen();
        var renderer = new GameRenderer(window.Context);
        var desk = new DeskDevices(host.IsPhone);
        var events = new EventPump(window, desk);
        Boot.Start(
            host with
            {
                Display = window,
                Mixer = audio?.Mixer,
                Devices = desk.Plugged,
                BeforeSplashHooks = [Preparation.Begin],
            }
        );
        window.SetIcon(InterfacePictures.BrandIcon);
        if (audio is null)
            Log.Info("[Desktop] There is no sound card, so the game runs silent.");
        else
            _ = SoundLibrary.Warm();

        var pacer = new FramePacer();
        while (!Runtime.QuitRequested && !quitSignalled)
        {
            float seconds = pacer.NextFrame(Runtime.IsSuspended ? SuspendedFrameCap : Screen.FrameCap);
            events.Pump();
            Runtime.Frame(seconds);
            if (Runtime.IsSuspended)
                continue;
            renderer.DrawToWindow(window.PixelSize);
            window.Present();
        }
        // A signal ends the loop between frames: what the window was told before it, such as a new size, is kept too.
        events.Pump();
        Runtime.Quit();
        // Everything is written; what is left is teardown, which may wait on the window system or the sound card.
        claim.Dispose();
        if (endsTheProcess)
            ExitDeadline.Start(exitCode: 0);
    }

    /// <summary>
    /// What the player is told goes into the folder's log as well, so that a report holds it: the run's own log where
    /// the game had started, else one of its own. The folder is this copy's, claimed before anything could fail.
    /// </summary>
    static void KeepInLog(PlatformException refused, FolderClaim claim, Host host)
    {
        var entry = new LogEntry(LogLevel.Error, "[Desktop] " + refused.Message);
        if (Runtime.IsRunning)
            Log.Error(entry.Message);
        else
            Log.WriteBeforeStart(host.DataFolder, claim.MayWrite, entry);
    }

    /// <summary>Ctrl+C, a shutdown or the terminal's closing ends the game as its close button does, with everything saved.</summary>
    static void QuitInOrder(PosixSignalContext signal)
    {
        // A later Ctrl+C or termination is let through, in case the quit hangs.
        signal.Cancel = !quitSignals.LetsThrough(signal.Signal, TimeSpan.FromMilliseconds(Environment.TickCount64));
        quitSignalled = true;
        Runtime.RequestQuit();
    }

    static void EchoProblem(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info || echoLost)
            return;
        // A terminal that has hung up refuses writes, and so does a stream closed at the start; the log file still has
        // every line.
        echoLost = !Terminal.TryWriteLine(Console.Error, entry.ToString());
    }
}
