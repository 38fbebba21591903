using Game.Core;

namespace Game.UI;

/// <summary>Makes every screen canvas scale with the screen's height, so that a very wide phone does not shrink it.</summary>
public sealed class ScreenMetricsGuard : Component
{
    const float LandscapeMatch = 1f;
    const float ReferenceHeight = 1080f;
    const float RescanSeconds = 1f;

    /// <summary>Each canvas is dealt with once, so a later change by its owner stays.</summary>
    static readonly HashSet<Canvas> Handled = [];

    float rescanTimer;

    public static void Install()
    {
        KeptService.Start<ScreenMetricsGuard>();
        Scene.Loaded -= OnSceneLoaded;
        Scene.Loaded += OnSceneLoaded;
        Apply();
    }

    public static void ResetStatics()
    {
        Handled.Clear();
        Scene.Loaded -= OnSceneLoaded;
    }

    protected override void OnFrame()
    {
        if ((rescanTimer -= GameClock.UnscaledDeltaTime) > 0f)
            return;
        rescanTimer = RescanSeconds;
        Apply();
    }

    static void OnSceneLoaded(SceneRecipe scene) => Apply();

    static void Apply()
    {
        Handled.RemoveWhere(static canvas => canvas.IsDestroyed);
        foreach (var canvas in Scene.All<Canvas>(includeInactive: true))
            if (
                canvas is { InWorld: false, ReferenceSize: { } reference }
                && Handled.Add(canvas)
                && !Maths.Nearly(canvas.Match, LandscapeMatch)
            )
                MatchHeight(canvas, reference);
    }

    static void MatchHeight(Canvas canvas, Vector2 reference)
    {
        canvas.Match = LandscapeMatch;
        if (reference.Y < ReferenceHeight)
            canvas.ReferenceSize = new(reference.X / Math.Max(reference.Y, 1f) * ReferenceHeight, ReferenceHeight);
    }
}
