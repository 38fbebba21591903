/*
 * Shows a short letterboxed title over a scene that has just loaded, then removes itself.
 * OnLoaded, registered by Install and withdrawn by ResetStatics, asks TryDescribe for a title and
 * a mood line. A scene with a mood line gets a new object, whose Build creates the bars and the
 * text. From then on OnFrame sets their size and alpha from the one timer _t, and destroys the
 * object when Duration is over.
 */
using Game.Core;
using Game.Levels;

namespace Game.UI;

/// <summary>The title card that opens a mission, survival or training.</summary>
public sealed class MissionIntro : Component
{
    const float Duration = 2.8f;
    const float BarHeight = 110f;

    static readonly Color Gold = new(1f, 0.78f, 0.24f);

    UiRect _top = null!;
    UiRect _bottom = null!;
    UiGroup _text = null!;
    float _t;

    public static void ResetStatics() => Scene.Loaded -= OnLoaded;

    public static void Install() => Scene.Follow(OnLoaded);

    /// <summary>False for a scene that gets no card.</summary>
    public static bool TryDescribe(string scene, out string title, out string mood)
    {
        (title, mood) = scene switch
        {
            "Survival" => ("SURVIVAL", "BLOOD MOON  -  HOLD AS LONG AS YOU CAN"),
            "Training" => ("TRAINING GROUND", "EVERY WEAPON  -  NO RISK"),
            _ when scene.StartsWith("Level_") => DescribeMission(scene),
            _ => ("", ""),
        };
        // The mood alone decides, as only the last case leaves it empty: a mission's line holds at
        // least its separator.
        return mood != "";
    }

    protected override void OnFrame()
    {
        // The timer stands still during the cinematic, so the card plays in full afterwards.
        if (WakeUpCinematic.Playing)
            return;
        _t += GameClock.UnscaledDeltaTime;
        // The bars grow over 0.4 seconds. The second factor falls below 1 from 2.3 seconds, where
        // (2.8 - 2.3) * 2 = 1, and closes them at 2.8.
        _top.Size = _bottom.Size = new(0f, BarHeight * Maths.Smooth(_t / 0.4f) * Maths.Smooth((Duration - _t) * 2f));
        // The text comes in from 0.25 to 0.7 seconds and goes out from 2.0 to 2.5, so it is gone
        // before the bars have closed.
        _text.Alpha = Maths.Clamp01((_t - 0.25f) / 0.45f) * Maths.Clamp01((2.5f - _t) * 2f);
        if (_t >= Duration)
            Owner.Destroy();
    }

    static void OnLoaded(SceneRecipe scene)
    {
        if (TryDescribe(scene.Name, out string title, out string mood))
            new SceneObject("[MissionIntro]").Add<MissionIntro>().Build(title, mood);
    }

    static (string Title, string Mood) DescribeMission(string scene)
    {
        // OfType also drops null entries, so the steps below need no check for them.
        var entries = (GameCatalog.Instance?.campaignLevels ?? [])
            .OfType<LevelDefinition>()
            .Where(level => level.sceneName == scene);
        // The last entry for a scene wins. Without one, "Level_3" becomes "Level 3", and then
        // "LEVEL 3" on the card.
        string title = entries.LastOrDefault()?.displayName ?? scene.Replace('_', ' ');
        // Level_10 has a fixed objective whatever the catalog says. Elsewhere the last entry with
        // a mood line supplies it, which need not be the entry that gave the title.
        string objective =
            scene == "Level_10"
                ? "FINAL STAND"
                : entries.LastOrDefault(level => !string.IsNullOrEmpty(level.moodLine))?.moodLine ?? "CLEAR THE AREA";
        return (title.ToUpperInvariant(), $"{WordFor(LevelAtmosphere.MoodOf(scene))}  -  {objective}");
    }

    /// <summary>
    /// A null or unlisted mood also reads as toxic fog.
    /// </summary>
    static string WordFor(string? mood) =>
        mood switch
        {
            "Dawn" or "Smog" or "Dusk" or "Frost" or "Inferno" or "Overcast" or "Moonlight" or "Sandstorm" =>
                mood.ToUpperInvariant(),
            "Storm" => "STORM NIGHT",
            "AcidRain" => "ACID RAIN",
            "BloodMoon" => "BLOOD MOON",
            _ => "TOXIC FOG",
        };

    void Build(string title, string mood)
    {
        var canvas = this.AddOverlay("MissionIntroCanvas", 258);
        (_top, _bottom) = (canvas.AddLetterbox("BarTop", Anchor.Top), canvas.AddLetterbox("BarBottom", Anchor.Bottom));
        _text = canvas.AddChild("Text", new UiGroup { Alpha = 0f, TakesPointer = false }).Stretch();
        var anchor = new Vector2(0.5f, 0.62f);
        UIFactory
            .CreateText(_text, title, 74, TextAlign.Center, anchor, default, new(1700f, 110f))
            .Outlined(Color.Black.WithAlpha(0.75f), 3f)
            .Bold = true;
        UIFactory
            .CreateText(_text, mood, 30, TextAlign.Center, anchor, new(0f, -78f), new(1500f, 50f))
            .Outlined(Color.Black.WithAlpha(0.6f))
            .Color = Gold;
    }
}
