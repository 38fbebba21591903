/*
 * Builds the intro's canvas once and holds the pictures and labels that the shots then write to
 * through shared fields. Later elements lie over earlier ones, so the order of the calls in
 * BuildOverlay matters: the black cover hides the picture and the bars, yet the texts stay
 * readable above it. OnFirstFrame calls BuildOverlay before it starts the film or title routine,
 * and both rely on that. UpdateGrain runs every frame, while SetLetterbox and DrawUnderline are
 * called by the shots.
 */
using Game.UI;

namespace Game.Levels;

// Everything that is drawn over the picture, from back to front.
public sealed partial class IntroDirector
{
    const int OverlayOrder = 500;
    const float ReferenceHeight = 1080f;
    const float CinemaAspect = 2.39f;
    const int GrainTexels = 128;
    const int GrainSeed = 7;
    const float PixelsPerGrain = 2f;

    /// <summary>
    /// These fields are null until BuildOverlay has filled them, despite their types.
    /// </summary>
    Canvas _canvas = null!;
    Picture _black = null!,
        _flash = null!,
        _grain = null!,
        _underline = null!;
    UiRect _barTop = null!,
        _barBottom = null!;
    Label _broadcast = null!,
        _day = null!,
        _daySub = null!,
        _credit = null!;
    Label _title = null!,
        _subtitle = null!,
        _skipHint = null!;

    void BuildOverlay()
    {
        _canvas = Canvas.Overlay("[IntroOverlay]", OverlayOrder);
        (_canvas.Match, _canvas.TakesPointer) = (1f, false);

        _grain = Full("Grain", Color.White.WithAlpha(0.07f));
        _grain.Texture = MakeGrain();
        Full("Vignette", Color.Black.WithAlpha(0.85f)).Sprite = HudSprites.Vignette;
        _barTop = Full("BarTop", Color.Black).Rect;
        _barBottom = Full("BarBottom", Color.Black).Rect;
        // Opaque from the start: the broadcast and the day card are read against it, and Ruins
        // fades it away.
        _black = Full("Black", Color.Black);

        BuildFilmTexts();
        BuildTitleCard();
        _skipHint = Text("SkipHint", 20f, TextAlign.BottomRight, Anchor.BottomRight, new(-60f, 40f), new(500f, 30f));
        (_skipHint.Text, _skipHint.Alpha) = ("TAP TO SKIP", 0.55f);
        // Made last so that it colours everything, the title included. It stays clear until Slam
        // gives it a colour.
        _flash = Full("Flash", Color.Clear);
    }

    void BuildFilmTexts()
    {
        _broadcast = Text("Broadcast", 34f, TextAlign.TopLeft, Anchor.Center, new(0f, 60f), new(1200f, 420f));
        (_broadcast.Color, _broadcast.LetterSpacing) = (new(0.78f, 0.95f, 0.8f), 6f);
        _day = Text("Day", 120f, TextAlign.Center, Anchor.Center, new(0f, 30f), new(1400f, 160f));
        _day.LetterSpacing = 30f;
        _daySub = Text("DaySub", 26f, TextAlign.Center, Anchor.Center, new(0f, -70f), new(1400f, 40f));
        (_daySub.Color, _daySub.LetterSpacing) = (new(0.85f, 0.2f, 0.2f), 18f);
        _credit = Text("Credit", 28f, TextAlign.BottomLeft, Anchor.BottomLeft, new(120f, 190f), new(1000f, 50f));
        _credit.LetterSpacing = 14f;
    }

    void BuildTitleCard()
    {
        _title = Text("Title", 130f, TextAlign.Center, Anchor.Center, new(0f, 20f), new(1760f, 200f));
        (_title.Bold, _title.LetterSpacing, _title.Wrap, _title.BestFit) = (true, 12f, false, (70f, 130f));
        _underline = Full("Underline", new(0.8f, 0.08f, 0.08f)).At(Anchor.Center, 0f, -86f, 1180f, 8f);
        // Hides the line by giving it no width until Title draws it out.
        DrawUnderline(0f);
        _subtitle = Text("Subtitle", 30f, TextAlign.Center, Anchor.Center, new(0f, -140f), new(1400f, 50f));
        (_subtitle.Color, _subtitle.LetterSpacing) = (new(0.8f, 0.8f, 0.8f), 20f);
    }

    /// <summary>
    /// An overload beside the routine Full() that plays the film; only the parameters tell them
    /// apart.
    /// </summary>
    Picture Full(string name, Color color) => _canvas.AddPicture(name, color, takesPointer: false).Stretch();

    Label Text(string name, float size, TextAlign align, Vector2 anchor, Vector2 pos, Vector2 box) =>
        _canvas.AddChild(name, new Label { FontSize = size, Align = align }).At(anchor, pos, box);

    /// <summary>At 1 the picture between the bars has the shape of a cinema screen.</summary>
    void SetLetterbox(float k)
    {
        // Width in canvas units, with the height taken as 1080. The lower bound of 1 avoids
        // dividing by a height of zero.
        float width = Screen.Width * ReferenceHeight / Math.Max(Screen.Height, 1);
        // On a 1920 by 1080 screen the picture is 1920 / 2.39 = 803 units high, which leaves about
        // 138 for each bar. A screen wider than 2.39 to 1 would give a negative height, hence the
        // floor of 0.
        var bar = new Vector2(0f, Math.Max(0f, (ReferenceHeight - width / CinemaAspect) / 2f) * k);
        _barTop.At(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, Vector2.Zero, bar);
        _barBottom.At(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, Vector2.Zero, bar);
    }

    void DrawUnderline(float share) => _underline.Transform.LocalScale = Vector3.One.WithX(share);

    /// <summary>
    /// The fixed seed yields the same pattern on every run; the movement comes from UpdateGrain.
    /// </summary>
    static Texture MakeGrain()
    {
        var noise = new Rng(GrainSeed);
        var grain = new Texture(GrainTexels, GrainTexels) { Mipmaps = false, Smooth = false };
        foreach (ref uint texel in grain.Pixels.AsSpan())
            texel = Color.White.Shaded(noise.Value()).Pack();
        return grain;
    }

    /// <summary>
    /// A new random offset each frame makes the grain flicker. The window's size keeps a texel at
    /// two screen pixels: 1920 across is 7.5 repeats of 256.
    /// </summary>
    void UpdateGrain() =>
        _grain.Window = new(new(Rng.Shared.Value(), Rng.Shared.Value()), Screen.Size / (GrainTexels * PixelsPerGrain));
}
