/*
 * Puts the selected operator's model on the menu's stage and shows it only on the home and armoury
 * pages. SpawnHero resets the dance preview and removes the old model, then spawns the new one,
 * prepares its preview, scales it, deploys it and settles its visibility. _heroInstance and
 * _showcasePreview belong together: both are set there and both are cleared by RemoveHero.
 */
using Game.Core;
using Game.Save;

namespace Game.UI.Premium;

// The operator who stands on the stage.
public sealed partial class PremiumMenuUI
{
    const string ShorterHero = "Hero_03";
    const float ShorterHeroScale = 0.96f;

    SceneObject? _heroInstance;
    ShowcasePreviewPlayer? _showcasePreview;
    string _heroId = "";

    /// <summary>The saved choice if the catalogue has it, and otherwise the catalogue's first.</summary>
    static GameCatalog.CharacterEntry? SelectedHero =>
        GameCatalog.Instance?.FindCharacter(SaveSystem.Data.selectedCharacter)
        ?? (Characters is [var first, ..] ? first : null);

    /// <summary>
    /// Follows the same fallback, so a saved id that the catalogue lacks gives the first entry's
    /// id, and an empty catalogue gives an empty string.
    /// </summary>
    static string GetEffectiveSelectedHeroId() => SelectedHero?.id ?? "";

    static void NormalizeShowcaseScale(SceneObject instance, string heroId)
    {
        if (!ShowcaseModelNormalizer.NormalizeAndGround(instance, out float sourceHeight, out float scaleFactor))
            return;
        if (heroId.Equals(ShorterHero, StringComparison.OrdinalIgnoreCase))
        {
            // Scaling can lift the feet off the ground, so the model is grounded again afterwards.
            instance.Transform.LocalScale *= ShorterHeroScale;
            ShowcaseModelNormalizer.Ground(instance);
        }
        Log.Info(
            $"[PremiumMenuUI] normalized showcase model={instance.Name} "
                + $"sourceHeight={sourceHeight:F3} targetHeight={ShowcaseModelNormalizer.TargetHeight:F3} "
                + $"scaleFactor={scaleFactor:F3}"
        );
    }

    Transform? HeroTransform() => _heroInstance.OrNull()?.Transform;

    void SpawnSelectedHero() => SpawnHero(SelectedHero);

    void SpawnHero(GameCatalog.CharacterEntry? hero)
    {
        ResetDancePreview(closeDrawer: false);
        _heroId = hero?.id ?? "";
        RemoveHero();
        // The old model is already gone here, so a hero without a prefab leaves the stage empty.
        if (hero?.showcasePrefab is not { } model)
            return;

        _heroInstance = model.Spawn(Vector3.Zero, Quaternion.FromAngles(0f, HeroTurnDrag.FacingYaw, 0f));
        _showcasePreview = _heroInstance.GetOrAdd<ShowcasePreviewPlayer>();
        _showcasePreview.Initialize();
        NormalizeShowcaseScale(_heroInstance, _heroId);
        MenuCinematics.Deploy(_heroInstance);
        // A hero spawned while another page is open is hidden at once.
        RefreshHeroVisibility();
    }

    void RemoveHero()
    {
        _heroInstance?.DestroyNow();
        (_heroInstance, _showcasePreview) = (null, null);
    }

    void RefreshHeroVisibility()
    {
        if (_activePage == _homePage)
            RefreshHomeStats();
        bool visible = _activePage == _homePage || _activePage == _armoryPage;
        _heroInstance.OrNull()?.Active = visible;
        MenuShowcasePresentation.SetShowcaseVisible(visible);
    }
}
