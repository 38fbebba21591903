/*
 * Builds the pause menu on its own overlay canvas: a main page of buttons, a settings page and a
 * page of key bindings. Add makes the three pages, links them with buttons that switch one on and
 * others off, then has FurnishSettings and FurnishKeys fill them. AddPage, AddColumn, AddRow and
 * AddButton do the layout, while Switch, List and Dial each put one kind of control in a row. The
 * PauseMenu component opens and closes the whole, and its pause event returns the menu to the main
 * page.
 */
using Content.Sounds;
using fennick;
using fennick.Settings;
using fennick.Settings.UI;
using static Content.Player.Palette;

namespace Content.Player;

/// <summary>The pause menu, with its settings and its key bindings.</summary>
static class PauseScreen
{
    /// <summary>
    /// Higher than the HUD's 100, to keep the menu apart from it in the order of overlays.
    /// </summary>
    const int SortOrder = 350;
    /// <summary>
    /// Seven rows with gaps of 16 take 7 × 58 + 6 × 16 = 502 of a column's 520. An eighth would
    /// need 576, so more rows call for a new layout.
    /// </summary>
    const float RowHeight = 58f;

    /// <summary>The keyboard binding, or the part of a composite, that each row edits.</summary>
    static readonly (string Title, string Action, int Binding)[] Keys =
    [
        ("FORWARD", "Movement", 1),
        ("BACKWARD", "Movement", 2),
        ("LEFT", "Movement", 3),
        ("RIGHT", "Movement", 4),
        ("SPRINT", "Sprinting", 0),
        ("JUMP", "Jumping", 0),
        ("CROUCH", "Crouching", 0),
        ("FIRE", "Firing", 0),
        ("AIM", "Aiming", 0),
        ("RELOAD", "Reloading", 0),
        ("MELEE", "Melee", 0),
        ("USE", "Interacting", 0),
        ("INSPECT", "Inspect", 0),
        ("FLASHLIGHT", "ToggleFlashLight", 0),
    ];

    /// <summary>
    /// The playerUI passed in is the HUD's ShownInPlay child, which PauseMenu hides while paused.
    /// The HUD must therefore be built first, and its controller is then given the PauseMenu
    /// returned here.
    /// </summary>
    public static PauseMenu Add(SceneObject rig, PlayerDependencies player, SceneObject playerUI)
    {
        var canvas = Canvas.Overlay("PauseMenu", SortOrder, rig);
        // Starts both switched off and at alpha 0, so that the first opening fades in from
        // nothing.
        var container = canvas.AddChild("PauseMenuContainer", new UiGroup { Alpha = 0f }).Stretch().Hidden();
        // Sits on the canvas and not on the container, because the container is switched off
        // whenever the menu is closed.
        var pause = canvas.Owner.Add(
            new PauseMenu
            {
                playerDependencies = player,
                playerUI = playerUI,
                menu = container,
                fadeSpeed = 6f,
                disablePlayerUIWhilePaused = true,
            }
        );
        container.AddPicture("Background", Background.WithAlpha(0.86f)).Stretch();

        // The one page that AddPage does not make and that does not start hidden, so it is what
        // shows when the container is first switched on.
        var main = container.AddRect("Main").Stretch();
        var settings = AddPage(container, "Settings", "SETTINGS");
        var keys = AddPage(container, "Controls", "KEY BINDINGS");
        main.AddLabel("Logo", "VESKARRA", 88, Text, TextAlign.Left, bold: true).At(Anchor.Left, 160, 250, 620, 160);
        var buttons = main.AddChild("ButtonsContainer", new StackLayout { Axis = Axis.Vertical, Spacing = 14f })
            .At(Anchor.Left, 160, -70, 420, 420);

        // The only button given a colour, which also turns its label dark.
        var resume = AddButton(buttons, "ResumeButton", "RESUME", Amber);
        resume.Clicked.Bind(pause.TogglePause);
        // Leading makes a click show the settings page and hide the main one. The button is kept
        // so that the loop below can tie it to that page's BACK.
        var toSettings = Leading(AddButton(buttons, "SettingsButton", "SETTINGS"), settings, main);
        var toKeys = Leading(AddButton(buttons, "ControlsButton", "KEY BINDINGS"), keys, main);
        // Replaces the Other type that AddButton sets, so a click loads the scene by this name and
        // needs no handler.
        var leave = AddButton(buttons, "MainMenuButton", "MAIN MENU");
        (leave.buttonType, leave.sceneName) = (FennickButton.ButtonType.SceneTransition, "MainMenu");
        AddButton(buttons, ForPhonesToHide("DesktopButton"), "QUIT GAME").Clicked.Bind(pause.QuitGame);

        FurnishSettings(settings);
        FurnishKeys(keys, container);
        // Gives each page a BACK button and passes the selection along with the page, so that a
        // keyboard or gamepad is not left on a button that has just been hidden. It has to run
        // before the pause event is bound, since that looks up the settings page's "BackButton" by
        // name.
        foreach (var (page, opener) in new[] { (settings, toSettings), (keys, toKeys) })
        {
            // Hides both pages and not just its own. That is why a click on the settings page's
            // button is enough to reset the menu from the key bindings too.
            var back = Leading(
                AddButton(page, "BackButton", "BACK").At(Anchor.BottomLeft, 48, 36, 260, 64),
                main,
                settings,
                keys
            );
            opener.Clicked.Bind(back.Select);
            back.Clicked.Bind(opener.Select);
        }

        // It always opens on its first page, whichever one it was closed on.
        pause.onPauseEvents.Bind(settings.Transform.Find("BackButton")!.Get<FennickButton>()!.ButtonClick);
        // Bound after the click on BACK, so that the selection ends on RESUME whatever that click
        // selected. The assignment also sets firstSelectedItem straight away; only Select waits
        // for the event.
        pause.onPauseEvents.Bind((pause.firstSelectedItem = resume).Select);
        return pause;
    }

    /// <summary>The game hides what goes by these names; anywhere but on a phone it is named otherwise, and stays.</summary>
    static string ForPhonesToHide(string name) => Runtime.Host.IsPhone ? name : name + " (kept)";

    /// <summary>
    /// Pages start hidden and are opened by a button set up with Leading. Buttons put on a page are
    /// its direct children, which lets them be found by name.
    /// </summary>
    static Picture AddPage(UiGroup container, string name, string title)
    {
        var page = container
            .AddPicture(name, Card)
            .At(Anchor.Center, 0, 0, 1560, 780)
            .Outlined(Palette.Outline)
            .Hidden();
        page.AddLabel("Title", title, 48, Text, TextAlign.Left, bold: true).At(Anchor.TopLeft, 48, -30, 900, 60);
        // Far enough below the title for the marks that Arabic sets below its line.
        page.AddPicture("Rule", Amber).At(Anchor.TopLeft, 48, -104, 120, 4);
        return page;
    }

    /// <summary>
    /// Without a colour the button takes the theme's plate and light text; with one, the dark
    /// background colour is used for the text to stay readable on it. The size set here is a
    /// default that callers may replace by calling At on the result.
    /// </summary>
    static FennickButton AddButton(Entity parent, string name, string text, Color? color = null)
    {
        var face = parent.AddPicture(name, Color.White).At(Anchor.Center, 0, 0, 420, 68).Outlined(Palette.Outline);
        // Kept two fifths of its size off the sides, so that a label shrunk to fit, as Spanish and Arabic "RESET"
        // are, does not run into them.
        face.AddLabel("Label", text, 28, color is null ? Text : Background, bold: true)
            .Stretch(12f, 0f, 12f, 0f)
            .BestFit = (16f, 28f);
        // The face is white so that the tints alone give its colour. With the type Other, a click
        // does only what is bound to Clicked.
        return face.Owner.Add(
            new FennickButton
            {
                Face = face,
                Tints = Tints.Around(color ?? Widgets.Plate),
                buttonType = FennickButton.ButtonType.Other,
                hoverSFX = Sfx.Hover,
                clickSFX = Sfx.Click,
            }
        );
    }

    /// <summary>
    /// Changes the button it is given and returns it for chaining. For BACK, to is the main page
    /// and from holds settings and keys: one click switches main on and the other two off.
    /// </summary>
    static FennickButton Leading(FennickButton button, Entity to, params Entity[] from)
    {
        button.buttonType = FennickButton.ButtonType.GameObjectTransition;
        (button.gameObjectToEnable, button.gameObjectsToDisable) = (to.Owner, [.. from.Select(page => page.Owner)]);
        return button;
    }

    /// <summary>
    /// The sign of x follows the anchor: 48 from the left, -48 from the right. On a page 1560 wide
    /// the columns cover 48 to 748 and 812 to 1512, with 64 between them.
    /// </summary>
    static StackLayout AddColumn(Picture page, Vector2 anchor, float x) =>
        page.AddChild("Column", new StackLayout { Axis = Axis.Vertical, Spacing = 16f }).At(anchor, x, -136, 700, 520);

    /// <summary>
    /// The title's box ends at 330, and the settings controls start at 340.
    /// </summary>
    static UiRect AddRow(StackLayout column, string name, string title)
    {
        var row = column.AddRect(name).At(Anchor.Center, 0, 0, 700, RowHeight);
        row.AddLabel("Title", title, 26, Dim, TextAlign.Left).At(Anchor.Left, 0, 0, 330, RowHeight).BestFit = (
            16f,
            26f
        );
        return row;
    }

    static void FurnishSettings(Picture page)
    {
        var (left, right) = (AddColumn(page, Anchor.TopLeft, 48), AddColumn(page, Anchor.TopRight, -48));
        // The initialiser's assignments run from top to bottom and each adds a row, so their order
        // is the order on screen: six rows in each column. The resolution list starts empty, and
        // the controller takes its inner dropdown, whereas the frame rate and quality lists are
        // passed as whole rows with their options filled in.
        page.Owner.Add(
            new SettingsMenuController
            {
                fullscreenToggle = Switch(left, ForPhonesToHide("SettingsButton @ FullScreen"), "FULL SCREEN"),
                resolutionDropdown = List(
                    left,
                    ForPhonesToHide("SettingsButton @ Resolution"),
                    "RESOLUTION",
                    []
                ).dropdown,
                vsyncToggle = Switch(left, ForPhonesToHide("SettingsButton @ VSync"), "VERTICAL SYNC"),
                frameRateDropdown = List(
                    left,
                    "SettingsButton @ FrameRate",
                    "FRAME RATE",
                    FrameRateSetting.FrameRateOptions.Select(rate => $"{rate}")
                ),
                qualityDropdown = List(
                    left,
                    "SettingsButton @ Quality",
                    "QUALITY",
                    Quality.Levels.Select(level => level.Name.ToUpperInvariant())
                ),
                masterVolumeSlider = Dial(left, "SettingsButton @ Volume", "VOLUME", (0f, 1f), "0%"),
                mouseSensXSlider = Dial(
                    right,
                    "SettingsButton @ MouseX",
                    "MOUSE SPEED X",
                    ControlSettings.MouseRange,
                    "F1"
                ),
                mouseSensYSlider = Dial(
                    right,
                    "SettingsButton @ MouseY",
                    "MOUSE SPEED Y",
                    ControlSettings.MouseRange,
                    "F1"
                ),
                invertYToggle = Switch(right, "SettingsButton @ InvertY", "INVERT MOUSE"),
                controllerSensXSlider = Dial(
                    right,
                    "SettingsButton @ GamepadX",
                    "GAMEPAD SPEED X",
                    ControlSettings.ControllerRange,
                    "F0"
                ),
                controllerSensYSlider = Dial(
                    right,
                    "SettingsButton @ GamepadY",
                    "GAMEPAD SPEED Y",
                    ControlSettings.ControllerRange,
                    "F0"
                ),
                invertYControllerToggle = Switch(right, "SettingsButton @ InvertGamepad", "INVERT GAMEPAD"),
                resetButton = AddButton(page, "ResetButton", "RESET ALL").At(Anchor.BottomRight, -48, 36, 260, 64),
            }
        );
    }

    static ToggleSettingUI Switch(StackLayout column, string name, string title)
    {
        var row = AddRow(column, name, title);
        return row.Owner.Add(
            new ToggleSettingUI
            {
                toggle = row.AddToggle($"{title} Toggle", theme: Widgets).At(Anchor.Left, 340, 0, 44, 44),
            }
        );
    }

    /// <summary>
    /// The dropdown takes up the rest of the row: 340 + 360 = 700.
    /// </summary>
    static DropdownSettingUI List(StackLayout column, string name, string title, IEnumerable<string> options)
    {
        var row = AddRow(column, name, title);
        return row.Owner.Add(
            new DropdownSettingUI
            {
                dropdown = row.AddDropdown($"{title} List", options, Widgets).At(Anchor.Left, 340, 0, 360, 52),
            }
        );
    }

    /// <summary>
    /// The format is a .NET one applied to the value: "0%" multiplies by 100, so 0.5 reads 50%,
    /// "F1" keeps one decimal and "F0" none. The slider ends at 620 and the number's box starts at
    /// 700 - 76 = 624.
    /// </summary>
    static SliderSettingUI Dial(
        StackLayout column,
        string name,
        string title,
        (float Min, float Max) range,
        string format
    )
    {
        var row = AddRow(column, name, title);
        return row.Owner.Add(
            new SliderSettingUI
            {
                slider = row.AddSlider($"{title} Slider", range.Min, range.Max, theme: Widgets)
                    .At(Anchor.Left, 340, 0, 280, 36),
                valueText = row.AddLabel("Value", "", 26, Text, TextAlign.Right, bold: true)
                    .At(Anchor.Right, 0, 0, 76, RowHeight),
                format = format,
            }
        );
    }

    static void FurnishKeys(Picture page, UiGroup container)
    {
        // One overlay serves all the rows. It belongs to the container because the page is only
        // 1560 by 780 and this must cover the screen, and it is added after the pages to come
        // later among the children.
        var overlay = container.AddPicture("RebindOverlay", Background.WithAlpha(0.92f)).Stretch().Hidden();
        var overlayTitle = overlay.AddLabel("Title", "", 56, Text, bold: true).At(Anchor.Center, 0, 40, 1400, 70);
        overlay
            .AddLabel("Hint", "PRESS A KEY OR BUTTON  ·  ESCAPE CANCELS", 28, Amber)
            .At(Anchor.Center, 0, -36, 1400, 40);

        StackLayout[] columns = [AddColumn(page, Anchor.TopLeft, 48), AddColumn(page, Anchor.TopRight, -48)];
        foreach (var (index, (title, action, binding)) in Keys.Index())
        {
            // Integer division splits the list in half: with 14 keys, indexes 0 to 6 give column 0
            // and 7 to 13 give column 1, so FIRE heads the right one. The index is below the
            // length, so the result cannot reach 2.
            var row = AddRow(columns[2 * index / Keys.Length], $"Rebind {title}", title);
            var rebind = AddButton(row, $"{title} Key", "").At(Anchor.Left, 300, 0, 240, 52);
            // The action is looked up by the name in Keys, which has to match the input asset. The
            // key button's label starts empty and is handed over as rebindText. The button ends at
            // 540 and RESET starts at 552.
            row.Owner.Add(
                new RebindUI
                {
                    inputActionReference = InputManager.inputActions.FindAction(action),
                    selectedBinding = binding,
                    rebindButton = rebind,
                    rebindText = rebind.Label!,
                    resetButton = AddButton(row, $"{title} Reset", "RESET").At(Anchor.Right, 0, 0, 148, 52),
                    rebindOverlay = overlay.Owner,
                    rebindOverlayTitle = overlayTitle,
                }
            );
        }
    }
}
