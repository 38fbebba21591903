/*
 * Animates the home page through two routines. SlideIn fills _homeEntrance as the pieces are
 * placed, HomeEntrance moves that list until each piece is at rest, and HomeTickers then keeps
 * looping for the shine and the tips. SlideIn must be called once a piece has its final offset,
 * because it stores that offset as the resting place.
 */
using Game.Core;

namespace Game.UI.Premium;

// What moves on the home page: its entrance, the shine on PLAY, and the tips.
public sealed partial class PremiumMenuUI
{
    const float SlideSeconds = 0.38f;
    const float SlideStagger = 0.06f;
    const float ShinePeriod = 3.4f;

    /// <summary>The share of its period in which the shine crosses; it waits out of sight for the rest.</summary>
    const float ShineShare = 0.35f;

    const float ShineReach = 400f;
    const float TipSeconds = 5f;
    const float TipFadeSeconds = 0.4f;

    static readonly Vector2 FromLeft = new(-470f, 0f);
    static readonly Vector2 FromRight = new(520f, 0f);
    static readonly Vector2 FromBelow = new(0f, -140f);

    static readonly string[] Tips =
    [
        "TIP  -  HEADSHOTS HIT HARDER. AIM FOR THE HEAD.",
        "TIP  -  AN UPGRADE COVERS EVERY TIER OF THAT WEAPON.",
        "TIP  -  THE 10TH CRATE WITHOUT A SKIN ALWAYS GIVES ONE.",
        "TIP  -  DOWN? REVIVE WHERE YOU FELL WITH ONE FREE VIDEO.",
        "TIP  -  PUSH THE STICK ALL THE WAY UP AND LET GO TO KEEP SPRINTING.",
        "TIP  -  TRY EVERY WEAPON FOR FREE IN THE TRAINING GROUND.",
        "TIP  -  BURNING BARRELS LIGHT THE NIGHT - ZOMBIES HIDE IN THE DARK.",
    ];

    readonly List<(UiRect Rect, Vector2 Place, Vector2 Start)> _homeEntrance = [];
    UiRect _playShine = null!;
    Label _tipText = null!;
    Routine? _entrance;
    Routine? _tickers;

    /// <summary>Each piece follows the one that was added before it.</summary>
    void SlideIn(Entity placed, Vector2 start) => _homeEntrance.Add((placed.Rect, placed.Rect.Offset, start));

    IEnumerator<Wait> HomeEntrance()
    {
        float seconds = SlideSeconds + SlideStagger * (_homeEntrance.Count - 1);
        yield return Tween.During(seconds, PoseEntrance);
        // The last tween step may stop short of the end; infinity clamps the progress of every
        // piece to 1, so all land exactly at rest.
        PoseEntrance(float.PositiveInfinity);
    }

    void PoseEntrance(float t)
    {
        for (int i = 0; i < _homeEntrance.Count; i++)
        {
            var (rect, rest, start) = _homeEntrance[i];
            // The share still to travel, cubed below so that a piece starts fast and settles
            // gently. Piece 2 at 0.31 s: (0.31 - 0.12) / 0.38 = 0.5, cubed 0.125, so a start of
            // -470 has shrunk to -58.75.
            float left = 1f - Maths.Clamp01((t - SlideStagger * i) / SlideSeconds);
            rect.Offset = rest + start * (left * left * left);
        }
    }

    IEnumerator<Wait> HomeTickers()
    {
        int tip = 0;
        float tipSince = GameClock.UnscaledTime;
        while (true)
        {
            yield return Wait.NextFrame;
            if (!_homePage.Active)
                continue;
            float now = GameClock.UnscaledTime;
            _playShine.Offset = new(
                Maths.Lerp(-ShineReach, ShineReach, now % ShinePeriod / ShinePeriod / ShineShare),
                0f
            );

            float age = now - tipSince;
            // Fades in over the first 0.4 s and out over the last: alpha is 0.5 at age 0.2 and at
            // 4.8. After a stay on another page the age can be past 5, which gives 0 and brings
            // the next tip at once.
            _tipText.Alpha = Maths.Clamp01(Math.Min(age, TipSeconds - age) / TipFadeSeconds);
            if (age >= TipSeconds)
                (_tipText.Text, tipSince) = (Tips[++tip % Tips.Length], now);
        }
    }
}
