using Game.Core;
using Game.UI;

namespace Game.Weapons;

/// <summary>What is drawn over the view while aiming: a small reticle, or a lens with black all round it.</summary>
sealed class ScopeOverlay
{
    const int SortOrder = 240;
    const int LensPixels = 256;

    /// <summary>In alpha a second.</summary>
    const float LensFadeIn = 9f;

    /// <summary>The share of the lens that is left clear of the reticle on each side.</summary>
    const float LensMargin = 0.06f;

    static readonly Vector2 BarSize = new(2400f, 1400f);

    readonly Canvas canvas;
    readonly UiGroup mask;
    readonly Picture lensReticle;
    readonly Picture reticle;

    public ScopeOverlay(Transform parent)
    {
        canvas = UIFactory.CreateCanvas(parent, "ScopeOverlay", SortOrder);
        (canvas.TakesPointer, canvas.Enabled) = (false, false);

        var lens = canvas
            .AddPicture("ScopeMask", Color.Black, LensMask, takesPointer: false)
            .At(Anchor.Bottom, Anchor.Top, Anchor.Center, default, default);
        lens.Owner.Add<AspectFit>();
        mask = lens.Owner.Add<UiGroup>();
        lens.AddPicture("Bar", Color.Black, takesPointer: false)
            .At(Anchor.Left, default, BarSize)
            .Pivoted(Anchor.Right);
        lens.AddPicture("Bar", Color.Black, takesPointer: false)
            .At(Anchor.Right, default, BarSize)
            .Pivoted(Anchor.Left);
        lensReticle = lens.AddPicture("LensReticle", Color.White, takesPointer: false)
            .At(new(LensMargin), new(1f - LensMargin), Anchor.Center, default, default);
        lens.Owner.Active = false;

        reticle = canvas.AddPicture("Reticle", Color.White, takesPointer: false).At(Anchor.Center, default, default);
        reticle.KeepAspect = true;
    }

    /// <summary>Clear in the middle, darker toward the rim, and opaque beyond it.</summary>
    public static Sprite LensMask => field ??= PaintLens();

    /// <summary>Call it on every frame, with the sight that is being aimed through, if any.</summary>
    public void Show(ScopeDef? sight)
    {
        bool full = sight is { fullMask: true };
        canvas.Enabled = sight is not null;
        mask.Owner.Active = full;
        mask.Alpha = full ? Maths.Approach(mask.Alpha, 1f, LensFadeIn * GameClock.UnscaledDeltaTime) : 0f;
        if (sight is null)
            return;

        (full ? lensReticle : reticle).Sprite = ScopeReticles.For(sight.reticle);
        reticle.Owner.Active = !full;
        reticle.Rect.Size = new(SizeOf(sight.reticle));
    }

    static float SizeOf(ReticleStyle style) =>
        style switch
        {
            ReticleStyle.RedDot => 22f,
            ReticleStyle.Holo => 96f,
            ReticleStyle.Circle2x => 300f,
            _ => 360f,
        };

    static Sprite PaintLens()
    {
        var texture = Texture.Paint(
            LensPixels,
            LensPixels,
            (u, v) => LensAt((new Vector2(u, v) * 2f - Vector2.One).Length())
        );
        (texture.Repeats, texture.Mipmaps) = (false, false);
        return new Sprite(texture);
    }

    /// <summary>The rim has the blue of coated glass, which shows only where the picture is not tinted black.</summary>
    static Color LensAt(float radius)
    {
        float edge = Maths.Smooth(Maths.InverseLerp(0.86f, 0.98f, radius));
        float dark = MathF.Max(edge, Maths.InverseLerp(0.55f, 0.95f, radius) * 0.35f);
        int blue = (int)((1f - dark) * Maths.InverseLerp(0.7f, 0.9f, radius) * 40f);
        return Color.FromBytes(0, blue / 2, blue, (int)(dark * 255f));
    }
}
