/*
 * Loads small made-up scenes under the names of campaign levels and checks the mood, materials,
 * fires, rain and lightning they are given. Load registers a scene and enters it, so whatever a
 * test sets beforehand, such as the catalogue, the quality level or the registered materials, is
 * in place when the scene is dressed. Block supplies the wooden cubes to be dressed, and
 * MaterialOf reads back what became of them.
 */
using Game.Core;
using Game.Levels;

namespace Game.Tests;

public class AtmosphereTests : GameTest
{
    static readonly Material Wood = new() { Name = "Wood" };

    void Load(string name, Action? furnish = null)
    {
        Scene.Register(new SceneRecipe(name, "Tests/" + name, furnish ?? (() => { })));
        Driver.LoadScene(name);
    }

    static MeshRenderer Block(string name, Vector3 size, Entity? parent = null)
    {
        var block = new SceneObject(name, parent).Add(new MeshRenderer { Mesh = Primitives.Cube, Material = Wood });
        block.Transform.LocalScale = size;
        return block;
    }

    static Material MaterialOf(string name) => Scene.FindNamed(name)!.GetInChildren<MeshRenderer>()!.Material!;

    /// <summary>
    /// Case matters: "frost" is no known mood, so Level_02 falls back to its own, "Dusk".
    /// </summary>
    [Theory]
    [InlineData("Level_02", "Frost", "Frost")]
    [InlineData("Level_02", "frost", "Dusk")]
    [InlineData("Level_11", "", null)]
    public void TheCatalogueChoosesTheMoodWhenItNamesOneExactly(string scene, string asked, string? given)
    {
        GameCatalog.Instance!.campaignLevels = [new() { sceneName = scene, mood = asked }];
        Assert.Equal(given, LevelAtmosphere.MoodOf(scene));
    }

    [Fact]
    public void WideFloorsBecomeGroundAndOnlyCratesGetPlanks()
    {
        Assets.Register("Env/Mat_Ground_Dusk", () => new Material { Name = "Dirt" });
        Assets.Register("Env/Mat_Crate_Planks", () => new Material());
        Load(
            "Level_02",
            () =>
            {
                Block("Floor", new(40f, 0.5f, 26f));
                // The narrower side decides: 26 is wide enough for ground, while 17 stays wood
                // although the road is 60 long.
                Block("Road", new(17f, 0.5f, 60f));
                // The word is found in the parent's name and in capitals.
                Block("Side", Vector3.One, new SceneObject("Old CRATE"));
            }
        );
        Assert.Equal("Dirt (Floor)", MaterialOf("Floor").Name);
        Assert.Equal(10f, MaterialOf("Floor").TextureScale.Y, 0.001f);
        Assert.Equal(("Wood", "CratePlanks"), (MaterialOf("Road").Name, MaterialOf("Old CRATE").Name));

        // Added after loading, so only a check that goes on during play can give it planks.
        Block("Dropped crate", Vector3.One);
        Driver.Wait(0.3f);
        Assert.Equal("CratePlanks", MaterialOf("Dropped crate").Name);
    }

    [Fact]
    public void StovesAreLitAndWeatherThinsWithTheQuality()
    {
        Quality.Level = 0;
        Load(
            "Level_10",
            () =>
            {
                Block("PH_barrel_stove (1)", new(0.6f, 1f, 0.6f));
                // It has the name but no renderer, so the count of fires stays at 1.
                _ = new SceneObject("PH_barrel_stove with nothing to see");
            }
        );
        Assert.Equal(("Storm", 1), (LevelAmbience.Mood, LevelAmbience.Fires));
        Assert.Equal(0.44f, Scene.Find<BarrelFire>()!.Transform.Position.Y, 0.001f);
        var rain = Scene.All<Emitter>().Single(emitter => emitter.Owner.Name == "Rain");
        Assert.Equal((217, 189f), (rain.MaxParticles, MathF.Round(rain.Rate)));
    }

    [Fact]
    public void LightningPassesInAFrozenGameAndIsNotCarriedIntoTheNextScene()
    {
        var calm = LevelAtmosphere.Storm.Fog;
        Load("Level_10");
        Assert.True(Driver.WaitFor(() => Lighting.Current.FogColor != calm, 8.1f));
        Clock.TimeScale = 0f;
        // Scaled time stands still here, so the flash can only end on unscaled time.
        Driver.Wait(0.1f);
        Assert.Equal(calm, Lighting.Current.FogColor);

        Clock.TimeScale = 1f;
        // Catches a second flash, so that the next scene is loaded while the fog is still lit up.
        Assert.True(Driver.WaitFor(() => Lighting.Current.FogColor != calm, 0.2f));
        Load("Level_02");
        Assert.Equal(LevelAtmosphere.Dusk.Fog, Lighting.Current.FogColor);
    }
}
