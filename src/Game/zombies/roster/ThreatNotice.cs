/*
 * Shows one short-lived banner for a kind of zombie. Show makes a scene object for it and starts
 * the coroutine, which builds the canvas, plays a sound, fades the banner in and out and then
 * destroys that object. Nothing here checks whether the kind has been announced before;
 * ZombieRoster.AnnounceOnce does that before it calls Show.
 */
using Game.Core;
using Game.UI;

namespace Game.Enemies;

/// <summary>The banner that names a new kind of zombie and says how to fight it.</summary>
public sealed class ThreatNotice : Component
{
    const int SortOrder = 320;

    // In real seconds.
    const float Life = 4.2f;
    const float FadeIn = 0.25f;
    const float FadeOut = 0.5f;

    public static void Show(ZombieKind kind)
    {
        Log.Info($"[ZombieRoster] NEW THREAT {kind}");
        var notice = new SceneObject("[ThreatNotice]").Add<ThreatNotice>();
        notice.Run(notice.Announce(kind));
    }

    IEnumerator<Wait> Announce(ZombieKind kind)
    {
        var banner = BuildBanner(kind);
        Sound.PlayAt(
            Assets.Load<SoundClip>("Sound/UI/Scare"),
            Camera.Main?.Transform.Position ?? Vector3.Zero,
            volume: 0.35f
        );
        // Counted in unscaled time, so the banner still runs its course while the game is slowed
        // or paused.
        for (float t = 0f; t < Life; t += GameClock.UnscaledDeltaTime)
        {
            // The product of two ramps, of which one is clamped to 1 while the other moves. At t =
            // 0.125 it is 0.5 * 1; at t = 3.95 it is 1 * (0.25 / 0.5) = 0.5.
            banner.Alpha = Maths.Clamp01(t / FadeIn) * Maths.Clamp01((Life - t) / FadeOut);
            yield return Wait.NextFrame;
        }
        // Takes the canvas and this coroutine's component with it.
        Owner.Destroy();
    }

    UiGroup BuildBanner(ZombieKind kind)
    {
        var canvas = UIFactory.CreateCanvas(this, "ThreatCanvas", SortOrder);
        canvas.TakesPointer = false;

        var plate = Alarm.Panel(canvas, "Plate", new(0.03f, 0.03f, 0.04f, 0.86f));
        UIFactory.SetAnchors(plate, Anchor.Top, new(0f, -210f), new(900f, 96f));
        Alarm
            .Panel(plate, "Stripe", Alarm.Red)
            .At(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, Vector2.Zero, new(8f, 0f));
        Text(plate, "NEW THREAT   " + ZombieVariant.Title(kind), 30f, Alarm.Lettering, new(0f, 20f)).Bold = true;
        Text(plate, ZombieVariant.Hint(kind), 20f, Color.White, new(0f, -20f));
        return canvas.Owner.Add(new UiGroup { Alpha = 0f });
    }

    static Label Text(Entity parent, string content, float size, Color colour, Vector2 pos) =>
        parent
            .AddChild(
                "Text",
                new Label
                {
                    Text = content,
                    FontSize = size,
                    Color = colour,
                    Align = TextAlign.Center,
                }
            )
            .At(Anchor.Center, pos, new(880f, 1.5f * size));
}
