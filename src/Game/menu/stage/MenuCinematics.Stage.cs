/*
 * Fills the menu's stage with its standing scenery and prepares the effects that wait for a cue.
 * BuildStage creates everything under this component. Embers, fog, light shaft and burning drum
 * are there from the start, while the two lights begin dark and the dust emits nothing by itself.
 * Those three are kept in fields so that the rest of the class can set them off.
 */
using Game.Levels;

namespace Game.UI.Premium;

// What is put on the stage: embers, fog, a shaft of light, a burning drum, and the makings of the strike and the landing.
public sealed partial class MenuCinematics
{
    static readonly Color ShaftColour = new(0.45f, 0.6f, 1f, 0.16f);

    Light _lightning = null!,
        _deployFlash = null!;
    Emitter _dust = null!;
    /// <summary>
    /// This stage's own copy, or null when the asset did not load.
    /// </summary>
    Material? _rayMat;

    void BuildStage()
    {
        AddEmbers();
        AddGroundFog();
        AddLightShaft();
        AddDrum();
        _lightning = AddUnlit("MenuLightning", new() { Kind = LightKind.Directional, Color = new(0.72f, 0.8f, 1f) });
        // A directional light needs only an angle; the point light below needs a position instead.
        _lightning.Transform.Angles = new(38f, -25f, 0f);
        AddDust();
        _deployFlash = AddUnlit(
            "DeployFlash",
            new()
            {
                Kind = LightKind.Point,
                Color = new(0.75f, 0.85f, 1f),
                Range = 5f,
            }
        );
        _deployFlash.Transform.Position = new(0f, 1.6f, -0.9f);
    }

    void AddEmbers()
    {
        var embers = FxKit.System(Transform, "Embers", "FX_Ember", 160, new(0f, 0.1f, 0.6f));
        // Starts the embers as if they had long been running, so the stage does not open empty. At
        // 14 a second and 5.5 seconds on average, about 77 are in the air.
        embers.Prewarm = true;
        embers.Lifetime = FxKit.Range(4f, 7f);
        embers.Size = FxKit.Range(0.018f, 0.045f);
        embers.Color = FxKit.Colours(new(1f, 0.55f, 0.18f, 0.9f), new(1f, 0.78f, 0.35f, 0.7f));
        embers.Rate = 14f;
        embers.ColorOverLife = FxKit.Fade(0.1f, 0.35f, 1f);
        FxKit.Box(embers, new(6f, 0.4f, 4f), Vector3.Zero);
        FxKit.Drift(embers, new(-0.08f, 0.22f, -0.05f), new(0.12f, 0.55f, 0.08f));
        FxKit.Noise(embers, 0.35f, 0.6f, 0.2f);
        embers.Play();
    }

    void AddGroundFog()
    {
        var fog = FxKit.System(Transform, "GroundFog", "FX_Smoke", 28, new(0f, 0.22f, 1.2f));
        fog.Prewarm = true;
        fog.Lifetime = FxKit.Range(10f, 14f);
        fog.Size = FxKit.Range(2.4f, 4.4f);
        // Any angle up to a full turn in radians, so that puffs with the same texture do not look
        // alike.
        fog.Roll = FxKit.Range(0f, 6.28f);
        fog.Color = new Color(0.55f, 0.62f, 0.74f, 0.11f);
        fog.Rate = 2.4f;
        fog.ColorOverLife = FxKit.Fade(0.25f, 0.3f, 1f);
        FxKit.Box(fog, new(9f, 0.25f, 5f), Vector3.Zero);
        FxKit.Drift(fog, new(-0.12f, 0f, -0.03f), new(0.12f, 0.02f, 0.03f));
        fog.Play();
    }

    void AddLightShaft()
    {
        // Copied so that the colour set below does not reach the shared asset. If it cannot be
        // loaded, the shaft is left out and the rest of the stage is still built.
        _rayMat = Assets.Load<Material>("FX/FX_FireGlow")?.Copy();
        if (_rayMat is null)
            return;
        _rayMat.Color = ShaftColour;
        var shaft = new SceneObject("LightShaft", this).Add(
            new MeshRenderer
            {
                Mesh = Primitives.Quad,
                Material = _rayMat,
                Shadows = ShadowCasting.Off,
            }
        );
        shaft.Transform.SetLocal(new(0.35f, 2.4f, 1.9f), Quaternion.FromAngles(0f, 0f, -14f), new(2.3f, 6.5f, 1f));
    }

    void AddDrum()
    {
        var rust = new Material(Shader.Standard)
        {
            Color = new(0.22f, 0.1f, 0.06f),
            Metallic = 0.55f,
            Gloss = 0.25f,
        };
        var drum = new SceneObject("MenuDrum", this).Add(
            new MeshRenderer { Mesh = Primitives.Cylinder, Material = rust }
        );
        drum.Transform.SetLocal(new(-1.45f, 0.42f, 0.8f), Quaternion.Identity, new(0.52f, 0.42f, 0.52f));
        BarrelFire.Attach(drum, this);
    }

    void AddDust()
    {
        // It neither loops nor has a rate, and Play is not called here, so dust appears only when
        // a burst is asked for.
        _dust = FxKit.System(Transform, "DeployDust", "FX_Smoke", 60, Vector3.Zero);
        (_dust.Loop, _dust.Rate) = (false, 0f);
        _dust.Lifetime = FxKit.Range(0.8f, 1.4f);
        _dust.Size = FxKit.Range(0.35f, 0.8f);
        // Well above the speed limit of 0.2 set below, so puffs burst outwards and are then slowed
        // until they almost hang.
        _dust.Speed = FxKit.Range(1.2f, 2.4f);
        _dust.Color = new Color(0.62f, 0.6f, 0.58f, 0.35f);
        // Below zero, so the dust rises a little instead of falling.
        _dust.Gravity = -0.05f;
        // Turned a quarter about X to lay the disc flat on the ground.
        _dust.Shape = EmitterShape.Disc(0.35f) with { Angles = new(90f, 0f, 0f) };
        _dust.ColorOverLife = FxKit.Fade(0.05f, 0.7f, 1f);
        (_dust.SpeedLimit, _dust.SpeedDamping) = (0.2f, 0.25f);
    }

    Light AddUnlit(string name, Light light)
    {
        // Set here whatever the caller's light holds, so a light made this way stays dark until
        // its intensity is raised.
        light.Intensity = 0f;
        return new SceneObject(name, this).Add(light);
    }
}
