using System.Diagnostics;

namespace Engine;

/// <summary>A scene being assembled in slices behind the running one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is assembled and waits to take over.</summary>
    public const float Ready = 0.9f;

    static readonly TimeSpan SliceBudget = TimeSpan.FromMilliseconds(8);

    IEnumerator<Task>? slices;
    Task awaited = Task.CompletedTask;
    bool assembled;
    bool hurried;
    int frames;

    internal SceneLoad(SceneRecipe recipe) => Recipe = recipe;

    public SceneRecipe Recipe { get; }

    /// <summary>While set, the load stops at <see cref="Ready"/> and the old scene plays on.</summary>
    public bool HoldActivation { get; set; }

    public float Progress { get; private set; }

    /// <summary>The scene has taken over, or a later load has replaced this one.</summary>
    public bool IsDone { get; private set; }

    internal List<SceneObject> Roots { get; } = [];

    internal void Hurry() => hurried = true;

    internal void Finish() => (Progress, IsDone) = (1f, true);

    internal void Abandon()
    {
        Destruction.Perform([.. Roots]);
        Finish();
    }

    /// <summary>Does one frame's work, and says whether the scene should now take over.</summary>
    internal bool Advance()
    {
        int? fixedFrames = Runtime.Host.LoadFrames;
        if (!assembled)
            Assemble(toTheEnd: hurried || fixedFrames is not null);
        frames++;
        bool ready = assembled && (hurried || frames >= (fixedFrames ?? 0));

        // A recipe cannot tell how much is left, so the bar closes in on the mark without reaching it.
        Progress = ready ? Ready : Maths.Lerp(Progress, Ready - 0.01f, 0.04f);
        return ready && !HoldActivation;
    }

    void Assemble(bool toTheEnd)
    {
        using var staging = new RealmScope(Realm.Staged);
        long start = Stopwatch.GetTimestamp();
        try
        {
            slices ??= Recipe.Assemble().GetEnumerator();
            while (!assembled && (toTheEnd || awaited.IsCompleted && Stopwatch.GetElapsedTime(start) < SliceBudget))
            {
                awaited.GetAwaiter().GetResult();
                assembled = !slices.MoveNext();
                awaited = assembled ? awaited : slices.Current;
            }
        }
        catch (Exception fault)
        {
            // What was made so far still loads: half a scene is better than a loading card that never ends.
            Log.Fault(fault, $"scene \"{Recipe.Name}\"");
            assembled = true;
        }
    }
}
