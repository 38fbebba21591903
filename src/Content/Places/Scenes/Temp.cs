/*
 * Registers a bare scene for each listed site layout, named "T_" plus the site's name, with
 * scenery, light and viewpoint markers but no player, fittings or baked ground. Register prepares
 * skies and grounds first; Go then builds one site when its scene is assembled and prints the
 * build time and size.
 */
namespace Content.Places;
public static class Temp
{
    public static void Register()
    {
        Skies.Register(); Grounds.Register();
        // Both loop variables are new on each pass, so the lambda in each recipe keeps its own
        // site.
        foreach (var (name, lay) in new (string, Action<Site>)[] { ("AshgroveStreet", AshgroveStreet.LayOut), ("FuelStop", FuelStop.LayOut),("Churchyard", Churchyard.LayOut),("TreatmentWorks", TreatmentWorks.LayOut),("MarketSquare", MarketSquare.LayOut),("RailYard", RailYard.LayOut),("FieldHospital", FieldHospital.LayOut),("ContainerDocks", ContainerDocks.LayOut),("Flyover", Flyover.LayOut),("BlackSite", BlackSite.LayOut),("Arena", Arena.LayOut),("FiringRange", FiringRange.LayOut) })
            Scene.Register(new SceneRecipe("T_" + name, name, () => Go(name, lay)));
    }
    static IEnumerable<Task> Go(string name, Action<Site> lay)
    {
        var w = System.Diagnostics.Stopwatch.StartNew();
        var t = Scenery.Make(new Site(name, 0), lay);
        // Result is read only after this yield; a caller that resumed before the task was done
        // would block there.
        yield return t;
        var root = t.Result.Show();
        var site = t.Result.Site;
        // The time also covers the wait for the caller to resume and the call to Show.
        Console.WriteLine($"{name}: {w.ElapsedMilliseconds} ms, {site.Placings.Sum(p => p.Piece.Look.Faces.Length)} tris, {site.Obstacles.Count} boxes");
        var sun = new SceneObject("Sun") { Transform = { Angles = new(52f, 330f, 0f) } };
        sun.Add(new Light { Kind = LightKind.Directional, Color = new(0.86f,0.89f,0.96f), Intensity = 0.8f, CastsShadows = true, ShadowStrength = 0.8f });
        sun.Add(new SceneLighting { Lighting = new() { Fog = true, FogColor = new(0.464f,0.486f,0.52f), FogDensity = 0.012f, AmbientSky = new(0.46f,0.5f,0.56f), AmbientHorizon = new(0.36f,0.37f,0.38f), AmbientGround = new(0.2f,0.19f,0.17f), Sky = new(Shader.SkyPanoramic) { MainTexture = Assets.Load<Texture>("Sky/Sky_Overcast") } } });
        sun.Add(new GradingVolume { Profile = new() { Temperature = -10, Saturation = -30, Contrast = 20, Exposure = 0.1f, Vignette = 0.32f } });
        foreach (var v in site.Views) new SceneObject("Viewpoint").Transform.Place(site.Standing(v) + Vector3.Up * 1.6f, Quaternion.FromAngles(-3f, v.Yaw, 0f));
    }
}
