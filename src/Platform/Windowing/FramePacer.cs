using static SDL.SDL3;

namespace Platform;

/// <summary>Measures frames, and holds them to a cap at an even beat.</summary>
public sealed class FramePacer
{
    double lastFrame = Clock.WallTime;
    double beat = Clock.WallTime;

    /// <summary>Waits until the next frame is due, and gives the seconds since the last.</summary>
    public float NextFrame(int cap)
    {
        // Counted from the last beat rather than from now, so that late wake-ups do not add up.
        beat = Math.Max(beat + (cap > 0 ? 1.0 / cap : 0), Clock.WallTime);
        if (beat - Clock.WallTime is var early and > 0)
            SDL_DelayPrecise((ulong)(early * 1e9));
        double now = Clock.WallTime;
        (double seconds, lastFrame) = (now - lastFrame, now);
        return (float)seconds;
    }
}
