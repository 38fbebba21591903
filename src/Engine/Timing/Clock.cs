using System.Diagnostics;

namespace Engine;

/// <summary>The game's clocks, in seconds. They stand still within a frame and run on across scene loads.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>A longer hitch than this is not caught up on.</summary>
    const float LongestFrame = 0.25f;

    /// <summary>What the frame after a scene load counts as, at most.</summary>
    const float FrameAfterLoad = 1f / 60f;

    static readonly long StartedAt = Stopwatch.GetTimestamp();
    static double sceneLoadedAt;
    static double unsteppedTime;
    static float frameDelta;
    static bool justLoaded;

    /// <summary>Game time, which follows <see cref="TimeScale"/>.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>Game time since the last frame; inside a physics step, the length of the step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledTime => (float)PreciseUnscaledTime;
    public static float UnscaledDelta { get; private set; }
    public static float TimeInScene => (float)(PreciseTime - sceneLoadedAt);

    /// <summary>The number of the current frame, from 1.</summary>
    public static int Frame { get; private set; }

    public static float TimeScale
    {
        get;
        set => field = value >= 0f ? value : field;
    } = 1f;

    /// <summary>Game time between physics steps.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = value >= 1e-4f ? value : field;
    } = DefaultPhysicsStep;

    /// <summary>When above 0, every frame counts as this long whatever it took, as for recording a film.</summary>
    public static float CaptureStep { get; set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(unsteppedTime / PhysicsStep));

    /// <summary>The wall clock, which moves within a frame and is not repeatable: for measuring only.</summary>
    public static double WallTime => Stopwatch.GetElapsedTime(StartedAt).TotalSeconds;

    /// <summary>The host's calendar, in the player's time zone.</summary>
    public static DateTime LocalNow => Runtime.Host.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Host.Calendar.GetUtcNow().UtcDateTime;

    internal static double PreciseTime { get; private set; }
    internal static double PreciseUnscaledTime { get; private set; }

    internal static void Reset()
    {
        PreciseTime = PreciseUnscaledTime = sceneLoadedAt = unsteppedTime = 0;
        frameDelta = UnscaledDelta = CaptureStep = 0f;
        (Frame, TimeScale, PhysicsStep, InPhysicsStep, justLoaded) = (0, 1f, DefaultPhysicsStep, false, false);
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = CaptureStep > 0f ? CaptureStep : Math.Min(seconds, justLoaded ? FrameAfterLoad : LongestFrame);
        frameDelta = UnscaledDelta * TimeScale;
        justLoaded = false;
        PreciseUnscaledTime += UnscaledDelta;
        PreciseTime += frameDelta;
        unsteppedTime += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = unsteppedTime >= PhysicsStep;
        if (InPhysicsStep)
            unsteppedTime -= PhysicsStep;
        return InPhysicsStep;
    }

    internal static void MarkSceneLoad() => (sceneLoadedAt, justLoaded) = (PreciseTime, true);
}
