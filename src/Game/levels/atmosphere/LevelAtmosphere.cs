/*
 * Gives each loaded scene its mood. Install has OnSceneLoaded follow scene loading; it looks the
 * scene up with TryPreset, and Apply then sets sun, air, sky, ground, crates and grading in turn.
 * A scene without a mood is left untouched. The copied sky materials live in static fields and
 * serve one scene after another until ResetStatics drops them and unhooks the handler.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Core;

namespace Game.Levels;

/// <summary>Scenes are built neutral; this gives each its mood as it loads: sun, fog, sky, ground and grading.</summary>
public static partial class LevelAtmosphere
{
    const float ShadowStrength = 0.8f;
    const float SunSize = 0.035f;

    static Material? _sky;
    static Material? _pano;

    /// <summary>
    /// Works before Install as well, since removing a handler that was not added does nothing.
    /// </summary>
    public static void ResetStatics()
    {
        Scene.Loaded -= OnSceneLoaded;
        (_sky, _pano, _crate) = (null, null, null);
    }

    public static void Install() => Scene.Follow(OnSceneLoaded);

    /// <summary>Null for a scene that keeps its own lighting.</summary>
    public static string? MoodOf(string? scene) => TryPreset(scene, out var preset) ? preset.Name : null;

    /// <summary>
    /// The campaign catalogue has the first say and the fixed table the second. On false the preset
    /// is a bare default whose Name is null in spite of being required, so read it only after true.
    /// </summary>
    public static bool TryPreset([NotNullWhen(true)] string? scene, out Preset preset)
    {
        var mood = scene is null ? null : CatalogMood(scene) ?? UsualMood(scene);
        preset = mood.GetValueOrDefault();
        return mood.HasValue;
    }

    /// <summary>
    /// A level counts only if its mood names a known preset. With a misspelt mood the search goes
    /// on, finally returns null, and UsualMood decides.
    /// </summary>
    static Preset? CatalogMood(string scene)
    {
        foreach (var level in GameCatalog.Instance?.campaignLevels ?? [])
        foreach (var preset in All)
            if (level?.sceneName == scene && level.mood == preset.Name)
                return preset;
        return null;
    }

    static Preset? UsualMood(string scene) =>
        scene switch
        {
            "Level_01" or "Level_05" => Overcast,
            "Level_02" or "Level_06" => Dusk,
            "Level_03" or "Level_07" => Moonlight,
            "Level_04" or "Level_08" => Toxic,
            "Level_09" => Smog,
            "Level_10" or "Intro" => Storm,
            "Survival" => BloodMoon,
            _ => null,
        };

    static void OnSceneLoaded(SceneRecipe scene)
    {
        if (!TryPreset(scene.Name, out var preset))
            return;
        Apply(preset);
        Log.Info("[Atmosphere] " + scene.Name + " -> " + preset.Name);
    }

    /// <summary>
    /// The ground is either retextured or tinted, not both, as the retextured material already has
    /// its share of the tint.
    /// </summary>
    static void Apply(in Preset preset)
    {
        AimSun(preset);
        FillAir(preset);
        PaintSky(preset);
        if (!RetextureGround(preset))
            TintGround(preset);
        RetextureCrates();
        CratePlanksWatcher.Ensure();
        Grade(preset);
    }

    static void AimSun(in Preset preset)
    {
        if (Lighting.Sun is not { } sun)
            return;
        (sun.Color, sun.Intensity, sun.ShadowStrength) = (preset.Sun, preset.SunIntensity, ShadowStrength);
        // The third angle is zeroed because the preset holds just elevation and heading.
        sun.Transform.Angles = preset.SunAngles.WithZ(0f);
    }

    static void FillAir(in Preset preset)
    {
        var air = Lighting.Current;
        (air.Fog, air.FogColor, air.FogDensity) = (true, preset.Fog, preset.FogDensity);
        (air.AmbientSky, air.AmbientHorizon, air.AmbientGround) = (
            preset.AmbientSky,
            preset.AmbientEquator,
            preset.AmbientGround
        );
    }

    /// <summary>
    /// Tries the panorama, then plain fog, then the procedural sky. If the materials needed are
    /// missing too, the scene keeps the sky it came with.
    /// </summary>
    static void PaintSky(in Preset preset)
    {
        // Copies, because the Show methods write to these materials and would otherwise change the
        // loaded assets. One that failed to load is tried again with the next scene.
        _sky ??= Assets.Load<Material>("FX/FX_SkyProcedural")?.Copy();
        _pano ??= Assets.Load<Material>("FX/FX_SkyPanoramic")?.Copy();
        if (_pano is not null && Assets.Load<Texture>(preset.SkyPath) is { } panorama)
            ShowPanorama(_pano, panorama, preset.SkyRotation);
        else if (preset.FogSky)
            ShowFog(preset.Fog);
        else if (_sky is not null)
            ShowProceduralSky(_sky, preset);
    }

    static void ShowPanorama(Material sky, Texture panorama, float rotation)
    {
        (sky.MainTexture, sky.Rotation) = (panorama, rotation);
        Lighting.Current.Sky = sky;
        foreach (var camera in MainCameras())
            camera.Clear = CameraClear.Sky;
    }

    /// <summary>
    /// The background takes the fog's colour so that distant things fade into it without a visible
    /// edge.
    /// </summary>
    static void ShowFog(Color fog)
    {
        Lighting.Current.Sky = null;
        foreach (var camera in MainCameras())
            (camera.Clear, camera.Background) = (CameraClear.Solid, fog);
    }

    static void ShowProceduralSky(Material sky, in Preset preset)
    {
        (sky.SkyTint, sky.GroundColor) = (preset.SkyTint, preset.SkyGround);
        (sky.AtmosphereThickness, sky.Exposure, sky.SunSize) = (preset.SkyThickness, preset.SkyExposure, SunSize);
        Lighting.Current.Sky = sky;
        // Touches only cameras that clear to a solid colour, whereas ShowPanorama switches every
        // main camera.
        foreach (var camera in MainCameras().Where(camera => camera.Clear == CameraClear.Solid))
            camera.Clear = CameraClear.Sky;
    }

    static IEnumerable<Camera> MainCameras() => Scene.All<Camera>().Where(camera => camera.Owner.Tag == Camera.MainTag);

    static void Grade(in Preset preset)
    {
        foreach (var volume in Scene.Live<GradingVolume>())
        {
            volume.Owner.Layer = Layers.PostProcessing;
            // The grade goes into a copy that takes the place of the volume's profile, so the
            // values are not written to the profile it had before.
            var grading = volume.Profile = volume.Profile.ShallowCopy<Grading>();
            (grading.Temperature, grading.Tint) = (preset.Temperature, preset.Tint);
            (grading.Saturation, grading.Contrast) = (preset.Saturation, preset.Contrast);
            (grading.Exposure, grading.Vignette) = (preset.PostExposure, preset.Vignette);
        }
    }
}
