using Content.Weapons;
using fennick;
using Game.Levels;
using static Game.Tests.DefaultKeys;

namespace Game.Tests;

/// <summary>
/// The training range's weapon rack, every class of it, and the use prompt for everything that offers one, on a screen
/// of one shape and in one language: every text fits its box and has its room (see <see cref="ScreenFitTest.InspectRoom"/>).
/// </summary>
public abstract class RangeRoomTests(int width, int height, string language) : ScreenFitTest(width, height, language)
{
    /// <summary>The weapons, the ammunition box and the door, as the prompt names them.</summary>
    static IEnumerable<string> Offers =>
        [.. Arsenal.Ids.Select(id => Arsenal.Record(id)._name), "AMMUNITION", "OPEN", "CLOSE", "LOCKED"];

    [Fact]
    public void OnTheWeaponRack()
    {
        EnterTheRange();
        Driver.Press(Tab);
        Driver.Click("Btn_WEAPON_RACK");
        // The tabs are named for their classes; the cards, with no text of their own, are "Btn_".
        var tabs = Scene
            .FindNamed("WeaponRack")!
            .Transform.Children.Where(child => child.Owner.Name is not ("Btn_" or "Btn_RACK_CLOSE" or "Label"));
        foreach (var tab in tabs.ToList())
        {
            Driver.ClickAt(tab.Owner.Rect.ScreenArea.Center);
            Look($"the rack's {tab.Owner.Name}");
        }
        AssertEverythingFits();
    }

    [Fact]
    public void OnThePickupPrompt()
    {
        EnterTheRange();
        var eye = Camera.Main!.Transform;
        var prompt = UIController.Instance!.interactUI!;
        foreach (string offer in Offers)
        {
            var thing = new SceneObject("Offer") { Layer = Layers.Interactable }.Add(
                new Interactable { interactText = offer }
            );
            thing.Transform.Position = eye.Position + eye.Forward * 1.5f;
            thing.Owner.Add<BoxCollider>();
            Assert.True(Driver.WaitFor(() => prompt.Active, 2f));
            Look($"the prompt for {offer}");
            thing.Owner.Destroy();
            Assert.True(Driver.WaitFor(() => !prompt.Active, 2f));
        }
        AssertEverythingFits();
    }

    void EnterTheRange()
    {
        Driver.LoadScene(TrainingRange.SceneName);
        Assert.True(Driver.WaitFor(() => Scene.FindNamed("Btn_WEAPON_RACK") is not null, 10f));
        Assert.True(Driver.WaitFor(() => Scene.FindNamed("MissionIntroCanvas")?.ActiveInHierarchy != true, 10f));
    }

    readonly SortedSet<string> shrunk = [];

    void Look(string where)
    {
        Driver.Wait(0.5f);
        InspectTexts(Ui.VisibleLabels(), height: false);
        InspectButtons();
        InspectRoom(where);
        InspectSizes(where);
    }

    /// <summary>A text shrunk to fit runs to the edges of what it is written on: here each has the room for its own size.</summary>
    void InspectSizes(string where)
    {
        foreach (var label in Ui.VisibleLabels())
            if (label.Layout.FontSize < label.FontSize * 0.99f)
                shrunk.Add(
                    $"{where}: {label.Transform.Parent?.Owner.Name}/{label.Owner.Name} \"{label.Text}\" is drawn at {label.Layout.FontSize:0.#} of {label.FontSize:0.#}"
                );
    }

    new void AssertEverythingFits()
    {
        Assert.True(shrunk.Count == 0, string.Join("\n", shrunk));
        base.AssertEverythingFits();
    }

    public sealed class English800() : RangeRoomTests(800, 600, "en");

    public sealed class English1920() : RangeRoomTests(1920, 1080, "en");

    public sealed class Spanish800() : RangeRoomTests(800, 600, "es");

    public sealed class Spanish1920() : RangeRoomTests(1920, 1080, "es");

    public sealed class Chinese800() : RangeRoomTests(800, 600, "zh");

    public sealed class Chinese1920() : RangeRoomTests(1920, 1080, "zh");

    public sealed class Arabic800() : RangeRoomTests(800, 600, "ar");

    public sealed class Arabic1920() : RangeRoomTests(1920, 1080, "ar");

    public sealed class Hindi800() : RangeRoomTests(800, 600, "hi");

    public sealed class Hindi1920() : RangeRoomTests(1920, 1080, "hi");
}
