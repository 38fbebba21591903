using Game.Core;
using Game.Weapons;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The lens of the scope panel, which looks at a landscape through the previewed sight.
public sealed partial class PremiumMenuUI
{
    const float ScopeLens = 440f;

    /// <summary>By how much the logarithm of the zoom may change in a second.</summary>
    const float ZoomRate = 6f;

    /// <summary>Where the landscape has its target.</summary>
    static readonly Vector2 VistaFocus = new(0.5f, 0.465f);

    Picture _scopeVista = null!,
        _scopePreviewReticle = null!;
    Label _scopePreviewName = null!,
        _scopePreviewBlurb = null!;
    float _scopeZoomShown = 1f;
    float _scopeZoomTarget = 1f;

    /// <summary>Sits on the panel, and so runs only while that is shown.</summary>
    sealed class ScopePanelTicker(PremiumMenuUI menu) : Component
    {
        protected override void OnFrame() => menu.TickScopePanel();
    }

    /// <summary>The share of a card's glass left free on each side, and the size in the lens.</summary>
    static (float CardInset, float InLens) ReticleSizes(ScopeDef scope) =>
        scope switch
        {
            { fullMask: true } => (0.04f, 0.88f * ScopeLens),
            { reticle: ReticleStyle.RedDot } => (0.38f, 22f),
            { reticle: ReticleStyle.Holo } => (0.22f, 70f),
            _ => (0.08f, 0.42f * ScopeLens),
        };

    void BuildLens(Picture sheet)
    {
        const float Left = 74f,
            Middle = Left + ScopeLens / 2f;

        var lens = CreatePanel(sheet, Color.Black, "Lens").At(Anchor.TopLeft, Left, -116f, ScopeLens, ScopeLens);
        _scopeVista = CreateRawImage(lens, Assets.Load<Texture>("UI/ScopeVista"), Color.White, "Vista", stretch: true);
        _scopeVista.Enabled = _scopeVista.Texture is not null;
        _scopePreviewReticle = CreateIcon(lens, "Reticle");
        CreatePanel(lens, Color.Black, "LensEdge", stretch: true).Showing(ScopeSystem.LensMask);
        _scopePreviewName = Heading(sheet, "PreviewName", "", 26f, _config.TextPrimary)
            .At(Anchor.TopLeft, Middle, -566f, 520f, 34f)
            .Pivoted(Anchor.Top);
        _scopePreviewBlurb = Line(sheet, "PreviewBlurb", "", 16f, _config.TextSecondary)
            .At(Anchor.TopLeft, Middle, -600f, 520f, 24f)
            .Pivoted(Anchor.Top);
    }

    void RefreshLens(ScopeDef scope)
    {
        _scopeZoomTarget = scope.zoom;
        _scopePreviewReticle.At(Anchor.Center, Vector2.Zero, new(ReticleSizes(scope).InLens)).Sprite =
            ScopeReticles.For(scope.reticle);
        _scopePreviewName.Text = scope.name + (scope.zoom >= 2 ? $"  ·  {scope.zoom}X" : "");
        _scopePreviewBlurb.Text = scope.blurb;
        UpdateScopeVista();
    }

    void TickScopePanel()
    {
        if (Maths.Nearly(_scopeZoomShown, _scopeZoomTarget))
            return;
        _scopeZoomShown = MathF.Exp(
            Maths.Approach(
                MathF.Log(_scopeZoomShown),
                MathF.Log(_scopeZoomTarget),
                ZoomRate * GameClock.UnscaledDeltaTime
            )
        );
        UpdateScopeVista();
    }

    /// <summary>Magnifies by the root of the zoom only: the picture has no more detail to give.</summary>
    void UpdateScopeVista()
    {
        if (_scopeVista.Texture is not { } vista)
            return;
        var size = new Vector2((float)vista.Height / vista.Width, 1f) / MathF.Sqrt(Math.Max(1f, _scopeZoomShown));
        _scopeVista.Window = new(
            Vector2.Max(Vector2.Zero, Vector2.Min(VistaFocus - size / 2f, Vector2.One - size)),
            size
        );
    }
}
