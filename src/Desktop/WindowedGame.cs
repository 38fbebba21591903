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

    /// <summary>Returns when the player quits.</summary>
    /// <exception cref="PlatformException">This machine cannot show the game.</exception>
    public static void Run(Host host)
    {
        Log.Written += EchoProblem;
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

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        var pacer = new FramePacer();
        while (!Runtime.QuitRequested)
        {
            float seconds = pacer.NextFrame(Runtime.IsSuspended ? SuspendedFrameCap : Screen.FrameCap);
            events.Pump();
            Runtime.Frame(seconds);
            if (Runtime.IsSuspended)
                continue;
            renderer.DrawToWindow(window.PixelSize);
            window.Present();
        }
        Runtime.Quit();
    }

    /// <summary>Ctrl+C or a shutdown ends the game as its close button does, with everything saved.</summary>
    static void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal is let through, in case the game hangs.
        signal.Cancel = !Runtime.QuitRequested;
        Runtime.RequestQuit();
    }

    static void EchoProblem(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }
}
