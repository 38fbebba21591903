namespace Engine;

/// <summary>All that a run takes from outside. The same host, seed and input give the same run.</summary>
public sealed record Host
{
    /// <summary>Where the save, the preferences and the log live; with none, nothing is kept.</summary>
    public string? DataFolder { get; init; }

    public Display Display { get; init; } = new();

    /// <summary>Where sound goes. With none the game runs silent, and clips still take their time.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The devices that are there from the start; others may be plugged in later.</summary>
    public IReadOnlyList<Device> Devices { get; init; } = [];

    public int Seed { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The command-line arguments that are meant for the game.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>The system's language, as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    public bool IsPhone { get; init; }

    /// <summary>Tells the game that nobody watches or listens.</summary>
    public bool IsHeadless { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>When set, a background load takes this many frames, however long it lasts.</summary>
    public int? LoadFrames { get; init; }

    /// <summary>Registers the assets and scenes. It runs first, so that every hook can load them.</summary>
    public Action? RegisterContent { get; init; }

    /// <summary>Null for the first that was registered.</summary>
    public string? FirstScene { get; init; }

    /// <summary>The first of the four start-up phases: every holder of process-wide state forgets it.</summary>
    public IReadOnlyList<Action> ResetHooks { get; init; } = [];

    public IReadOnlyList<Action> BeforeSplashHooks { get; init; } = [];
    public IReadOnlyList<Action> BeforeFirstSceneHooks { get; init; } = [];

    /// <summary>These run when the first scene has woken, before its first frame.</summary>
    public IReadOnlyList<Action> AfterFirstSceneHooks { get; init; } = [];
}
