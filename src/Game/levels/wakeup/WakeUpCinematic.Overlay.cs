using fennick;
using Game.UI;

namespace Game.Levels;

// The eyelids and the haze, and keeping the game's own screens out of the way.
public sealed partial class WakeUpCinematic
{
    const int OverlayOrder = 295;
    const string FaderName = "[SceneFader]";

    /// <summary>Of the screen's height, so that closed lids overlap.</summary>
    const float LidShare = 0.52f;

    /// <summary>How far the eyes are open at each moment: two flutters before they stay so.</summary>
    static readonly Curve FullLids = Curve.Linear(
        (0.5f, 0f),
        (0.9f, 0.25f),
        (1.1f, 0f),
        (1.3f, 0f),
        (1.8f, 0.55f),
        (1.95f, 0.1f),
        (2.1f, 0.1f),
        (2.6f, 1f)
    );

    static readonly Curve ShortLids = Curve.Linear((0.2f, 0f), (0.45f, 0.5f), (0.55f, 0.1f), (0.955f, 1f));

    readonly List<Canvas> _hiddenCanvases = [];
    readonly List<Crosshair> _hiddenCrosshairs = [];
    Canvas _canvas = null!;
    UiRect _lidTop = null!,
        _lidBottom = null!;
    Picture _haze = null!,
        _flash = null!;
    Label _skipHint = null!;

    void BuildOverlay()
    {
        _canvas = UIFactory.CreateCanvas(Transform, "WakeUpCanvas", OverlayOrder);
        _haze = Veil("Haze", new(0.05f, 0.04f, 0.05f, 0.75f));
        Veil("Vignette", Color.Black).Sprite = HudSprites.Vignette;
        _lidTop = Lid("LidTop", anchorY: 1f);
        _lidBottom = Lid("LidBottom", anchorY: 0f);
        _flash = Veil("Flash", new(0.6f, 0f, 0f, 0f));
        _flash.Sprite = HudSprites.Vignette;

        var skip = UIFactory.CreatePanel(_canvas.Transform, "Skip", Color.Black.WithAlpha(0.001f), fullScreen: true);
        skip.Owner.Add<Button>().Clicked.Add(Skip);
        _skipHint = UIFactory.CreateText(
            _canvas.Transform,
            "TAP TO SKIP",
            24,
            TextAlign.BottomRight,
            Anchor.BottomRight,
            new(-60f, 40f),
            new(400f, 40f)
        );
        _skipHint.Alpha = 0f;
        SetLids(0f);
    }

    Picture Veil(string name, Color color)
    {
        var veil = UIFactory.CreatePanel(_canvas.Transform, name, color, fullScreen: true);
        veil.TakesPointer = false;
        return veil;
    }

    UiRect Lid(string name, float anchorY) =>
        Veil(name, Color.Black)
            .Rect.At(new(-0.1f, anchorY), new(1.1f, anchorY), new(0.5f, anchorY), Vector2.Zero, Vector2.Zero);

    void SetLids(float open) =>
        _lidTop.Size = _lidBottom.Size = new(0f, LidShare * _canvas.Size.Y * (1f - Maths.Smooth(Maths.Clamp01(open))));

    /// <summary>
    /// On every frame, because some screens are only built while the cinematic plays. The pause menu's shows nothing
    /// until it is opened, and then it must be seen.
    /// </summary>
    void HideHud()
    {
        foreach (var canvas in Scene.Live<Canvas>())
            if (
                canvas != _canvas
                && canvas.Owner.Name != FaderName
                && canvas.Owner.Get<PauseMenu>() is null
                && !_hiddenCanvases.Contains(canvas)
            )
                Hide(canvas, _hiddenCanvases);
        foreach (var crosshair in Scene.Live<Crosshair>())
            Hide(crosshair, _hiddenCrosshairs);
    }

    static void Hide<T>(T piece, List<T> hidden)
        where T : Component
    {
        piece.Enabled = false;
        hidden.Add(piece);
    }

    void RestoreHud()
    {
        foreach (var piece in _hiddenCanvases.Concat<Component>(_hiddenCrosshairs))
            piece.OrNull()?.Enabled = true;
    }
}
