using System.Runtime.CompilerServices;
using Game.Core;

namespace Game.UI;

/// <summary>Slides one page of a menu out and the next one in. One switch runs at a time.</summary>
public static class PageTransition
{
    public const float InDuration = 0.24f;
    public const float OutDuration = 0.14f;

    /// <summary>How far to the right a page starts. It leaves by half as much to the left.</summary>
    public const float Slide = 56f;

    /// <summary>Where each page stood when it was first seen.</summary>
    static readonly ConditionalWeakTable<SceneObject, StrongBox<Vector2>> Rest = [];

    static Routine? _running;
    static SceneObject? _outgoing;
    static SceneObject? _incoming;

    /// <summary>Instant when the host cannot run the animation.</summary>
    public static void Switch(Component? host, SceneObject? from, SceneObject? to)
    {
        if (!to.Exists())
            return;
        if (from == to)
        {
            to.Active = true;
            return;
        }
        if (host.Exists())
            EndRunningSwitch();

        if (host is { IsLive: true })
        {
            (_outgoing, _incoming) = (from, to);
            _running = host.Run(Animate(from, to));
            return;
        }
        from?.Active = false;
        to.Active = true;
    }

    /// <summary>Puts a page to rest at once.</summary>
    public static void Finish(SceneObject? page, bool visible)
    {
        if (!page.Exists())
            return;
        if (page.Get<UiGroup>() is { } group)
            (group.Alpha, group.Interactable, group.TakesPointer) = (1f, true, true);
        page.Get<UiRect>()?.Offset = RestOf(page);
        page.Active = visible;
    }

    public static void ResetStatics() => (_running, _outgoing, _incoming) = (null, null, null);

    static void EndRunningSwitch()
    {
        _running?.Stop();
        Finish(_outgoing, visible: false);
        Finish(_incoming, visible: true);
        ResetStatics();
    }

    static IEnumerator<Wait> Animate(SceneObject? from, SceneObject to)
    {
        if (from.Exists() && from.Active)
        {
            for (float t = 0f; t < OutDuration; t += GameClock.UnscaledDeltaTime)
            {
                float gone = MathF.Pow(t / OutDuration, 2f);
                ShowInMotion(from, 1f - gone, -Slide / 2f * gone);
                yield return Wait.NextFrame;
            }
            Finish(from, visible: false);
        }

        to.Active = true;
        for (float t = 0f; t < InDuration; t += GameClock.UnscaledDeltaTime)
        {
            float toCome = MathF.Pow(1f - t / InDuration, 3f);
            ShowInMotion(to, 1f - toCome, Slide * toCome);
            yield return Wait.NextFrame;
        }
        Finish(to, visible: true);
        ResetStatics();
    }

    static void ShowInMotion(SceneObject page, float alpha, float shift)
    {
        var group = page.GetOrAdd<UiGroup>();
        (group.Alpha, group.Interactable, group.TakesPointer) = (alpha, false, false);
        page.Get<UiRect>()?.Offset = RestOf(page) + new Vector2(shift, 0f);
    }

    static Vector2 RestOf(SceneObject page) => Rest.GetValue(page, static seen => new(seen.Rect.Offset)).Value;
}
