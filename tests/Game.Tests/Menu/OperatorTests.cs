/*
 * Works the operators page by clicks and checks three places that must agree: the save on disk,
 * the live data, and the hero or dancer in the scene. Data is altered before the page is entered
 * when a test needs a certain purse. The later steps depend on the page that the earlier clicks
 * left open.
 */
using Game.Core;
using Game.Player;
using Game.UI;
using Game.UI.Premium;

namespace Game.Tests;

public class OperatorTests : MenuTest
{
    static SceneObject Hero => Scene.Find<ShowcasePreviewPlayer>()!.Owner;

    [Fact]
    public void TheChosenOperatorAndDanceAreSavedAndGoIntoAMission()
    {
        // The two steps forward must land on Hero_03, while the dance is picked by its own id, so
        // the test holds whatever that id is.
        var dance = GameCatalog.Instance!.dances[2];
        Enter(
            "HomeTile_OPERATORS",
            ">",
            ">",
            "SELECT OPERATOR",
            "DancesButton",
            "Dance_" + dance.id,
            "SELECT DANCE",
            "BACK"
        );
        Assert.Equal(("Hero_03", dance.id), (OnDisk.selectedCharacter, OnDisk.selectedDance));

        // The preview's feet must rest on y = 0 and its head reach 2.112, each within 0.02.
        Assert.True(ShowcaseModelNormalizer.TryGetBounds(Hero, out var box));
        Assert.Equal(0f, box.Min.Y, 0.02f);
        Assert.Equal(2.112f, box.Max.Y, 0.02f);

        Click("TRAINING");
        AwaitScene("Training");
        Driver.Wait(1f);
        Assert.True(EmoteDirector.Play());
        Driver.Wait(1f);
        var dancer = Scene.FindNamed("Dancer")!;
        Assert.Same(dance.clip, dancer.GetInChildren<Animator>()!.CurrentClip);
        // The dancer is another object than the prefab, so a shared mesh is what shows that it was
        // made from the chosen character.
        Assert.Same(MeshOf(GameCatalog.Instance.FindCharacter("Hero_03")!.showcasePrefab!), MeshOf(dancer));

        static Mesh MeshOf(SceneObject model) => model.GetInChildren<MeshRenderer>(includeInactive: true)!.Mesh!;
    }

    [Fact]
    public void SteppingWrapsAndOnlyWhatIsForSaleAndAffordableIsSold()
    {
        var entry = GameCatalog.Instance!.FindCharacter("Hero_02")!;
        Data.ownedCharacters.Remove(entry.id);
        (Data.coins, Data.gems) = (0, 0);
        Enter("HomeTile_OPERATORS", "<");
        Assert.Equal("FOUND ONLY IN CRATES", TextOf("OperatorAction"));

        Click("Operator_Hero_02", "OperatorAction");
        Assert.Equal("Not enough currency. No balance was deducted.", TextOf("OperatorState"));
        // Exactly the price is awarded, so a single charge brings the purses back to a sum of 0.
        Economy.Award(entry.currency, entry.price);
        Click("OperatorAction");
        Assert.Equal(("Hero_02", 0), (OnDisk.selectedCharacter, OnDisk.coins + OnDisk.gems));
    }

    [Fact]
    public void AnOperatorWhoCannotBeSavedIsNotSelected()
    {
        Enter("HomeTile_OPERATORS", ">");
        // Writes are refused only once the page is open, so the selection is the save that fails.
        RefuseWrites();
        Click("SELECT OPERATOR");
        Assert.NotEmpty(Driver.TakeErrors());
        Assert.Equal(
            ("", "The selection could not be saved and was rolled back."),
            (Data.selectedCharacter, TextOf("OperatorState"))
        );
    }

    [Fact]
    public void ADragTurnsTheHeroWhoComesRoundAgain()
    {
        Enter();
        var middle = Screen.Size / 2f;
        Driver.Desk.PlacePointer(middle);
        Driver.Hold(Fire);
        // The first step leaves the pointer in the middle for a frame with the button held. The
        // last stands 10 x 20 = 200 pixels to the right.
        for (int step = 0; step <= 10; step++)
        {
            Driver.Desk.PlacePointer(middle + new Vector2(20f * step, 0f));
            Driver.Frames();
        }
        // From the resting 180 degrees, those 200 pixels must turn the hero by 65 to 85.
        Assert.InRange(Hero.Transform.Angles.Y, 95f, 115f);

        Driver.Release(Fire);
        Driver.Wait(9f);
        Assert.Equal(180f, Hero.Transform.Angles.Y, 1f);
    }
}
