/*
 * Loads shipped levels and compares them with the campaign's definitions, and makes sure that the
 * site check reports faults when a level is broken on purpose. The tests read the scene as loaded,
 * without a player's input.
 */
using Content.Places;
using Content.Zombies;
using Game.Enemies;
using Game.Levels;
using Workshop;

namespace Game.Tests;

public sealed class SiteTests : GameTest
{
    [Fact]
    public void The_check_finds_a_stranded_zombie_a_way_out_and_a_missing_floor()
    {
        Driver.LoadScene("Level_01");
        // The level must be faultless first, so that what is found below comes from the damage
        // done here.
        Assert.Empty(SiteCheck.Faults());

        var behindTheHouses = new Vector3(22f, 0f, -30f);
        ZombieTemplates.Place(null, behindTheHouses, yaw: 0f, look: 0);
        // Switches off the ground and the boxes on the IgnoreRaycast layer, which opens a way out
        // and takes away the floor. The other boxes stay solid.
        foreach (var box in Scene.Live<BoxCollider>().ToArray())
            box.Enabled = box.Owner.Layer != Layers.IgnoreRaycast && box.Owner.Name != "Ground";

        Assert.Collection(
            SiteCheck.Faults().DistinctBy(fault => fault[..15]),
            fault => Assert.EndsWith("cannot be reached", fault),
            fault => Assert.StartsWith("there is a way out", fault),
            fault => Assert.StartsWith("there is no floor", fault)
        );
    }

    [Fact]
    public void The_atmosphere_repaints_the_ground_and_leaves_the_roads_alone()
    {
        Driver.LoadScene("Level_07");

        var repainted = Scene
            .Live<MeshRenderer>()
            .ToArray()
            .Where(renderer => renderer.Material?.Name.StartsWith("Mat_Ground") == true);

        Assert.Equal("Mat_Ground_Moonlight (Ground)", Assert.Single(repainted).Material!.Name);
    }

    [Fact]
    public void A_chapter_ends_with_its_horde_every_special_kind_that_it_names_and_the_Brute()
    {
        var mission = Campaign.Missions[9];
        Driver.LoadScene(mission.Id);
        Driver.Wait(0.5f);

        // The boss is counted on top of the horde, hence the one more.
        Assert.Equal(mission.Zombies + 1, Scene.Find<LevelController>()!.TargetKills);
        Assert.Equal(mission.Specials.Length, Scene.Live<ZombieVariant>().ToArray().Length);
        Assert.NotNull(Scene.Find<BossZombie>());
    }

    [Fact]
    public void The_campaign_shows_every_mood_and_its_texts_and_pictures_fit_the_menu()
    {
        // The moods on the left are not made distinct, so a name used twice there would fail as
        // well as one that no mission shows.
        Assert.Equal(
            LevelAtmosphere.All.Select(mood => mood.Name).Order(),
            Campaign.Missions.Select(mission => mission.Mood).Distinct().Order()
        );
        Assert.All(
            Campaign.Levels,
            level =>
            {
                Assert.InRange(level.displayName.Length, 1, 22);
                Assert.InRange(level.description.Length, 1, 250);
                Assert.NotNull(Assets.Load<Texture>($"UI/Missions/{level.sceneName}"));
            }
        );
    }
}
