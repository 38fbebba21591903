using Content.Kit;
using Content.Placeables;
using Content.Player;
using Content.Weapons;
using Content.Zombies;
using Game.Levels;

namespace Content.Places;

/// <summary>What every outdoor scene has in common: a site, its fittings, ground to walk on and daylight for a mood to change.</summary>
public sealed class Stage : Component
{
    /// <summary>The ambience lights a fire in every object whose name begins so.</summary>
    const string StoveName = "PH_barrel_stove";

    /// <summary>Stops of exposure by the brightness of a mood's fog: most moods are dim, and a zombie must show at 20 m.</summary>
    static readonly Curve Adaptation = Curve.Linear((0.5f, 0.65f), (0.78f, 0.05f));

    /// <summary>Where one can be, in x and z.</summary>
    public Rect Area;

    /// <summary>The site's views, of which a mission's briefing shows the one for its visit.</summary>
    public Transform[] Viewpoints = [];

    /// <param name="populate">Adds the scene's people and rules, once there is ground for them to stand on.</param>
    internal static IEnumerable<Task> Assemble(
        string scene,
        SitePlan plan,
        Action<Site, NavMap> populate,
        int visit = 0
    )
    {
        var scenery = Scenery.Make(plan, visit);
        var cast = Task.WhenAll(ZombieTemplates.Warm(), WeaponArt.Warm(), WarmMood(scene));
        yield return scenery;

        var (site, root) = (scenery.Result.Site, scenery.Result.Show());
        root.Add(
            new Stage { Area = site.Area, Viewpoints = [.. site.Views.Select(view => Viewpoint(site, view, root))] }
        );
        Fit(site, root, blocking: true);
        var surface = root.Add<NavSurface>();
        var walked = new Bounds(new(site.Area.X, -1f, site.Area.Y), new(site.Area.Max.X, 10f, site.Area.Max.Y));
        var bake = surface.BakeFrom(root, new() { Area = walked, Anchors = [site.Standing(site.Entrance)] });
        yield return SceneRecipe.Breather;

        Fit(site, root, blocking: false);
        AddDaylight(AdaptationFor(scene));
        yield return Task.WhenAll(bake, cast);
        populate(site, surface.Map!);
    }

    internal static void PlacePlayer(Site site) =>
        PlayerTemplate.Place(site.Standing(site.Entrance), site.Entrance.Yaw);

    /// <summary>The walkable point nearest to a spot.</summary>
    internal static Vector3 Footing(NavMap map, Spot spot) =>
        map.Nearest(spot.At(0f), radius: 6f, out var point)
            ? point
            : throw new InvalidOperationException($"There is nowhere to stand near {spot}.");

    static float AdaptationFor(string scene) =>
        LevelAtmosphere.TryPreset(scene, out var mood) ? Adaptation.At(mood.Fog.Luminance) : 0f;

    internal static Task WarmMood(string scene) =>
        LevelAtmosphere.TryPreset(scene, out var mood)
            ? Task.WhenAll(Assets.Warm<Texture>(mood.SkyPath), Assets.Warm<Material>(mood.GroundPath))
            : Task.CompletedTask;

    static Transform Viewpoint(Site site, Spot view, SceneObject parent)
    {
        var marker = new SceneObject("Viewpoint", parent).Transform;
        marker.Place(
            site.Standing(view) + Vector3.Up * PlayerTemplate.EyeHeight,
            Quaternion.FromAngles(-5f, view.Yaw, 0f)
        );
        return marker;
    }

    /// <summary>What blocks the way is there before the ground is baked, so that zombies walk round it.</summary>
    static void Fit(Site site, SceneObject parent, bool blocking)
    {
        foreach (var (kind, position, rotation) in site.Fittings)
            if (blocking == kind is Fitting.Stove or Fitting.Barrel or Fitting.Crate or Fitting.Turret)
                TemplateOf(kind).Spawn(position, rotation, parent);
    }

    static SceneObject TemplateOf(Fitting kind) =>
        kind switch
        {
            Fitting.Stove => Assets.Shared(StoveName, Stove),
            Fitting.Barrel => Placeable.Barrel,
            Fitting.Crate => Placeable.Crate,
            Fitting.Health => Placeable.HealthPack,
            Fitting.HealthStation => Placeable.HealthStation,
            Fitting.Door => Placeable.Door,
            Fitting.Ladder => Placeable.Ladder(Works.GantryHeight),
            _ => Placeable.HostileTurret,
        };

    static SceneObject Stove()
    {
        var model = Model.Named("Stove", () => Fixtures.Drum(0xFFFFFF, isOpen: true));
        var stove = model.Show(StoveName);
        stove.Layer = Layers.Metal;
        stove.Add(new BoxCollider { Center = model.Mesh.Bounds.Center, Size = model.Mesh.Bounds.Size });
        return stove;
    }

    static void AddDaylight(float adaptation)
    {
        var sun = new SceneObject("Sun") { Transform = { Angles = new(40f, 35f, 0f) } };
        sun.Add(
            new Light
            {
                Kind = LightKind.Directional,
                Color = new(1f, 0.95f, 0.85f),
                Intensity = 1.3f,
                CastsShadows = true,
            }
        );
        sun.Add(
            new SceneLighting
            {
                Lighting = new()
                {
                    AmbientSky = new(0.6f, 0.64f, 0.72f),
                    AmbientHorizon = new(0.5f, 0.5f, 0.52f),
                    Fog = true,
                    FogColor = new(0.66f, 0.7f, 0.76f),
                    FogDensity = 0.008f,
                    Sky = new(Shader.SkyProcedural),
                },
            }
        );
        var volume = new SceneObject("Grading") { Layer = Layers.PostProcessing };
        volume.Add(
            new GradingVolume
            {
                Profile = new()
                {
                    Contrast = 12f,
                    Saturation = -10f,
                    Vignette = 0.25f,
                    Adaptation = adaptation,
                },
            }
        );
    }
}
