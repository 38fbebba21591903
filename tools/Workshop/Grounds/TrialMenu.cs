/*
 * Builds the whole menu once, in code, and leaves it hidden. Build makes the panel, three sections
 * and their buttons, and each button then either swaps one section for another through Leading,
 * closes the panel, or asks the MainMenuManager for a scene. AddSection and AddButton give the
 * common layout and look, and callers change a button's type afterwards where it needs one.
 */
using Content.Sounds;
using fennick;

namespace Workshop;

/// <summary>
/// The proving ground's menu, made of the parts a designer would use for one without code: F7 shows and hides it, its
/// sections fade in, it loads scenes by their number, and its heading sways with the pointer.
/// </summary>
public static class TrialMenu
{
    /// <summary>
    /// The hint and the Keys table spell this key out as text of their own, so a change here has to
    /// be made there too.
    /// </summary>
    public const string Key = "<Keyboard>/f7";

    const float Width = 560f;
    const float ButtonWidth = 420f;

    static readonly WidgetTheme Theme = WidgetTheme.Default;

    /// <summary>
    /// Text for the Keys section only; nothing is bound from it.
    /// </summary>
    static readonly (string Key, string Does)[] Keys =
    [
        ("F7", "this menu"),
        ("F8", "every widget"),
        ("F9", "a key that logs"),
        ("Tab", "frees the pointer"),
    ];

    public static void Build()
    {
        var canvas = Canvas.Overlay("TrialMenu", sortOrder: 190);
        var panel = canvas.AddPicture("Menu", Theme.Well.WithAlpha(0.9f)).Outlined(Theme.Accent, 2f);
        panel.At(Anchor.Left, 48f, 0f, Width, 600f);
        AddHeading(panel);
        panel
            .AddLabel("Hint", "F7 closes  ·  Tab frees the pointer", 20f, Theme.Text.WithAlpha(0.6f))
            .At(Anchor.Bottom, 0f, 24f, Width, 30f);

        var main = AddSection(panel, "Main");
        var scenes = AddSection(panel, "Scenes");
        var keys = AddSection(panel, "Keys");
        var manager = canvas.Owner.Add(new MainMenuManager { mainMenuSections = [main, scenes, keys] });

        Leading(AddButton(main.section, "SCENES"), scenes.section, main.section);
        Leading(AddButton(main.section, "KEYS"), keys.section, main.section);
        var close = AddButton(main.section, "CLOSE");
        (close.buttonType, close.gameObjectsToDisable) = (FennickButton.ButtonType.GameObjectTransition, [panel.Owner]);

        // The index is looked up at the click, not while building, so it follows the scenes
        // registered by then.
        AddButton(scenes.section, "START AGAIN").Clicked.Add(() => manager.ChangeScene(IndexOf(ProvingGround.Name)));
        AddButton(scenes.section, "ZOMBIE YARD").Clicked.Add(() => manager.LoadScene(IndexOf(ZombieYard.Name)));
        Leading(AddButton(scenes.section, "BACK"), main.section, scenes.section);

        foreach (var (key, does) in Keys)
            keys.section.AddLabel("Key", $"<color=#FFB82E>{key}</color>   {does}", Theme.TextSize, Theme.Text)
                .At(Anchor.Top, 0f, 0f, ButtonWidth, 44f);
        Leading(AddButton(keys.section, "BACK"), main.section, keys.section);

        // This sits on the canvas and not on the panel, since a component on the hidden panel
        // would not run and the key could not bring it back.
        canvas.Owner.Add(
            new ShowAndHide
            {
                panel = panel.Owner,
                toggleAction = new() { Name = "Menu", Bindings = [new Binding { Path = Key }] },
            }
        );
        panel.Owner.Active = false;
    }

    /// <summary>The heading rests at its origin, since the sway moves it about that.</summary>
    static void AddHeading(Picture panel)
    {
        var holder = panel.AddRect("Heading").At(Anchor.Top, 0f, -80f, Width, 80f);
        var heading = holder.AddLabel("Title", "WORKSHOP", 64f, Theme.Accent, bold: true).Stretch();
        (heading.Font, heading.LetterSpacing) = (Font.Headline, 6f);
        heading.Owner.Add(new UISway { amount = 3f, speed = 4f });
    }

    static MainMenuManager.MainMenuSection AddSection(Picture panel, string name)
    {
        // The insets of 80 and 180 keep the buttons clear of the hint below and the heading above,
        // which leaves 340 of the panel's 600.
        var section = panel.AddChild(name, new UiGroup()).Stretch(24f, 80f, 24f, 180f);
        // The layout places the children in the order they were added, so their own positions of 0
        // do not pile them up. The Keys section fills 4 × 44 + 60 + 4 × 16 = 300 of the 340; a
        // fifth key would need 360.
        section.Owner.Add(
            new StackLayout
            {
                Axis = Axis.Vertical,
                Spacing = 16f,
                Align = Anchor.Top,
            }
        );
        return new(name, section);
    }

    /// <summary>
    /// The type Other leaves the click to whatever is added to Clicked. The object is named after
    /// its text, so GameDriver.Click finds it by label or by name.
    /// </summary>
    static FennickButton AddButton(UiGroup section, string text)
    {
        var face = section.AddPicture(text, Color.White).At(Anchor.Center, 0f, 0f, ButtonWidth, 60f);
        face.AddLabel("Label", text, Theme.TextSize, Theme.Text, bold: true).Stretch();
        return face.Owner.Add(
            new FennickButton
            {
                Face = face,
                Tints = Tints.Around(Theme.Plate),
                buttonType = FennickButton.ButtonType.Other,
                hoverSFX = Sfx.Hover,
                clickSFX = Sfx.Click,
            }
        );
    }

    /// <summary>
    /// Turns a button into a step between sections. The section that holds the button must be
    /// passed as the one to leave, or both would show at once.
    /// </summary>
    static void Leading(FennickButton button, UiGroup to, UiGroup from)
    {
        button.buttonType = FennickButton.ButtonType.GameObjectTransition;
        (button.gameObjectToEnable, button.gameObjectsToDisable) = (to.Owner, [from.Owner]);
    }

    /// <summary>
    /// Counts from 0 in the order of registration, and gives -1 for a name that is not registered.
    /// </summary>
    static int IndexOf(string scene) => Scene.Recipes.Select(recipe => recipe.Name).ToList().IndexOf(scene);
}
