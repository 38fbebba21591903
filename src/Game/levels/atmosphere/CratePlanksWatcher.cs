using Game.Core;

namespace Game.Levels;

/// <summary>Has planks put on the crates that turn up after the scene was dressed, such as the pieces of a broken one.</summary>
public sealed class CratePlanksWatcher : Component
{
    const float Interval = 0.25f;

    readonly HashSet<SceneObject> _seen = [];
    float _next;

    public static void Ensure()
    {
        if (Scene.Find<CratePlanksWatcher>() is null)
            new SceneObject("[CratePlanksWatcher]").Add<CratePlanksWatcher>();
    }

    protected override void OnFrame()
    {
        if (GameClock.UnscaledTime < _next)
            return;
        _next = GameClock.UnscaledTime + Interval;

        var roots = Scene.Roots;
        int known = _seen.Count;
        for (int i = 0; i < roots.Count; i++)
            if (LevelAtmosphere.IsNamedCrate(roots[i]))
                _seen.Add(roots[i]);
        if (_seen.Count > known)
            LevelAtmosphere.RetextureCrates();
    }
}
