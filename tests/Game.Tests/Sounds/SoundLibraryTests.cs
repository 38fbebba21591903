/*
 * Checks that the sounds which content asks for, through the Sfx properties and lookups or by
 * parts of a clip's name, exist in the expected numbers.
 */
using Content.Sounds;

namespace Game.Tests;

public class SoundLibraryTests : GameTest
{
    [Fact]
    public void EveryClipThatContentPicksUpExists()
    {
        // Reads the properties by reflection, so a newly added one is checked without a change
        // here.
        Assert.All(typeof(Sfx).GetProperties(), property => Assert.NotNull(property.GetValue(null)));
        Assert.All(
            Sfx.Surfaces,
            surface => Assert.Equal((4, 3), (Sfx.Steps(surface).Length, Sfx.Hits(surface).Length))
        );
        string[] classes = ["Pistol", "SMG", "Rifle", "Shotgun", "Revolver", "RocketLauncher", "Katana"];
        Assert.All(classes, name => Assert.InRange(Sfx.Weapon(name).Shots.Length, 2, 4));
    }

    [Theory]
    [InlineData("Vox_Idle")]
    [InlineData("Attack_Vox")]
    [InlineData("Takes_Damage")]
    [InlineData("Death")]
    [InlineData("Flesh_Impact")]
    [InlineData("Blast_Bounce")]
    [InlineData("Blast_Explosion")]
    public void EachSetThatIsFoundByNameHasSeveralTakes(string key)
    {
        var clips = Assets.LoadAll<SoundClip>("Audio");
        // Both the prefix and the key must match, so other clips do not count.
        Assert.InRange(clips.Count(clip => clip.Name.StartsWith("ZV_") && clip.Name.Contains(key)), 3, 12);
    }
}
