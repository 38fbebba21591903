/*
 * Turns an ordinary zombie into a boss in steps. Grow runs from the first frame: it waits one
 * frame, enlarges and slows the zombie, notes its full health, builds a hidden bar and then
 * listens for death. OnFrame does nothing until the bar exists; after that it lets the boss roar
 * once when the player comes near, which also reveals the bar. OnDeath pays the bonus whether or
 * not it has roared, and fades the bar if it has.
 */
using fennick;
using Game.Core;
using Game.Mobile;
using Game.UI;

namespace Game.Enemies;

/// <summary>Makes its zombie a boss: huge, slow and hard-hitting, with a roar, a health bar and a price on its head.</summary>
public sealed class BossZombie : Component
{
    const float RoarRange = 28f;
    const float BarFadeInPerSecond = 2f;
    const float BarLingerSeconds = 2.5f;
    const int BarSortOrder = 238;

    static readonly Color Accent = new(1f, 0.3f, 0.26f);

    public string title = "THE BRUTE";
    public float scale = 1.9f;
    public float damageMultiplier = 2.5f;
    public float speedMultiplier = 0.85f;

    /// <summary>In coins.</summary>
    public int killBonus = 5000;

    EnemyHealth? _health;
    Transform? _player;
    /// <summary>
    /// The health that counts as a full bar, at least 1 because OnFrame divides by it.
    /// </summary>
    float _max;
    bool _roared;
    bool _dead;
    UiGroup? _bar;
    UiRect _fill = null!;
    Label _label = null!;

    protected override void OnFirstFrame() => Run(Grow());

    protected override void OnFrame()
    {
        // The bar is made after the full health and the player are looked up, so its presence
        // means that Grow has set them.
        if (_bar is null || !_health.Exists())
            return;
        // Behind the pause menu it does not roar; its bar, which is the screen's, goes on as ever.
        if (
            !_dead
            && !_roared
            && !Hostiles.Held
            && _player.Exists()
            && Vector3.Distance(_player.Position, Transform.Position) < RoarRange
        )
            Roar();
        // Once the boss is dead, FadeBar alone sets the alpha; without this test the two would
        // pull against each other.
        if (_roared && !_dead)
            _bar.Alpha = Maths.Approach(_bar.Alpha, 1f, BarFadeInPerSecond * Clock.Delta);
        // The right anchor is the share of health left: 450 of 1800 puts it at 0.25. The clamp
        // keeps health below zero from turning the bar inside out.
        _fill.AnchorMax = new(Maths.Clamp01(_health.health / _max), 1f);
    }

    IEnumerator<Wait> Grow()
    {
        _health = this.Get<EnemyHealth>();
        this.Get<EnemyAI>()?.damageMultiplier = damageMultiplier;

        // By the next frame its health is filled and its random size drawn.
        yield return Wait.NextFrame;
        // Multiplying keeps the random size: a zombie drawn at 1.1 ends at 2.09.
        Transform.LocalScale *= scale;
        if (this.Get<NavAgent>() is { } agent)
            ZombiePace.Of(agent).Scale(speedMultiplier);
        _max = Math.Max(_health?.health ?? 1f, 1f);
        _player = PlayerHarm.FindPlayer();
        BuildBar();
        // Subscribed after BuildBar, because OnDeath writes to the label and may fade the bar.
        _health?.events.OnDeath.Add(OnDeath);
    }

    void BuildBar()
    {
        var canvas = UIFactory.CreateCanvas(this, "BossBar", BarSortOrder);
        canvas.TakesPointer = false;
        _bar = canvas.Owner.Add(new UiGroup { Alpha = 0f, TakesPointer = false });

        _label = UIFactory.CreateText(canvas, title, 30, TextAlign.Center, Anchor.Top, new(0f, -122f), new(900f, 40f));
        (_label.Bold, _label.Color) = (true, Alarm.Lettering);
        _label.Outlined(Color.Black.WithAlpha(0.7f));

        var track = Alarm.Panel(canvas, "Track", Color.Black.WithAlpha(0.65f));
        UIFactory.SetAnchors(track, Anchor.Top, new(0f, -156f), new(760f, 20f));
        // Hung from the left, so that the fill shrinks towards that edge as OnFrame moves its
        // right anchor.
        _fill = Alarm.Panel(track, "Fill", Alarm.Red).Pivoted(Anchor.Left).Stretch(3f);
    }

    void Roar()
    {
        // Set before the effects, and not cleared again, so the roar comes once. It also starts
        // the bar's fade-in.
        _roared = true;
        CinematicBars.Play("BOSS", title, Accent, slowMo: 0.35f, hold: 1.3f);
        // If the clip is missing, only the sound is left out.
        if (Assets.Load<SoundClip>("Audio/ZV_Biter_Attack_Vox_02") is { } roar)
            Owner
                .Add(
                    new SoundSource
                    {
                        SpatialBlend = 0.6f,
                        Pitch = 0.62f,
                        FarDistance = 60f,
                    }
                )
                .PlayOnce(roar);
        MobileHaptics.PlayerHurt();
    }

    void OnDeath()
    {
        // A repeated death event must not pay the bonus twice.
        if (_dead)
            return;
        _dead = true;
        _label.Text = $"{title}  DOWN   +{Numbers.Grouped(killBonus)} COINS";
        Economy.Award(Currency.Coins, killBonus);
        // A boss killed before its roar has a bar still at zero alpha, so there is nothing to
        // fade.
        if (_roared)
            Run(FadeBar(_bar!));
    }

    static IEnumerator<Wait> FadeBar(UiGroup bar)
    {
        yield return Wait.Seconds(BarLingerSeconds);
        for (float t = 0f; t < 1f; t += Clock.Delta)
        {
            bar.Alpha = 1f - t;
            yield return Wait.NextFrame;
        }
        // The loop stops at the first step to reach 1, so the last alpha it sets is a little above
        // zero; this clears the rest.
        bar.Alpha = 0f;
    }
}
