/*
 * Builds the training HUD and keeps its read-out current. BuildHud makes the canvas, the header
 * and two buttons, then has BuildRack put the rack on the same canvas. It must run before
 * UpdateReadout, which writes to the label made there. UpdateReadout takes the hit figures from
 * CombatFeel and the averaged damage from the lanes, and rewrites the text when they differ from
 * what is on show. The static helpers below also lay out the rack.
 */
using Game.UI;
using Game.Weapons;

namespace Game.Levels;

// The header with its read-out, and the pieces that the rack is made of too.
public sealed partial class TrainingRange
{
    const int HudOrder = 310;
    const float LastHitSeconds = 4f;
    const float ButtonText = 24f;

    static readonly Color Accent = new(1f, 0.72f, 0.16f);
    static readonly Color Panel = new(0.02f, 0.05f, 0.08f, 0.94f);
    static readonly Color Card = new(0.07f, 0.12f, 0.17f);
    static readonly Color OnAccent = new(0.05f, 0.05f, 0.05f);

    Canvas? _hudCanvas;
    Label _readout = null!;
    /// <summary>
    /// Null until the first UpdateReadout, so that call finds a difference and writes the text.
    /// </summary>
    Figures? _shown;

    /// <summary>What the read-out says, so that its text is only put together when that changes.</summary>
    readonly record struct Figures(int Hits, int Headshots, float? LastHit, bool Head, float PerSecond);

    void BuildHud()
    {
        _hudCanvas = UIFactory.CreateCanvas(Transform, "TrainingHud", HudOrder);
        (_hudCanvas.ReferenceSize, _hudCanvas.Match) = (new(1920f, 840f), 0f);

        var header = Box(_hudCanvas, "Header", Panel, Anchor.Top, new(0f, -60f), new(820f, 104f));
        header.TakesPointer = false;
        Place(Label(header, "TRAINING GROUND", 30f, Accent), Anchor.Top, new(0f, -30f), new(800f, 40f));
        _readout = Place(Label(header, "", 21f, Color.White), Anchor.Bottom, new(0f, 30f), new(800f, 36f));

        // Place works by centres: the header covers 8 to 112 units below the top edge and the
        // buttons 123 to 185, so they stay clear of it.
        var open = TextButton(_hudCanvas, "WEAPON RACK", Accent, OnAccent, ToggleRack);
        Place(open, Anchor.Top, new(-150f, -154f), new(280f, 62f));
        var exit = TextButton(_hudCanvas, "EXIT", Panel, Color.White, Exit);
        Place(exit, Anchor.Top, new(150f, -154f), new(200f, 62f)).Owner.Name = "Btn_TRAINING_EXIT";

        BuildRack(_hudCanvas);
    }

    void UpdateReadout()
    {
        // A hit stays on show for less than four seconds: a head hit of 42.4 reads "42 HEAD", then
        // "-".
        float? lastHit = Clock.Time - CombatFeel.LastHitTime < LastHitSeconds ? CombatFeel.LastHitDamage : null;
        var now = new Figures(
            CombatFeel.EnemyHits,
            CombatFeel.Headshots,
            lastHit,
            CombatFeel.LastHitHead,
            DamagePerSecond
        );
        // Compared by value, so unchanged figures stop here; damage that ages out of the average
        // still changes PerSecond and gets through.
        if (now == _shown)
            return;
        _shown = now;
        string last = lastHit is null ? "-" : $"{lastHit:0}{(now.Head ? " HEAD" : "")}";
        _readout.Text =
            $"HITS {now.Hits}    HEADSHOT KILLS {now.Headshots}    " + $"LAST HIT {last}    DPS {now.PerSecond:0}";
    }

    /// <summary>By its centre, whatever the anchor.</summary>
    static T Place<T>(T piece, Vector2 anchor, Vector2 position, Vector2 size)
        where T : Entity => piece.At(anchor, position, size).Pivoted(Anchor.Center);

    static Picture Box(Entity parent, string name, Color color, Vector2 anchor, Vector2 position, Vector2 size) =>
        Place(UIFactory.CreatePanel(parent.Transform, name, color, fullScreen: false), anchor, position, size);

    static Label Label(Entity parent, string text, float size, Color color, TextAlign align = TextAlign.Center) =>
        parent.AddLabel("Label", text, size, color, align, bold: true);

    /// <summary>
    /// The click sound is added ahead of the action. Empty text gives a plate without a label, as
    /// for the rack's cards, which add their own.
    /// </summary>
    static Button TextButton(
        Entity parent,
        string text,
        Color background,
        Color ink,
        Action action,
        float textSize = ButtonText
    )
    {
        var plate = UIFactory.CreatePanel(
            parent.Transform,
            "Btn_" + text.Replace(' ', '_'),
            background,
            fullScreen: false
        );
        var button = plate.Owner.Add<Button>();
        button.Clicked.Add(GameAudio.Click);
        button.Clicked.Add(action);
        if (text.Length > 0)
            Label(plate, text, textSize, ink).Stretch();
        return button;
    }
}
