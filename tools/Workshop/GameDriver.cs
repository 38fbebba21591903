using Desktop;
using Platform;

namespace Workshop;

/// <summary>Runs the shipped game without a window, at a fixed frame time, and works its devices as a player would.</summary>
public sealed partial class GameDriver : IDisposable
{
    const int LoadFrames = 6;

    readonly DirectoryInfo? temporaryFolder;
    readonly List<string> errors = [];

    public GameDriver(RunOptions options)
    {
        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("veskarra-") : null;
        Options = options with { DataFolder = options.DataFolder ?? temporaryFolder!.FullName };
        Log.Written += Record;
        Restart();
    }

    public RunOptions Options { get; }
    public DeskDevices Desk { get; private set; } = null!;
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Plugged in when first asked for.</summary>
    public Gamepad Gamepad => Devices.LastUsed<Gamepad>(realOnly: true) ?? Devices.Add(new Gamepad());

    /// <summary>The names of the game's own scenes, the first scene first.</summary>
    public static List<string> ShippedScenes =>
        [.. Scene.Recipes.Select(scene => scene.Name).Except([ProvingGround.Name, ProvingGround.Empty])];

    /// <summary>The host of a run, less its display, devices and sound.</summary>
    public static Host HostFor(RunOptions options) =>
        new()
        {
            DataFolder = options.DataFolder,
            Seed = options.Seed,
            Calendar = new PlayedCalendar(options.Date),
            Arguments = options.GameArguments,
            IsPhone = options.Phone,
            FirstScene = options.FirstScene,
            RegisterContent = ProvingGround.Register,
        };

    /// <summary>Quits, and starts again from cold on the same data folder.</summary>
    public void Restart()
    {
        Desk = new DeskDevices(Options.Phone);
        var display = new Display(Options.Size.Width, Options.Size.Height);
        var host = HostFor(Options) with { Display = display, Devices = Desk.Plugged };
        Boot.Start(
            Options.LoadsInRealTime
                ? host with
                {
                    BeforeSplashHooks = [Content.Preparation.Begin],
                }
                : host with
                {
                    LoadFrames = LoadFrames,
                }
        );
    }

    /// <summary>The errors that the game has logged since this was last asked, each with its context beside it.</summary>
    public List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Frame(FrameTime);
    }

    public void Wait(float seconds) => Frames(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Plays until a condition holds, and says whether it came to within the time.</summary>
    public bool WaitFor(Func<bool> condition, float seconds = 30f)
    {
        for (float waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited >= seconds)
                return false;
            Frames();
        }
        return true;
    }

    public void LoadScene(string name)
    {
        if (!Scene.IsKnown(name))
            throw new WorkshopException($"There is no scene \"{name}\".");
        Scene.Load(name);
        Frames();
    }

    /// <summary>Takes effect in the next frame, as do the other controls.</summary>
    public void Hold(string path) => Set(path, down: true);

    public void Release(string path) => Set(path, down: false);

    /// <summary>Down for two frames, then up for one.</summary>
    public void Press(string path)
    {
        Hold(path);
        Frames(2);
        Release(path);
        Frames();
    }

    /// <summary>Down and up before one frame, as a brisk tap between two slow frames arrives; then one more frame.</summary>
    public void Tap(string path)
    {
        Hold(path);
        Release(path);
        Frames(2);
    }

    /// <summary>Moves the mouse by so many pixels, y up.</summary>
    public void Look(float x, float y) => Desk.Mouse.Delta.Queue(new Vector2(x, y));

    public void Dispose()
    {
        Runtime.Quit();
        Log.Written -= Record;
        temporaryFolder?.Delete(recursive: true);
    }

    void Set(string path, bool down)
    {
        Device[] devices = path.StartsWith("<Gamepad>") ? [Gamepad] : [Desk.Keyboard, Desk.Mouse];
        if (ControlPath.Resolve(path, devices).FirstOrDefault() is not { Kind: ControlKind.Button } control)
            throw new WorkshopException($"\"{path}\" is no key or button.");
        Desk.SetButton(control, down);
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            errors.Add(entry.ToString());
    }
}
