/*
 * Checks the skin catalogue, dressing and undressing a bare model, and the skin and operator
 * colours on the weapon in hand. The tests judge what is worn by collecting a model's materials
 * and looking for their names.
 */
using Content.Weapons;
using Game.Weapons;

namespace Game.Tests;

public class SkinTests : CombatTest
{
    /// <summary>
    /// Includes hidden pieces and drops empty slots, but keeps order and repeats, so two lists are
    /// equal only if each slot holds the same material.
    /// </summary>
    static List<Material> MaterialsOf(Entity model) =>
        [
            .. model
                .GetAllInChildren<MeshRenderer>(includeInactive: true)
                .SelectMany(mesh => mesh.Materials)
                .OfType<Material>(),
        ];

    [Fact]
    public void EveryClassHasTenSkinsWithTheSameSpreadOfRarities()
    {
        Assert.Equal(70, WeaponSkins.All.DistinctBy(skin => skin.id).Count());
        // Sorted rarity numbers spell the spread: two 0s, three 1s, two 2s, two 3s and one 4, ten
        // in all. Seventy ids therefore make seven classes.
        Assert.All(
            WeaponSkins.All.GroupBy(skin => skin.weaponClass),
            skins => Assert.Equal("0011122334", string.Concat(skins.Select(skin => (int)skin.rarity).Order()))
        );
        Assert.Equal("OLIVE DRAB", WeaponSkins.Find("SMG_plain_olivedrab")!.Title);
    }

    [Fact]
    public void EverySkinFindsItsPicturesAndComesOffAgain()
    {
        var model = WeaponArt.Bare("Rifle").Spawn();
        // Taken before the first skin. The skins then go on one over another, so taking the last
        // one off must bring back these materials and not the skin before it.
        var bare = MaterialsOf(model);
        foreach (var skin in WeaponSkins.All)
        {
            WeaponSkinApplier.DressModel(model, skin);
            var worn = MaterialsOf(model).First(material => material.Name == "Skin_" + skin.id);
            Assert.Equal(
                (true, skin.Glows),
                (worn.MainTexture is not null, worn.Glows && worn.EmissionMap is not null)
            );
        }
        Assert.DoesNotContain(Assets.Missed, path => path.StartsWith("Skins/"));

        WeaponSkinApplier.DressModel(model, null);
        Assert.Equal(bare, MaterialsOf(model));
    }

    [Fact]
    public void TheHeldWeaponWearsItsClasssSkinAndTheArmsTheirOperatorsColours()
    {
        Save.selectedCharacter = "Hero_07";
        Deploy("Pistol_MK3");
        Material? Worn(string name) => MaterialsOf(Hub.Id!).Find(material => material.Name == name);

        // Equipping a skin that isn't owned has no effect, which is why the same call is repeated
        // after Grant.
        WeaponSkins.Equip("Pistol", "Pistol_lava");
        Driver.Wait(0.3f);
        Assert.Null(Worn("Skin_Pistol_lava"));

        WeaponSkins.Grant("Pistol_lava");
        WeaponSkins.Equip("Pistol", "Pistol_lava");
        Driver.Wait(0.3f);
        var frame = Worn("Skin_Pistol_lava")!.EmissionMap;
        // An animated skin swaps its emission map, so a different texture must be in place 0.15
        // seconds later.
        Driver.Wait(0.15f);
        Assert.NotSame(frame, Worn("Skin_Pistol_lava")!.EmissionMap);
        Assert.Equal(new Color(0.55f, 0.18f, 0.14f), Worn("OperatorSleeve")!.Color);
        // The glove is a darker shade of the sleeve: 0.55 * 0.376 = 0.2068.
        Assert.Equal(0.2068f, Worn("OperatorGlove")!.Color.R, 0.0001f);
    }
}
