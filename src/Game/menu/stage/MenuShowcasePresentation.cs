/*
 * Sets the ambient light, camera, lamps and pedestal of the menu's stage in one call to Apply.
 * Apply also remembers the pedestal, which SetShowcaseVisible later shows or hides, so that call
 * has no effect until Apply has found one. The key and rim lights are only adjusted where they
 * exist, while the fill light is made if it is missing.
 */
namespace Game.UI.Premium;

/// <summary>Lights the menu's stage and frames it. Whatever the scene lacks is passed over.</summary>
public static class MenuShowcasePresentation
{
    const string FillLightName = "MenuFillLight";

    static SceneObject? _pedestal;

    public static void Apply()
    {
        var air = Lighting.Current;
        (air.AmbientSky, air.AmbientHorizon, air.AmbientGround) = (
            new(0.24f, 0.27f, 0.34f),
            new(0.14f, 0.16f, 0.2f),
            new(0.055f, 0.06f, 0.08f)
        );
        FrameStage();
        SetDesignerLights();
        AddFillLight();
        _pedestal = Scene.FindNamed("Pedestal");
        _pedestal?.Transform.Position = new(0f, -0.14f, 0f);
        _pedestal?.Transform.LocalScale = new(1.75f, 0.14f, 1.75f);
    }

    public static void SetShowcaseVisible(bool visible) => _pedestal.OrNull()?.Active = visible;

    static void FrameStage()
    {
        // With no main camera, the first one that has no target is framed instead.
        if ((Camera.Main ?? Scene.All<Camera>().FirstOrDefault(camera => camera.Target is null)) is not { } view)
            return;
        view.Transform.Place(new(0f, 1.55f, -4.05f), Quaternion.FromAngles(3f, 0f, 0f));
        (view.FieldOfView, view.Background) = (42f, new(0.025f, 0.035f, 0.06f));
    }

    static void SetDesignerLights()
    {
        if (Scene.FindNamed("KeyLight")?.Get<Light>() is { } key)
            (key.Intensity, key.ShadowStrength) = (2.8f, 0.72f);
        if (Scene.FindNamed("RimLight")?.Get<Light>() is { } rim)
            (rim.Intensity, rim.CastsShadows) = (1.4f, false);
    }

    static void AddFillLight()
    {
        // Looking it up by name first lets a repeated Apply reuse the same light instead of
        // stacking a second one.
        var fill = (Scene.FindNamed(FillLightName) ?? new SceneObject(FillLightName)).GetOrAdd<Light>();
        (fill.Kind, fill.Color, fill.Intensity, fill.CastsShadows) = (
            LightKind.Spot,
            new(0.66f, 0.8f, 1f),
            1.15f,
            false
        );
        (fill.Range, fill.OuterAngle, fill.InnerAngle) = (10f, 76f, 42f);
        // The position comes before Face, because the direction to the aimed point depends on
        // where the light stands.
        fill.Transform.Position = new(-1.45f, 2.35f, -2.75f);
        fill.Transform.Face(new(0f, 1.15f, 0f));
    }
}
