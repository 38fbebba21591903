/*
 * Builds the coach's banner and the pulsing ring that circles the control a step is about. Build
 * must run once before anything writes to the labels or the ring. After that PlaceRing is called
 * with the current step's control name, finds that control in the scene and fits the ring round
 * it. The found control is kept in _target between calls, and is cleared when the step changes.
 */
using Game.Core;
using Game.Mobile;

namespace Game.UI;

public sealed partial class FirstMissionCoach
{
    /// <summary>A search by name walks the whole scene, and without touch controls it never finds anything.</summary>
    const float SecondsBetweenSearches = 0.25f;

    static readonly Color Gold = new(1f, 0.72f, 0.16f);

    Canvas _coachCanvas = null!;
    UiGroup _group = null!;
    Picture _ring = null!;
    Label _text = null!;
    Label _counter = null!;
    SceneObject? _target;
    float _nextSearch;

    static Label AddText(
        Entity parent,
        string name,
        string text,
        float size,
        Color color,
        TextAlign align = TextAlign.Center
    )
    {
        var label = parent.AddLabel(name, text, size, color, align, bold: true);
        label.Wrap = true;
        return label;
    }

    void Build()
    {
        _coachCanvas = UIFactory.CreateCanvas(this, "CoachCanvas", 310).ScaledLikeControls();
        // One group over the whole canvas lets the farewell fade banner and ring together through
        // a single alpha.
        _group = _coachCanvas.Owner.Add<UiGroup>();
        _ring = _coachCanvas.AddPlate("CoachRing", Gold.WithAlpha(0.95f), MobileControlIcons.Ring);
        (_ring.KeepAspect, _ring.Enabled) = (true, false);

        var banner = _coachCanvas
            .AddPlate("CoachBanner", new(0.02f, 0.05f, 0.08f, 0.88f))
            .At(Anchor.Top, 0f, -168f, 1040f, 82f);
        banner.AddPlate("Accent", Gold).At(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, default, new(8f, 0f));
        _counter = AddText(banner, "Counter", "", 24f, Gold).At(Anchor.Left, 58f, 0f, 80f, 60f).Pivoted(Anchor.Center);
        _text = AddText(banner, "Step", "", 27f, Color.White, TextAlign.MidlineLeft)
            .At(Anchor.Left, 480f, 0f, 760f, 70f)
            .Pivoted(Anchor.Center);
        var skip = banner
            .AddPicture("Skip", Color.White.WithAlpha(0.08f))
            .At(Anchor.Right, -70f, 0f, 116f, 58f)
            .Pivoted(Anchor.Center);
        // Skipping takes the same path as completing the last step, so it too is remembered for
        // good.
        skip.Owner.Add<Button>().Clicked.Add(Finish);
        AddText(skip, "Label", "SKIP", 22f, new(0.78f, 0.86f, 0.92f)).Stretch();
    }

    /// <summary>
    /// Hides the ring when the step names no control, or while the control is missing or inactive.
    /// A control that is found and active is reused without another search.
    /// </summary>
    void PlaceRing(string? circled)
    {
        if (
            circled is not null
            && _target.OrNull() is not { ActiveInHierarchy: true }
            && GameClock.UnscaledTime >= _nextSearch
        )
            (_target, _nextSearch) = (Scene.FindNamed(circled), GameClock.UnscaledTime + SecondsBetweenSearches);
        var control = _target.OrNull() is { ActiveInHierarchy: true } shown ? shown.Get<UiRect>() : null;
        _ring.Enabled = control is not null;
        if (control is null)
            return;
        var pixels = control.ScreenArea;
        // Screen pixels are turned into canvas units, with 30% to spare round the longer side: a
        // control of 100 by 80 pixels at scale 2 gets a ring 65 across. The floor prevents a
        // division by zero.
        float across = 1.3f * MathF.Max(pixels.Width, pixels.Height) / MathF.Max(_coachCanvas.Scale, 0.0001f);
        _ring.At(Anchor.Center, _coachCanvas.Rect.ScreenToLocal(pixels.Center), new(across));
        // Swings between 0.92 and 1.08 of the size, about once a second.
        _ring.Transform.LocalScale = new(1f + 0.08f * MathF.Sin(6f * GameClock.UnscaledTime));
    }
}
