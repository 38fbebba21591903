using System.Collections.Concurrent;
using Platform;

namespace Workshop;

/// <summary>
/// The process's one off-screen renderer, started by the first picture. A graphics context belongs to a thread, and
/// tests come on many, so the renderer has a thread of its own; the caller waits while it works.
/// </summary>
public static class Darkroom
{
    static readonly BlockingCollection<Action> Jobs = [];
    static readonly Lazy<GameRenderer> Renderer = new(() => new GameRenderer(GraphicsContext.Offscreen()));

    static Darkroom() => new Thread(Work) { IsBackground = true, Name = nameof(Darkroom) }.Start();

    public static Texture Photograph() => With(renderer => renderer.Photograph());

    /// <summary>Draws the frame without reading it back, and gives the renderer for its counts.</summary>
    public static GameRenderer Draw() =>
        With(renderer =>
        {
            renderer.DrawOffscreen();
            return renderer;
        });

    public static T With<T>(Func<GameRenderer, T> use)
    {
        var job = new Task<T>(() => use(Renderer.Value));
        Jobs.Add(job.RunSynchronously);
        return job.GetAwaiter().GetResult();
    }

    static void Work()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job();
    }
}
