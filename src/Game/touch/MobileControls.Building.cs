/*
 * Builds the touch layer in code: a canvas with a safe area, and in it the look surface, the
 * movement stick and one round button for each row of the table. Each control is a picture or an
 * unseen zone with components added; those that imitate the gamepad are bound to a control path,
 * the others act through components of their own. Order matters twice: what is built later lies on
 * top and gets the touch first, and the runtime is initialized last because it collects the layout
 * items made before it.
 */
using Game.UI;
using static Game.Mobile.MobileControlIcons;

namespace Game.Mobile;

public static partial class MobileControls
{
    /// <summary>
    /// AddBehaviour turns each kind into components. A new kind needs a case there, or its button
    /// shows and reacts to touch but does nothing.
    /// </summary>
    public enum ButtonKind
    {
        Plain,
        WeaponCycle,
        Fire,
        Toggle,
        SecondaryFire,
        Contextual,
        Grenade,
        Scope,
        View,
        Emote,
    }

    /// <summary>
    /// The survival screen passes 400 for the same argument, so its panel sorts above the touch
    /// controls.
    /// </summary>
    const int SortOrder = 300;
    const float StickRange = 90f;

    /// <summary>
    /// Serves both as the first colour of a plate and as the resting colour handed to the toggle
    /// and the surface, so a plate returns to the look it was built with.
    /// </summary>
    static readonly Color ControlPlate = new(0.012f, 0.035f, 0.055f, 0.76f);
    static readonly Color ControlPlatePressed = new(0.62f, 0.4f, 0.06f, 0.94f);
    static readonly Color ControlAccent = new(1f, 0.93f, 0.8f, 0.62f);
    static readonly Color StickKnob = new(0.86f, 0.84f, 0.8f, 0.85f);
    static readonly Color StickKnobPressed = TouchStyle.Amber.WithAlpha(0.96f);

    // Later rows lie over earlier ones.
    // csharpier-ignore
    static readonly (string Name, Icon Icon, Vector2 Anchor, Vector2 Offset, float Diameter, string? Path, ButtonKind Kind)[] Buttons =
    [
        ("FIRE",    Icon.Fire,    Anchor.BottomRight, new(-178, 205), 156, "<Gamepad>/rightTrigger",    ButtonKind.Fire),
        ("AIM",     Icon.Aim,     Anchor.BottomRight, new(-366, 128), 100, "<Gamepad>/leftTrigger",     ButtonKind.Toggle),
        ("RELOAD",  Icon.Reload,  Anchor.BottomRight, new(-352, 290),  86, "<Gamepad>/buttonWest",      ButtonKind.Plain),
        ("JUMP",    Icon.Jump,    Anchor.BottomRight, new( -96, 384), 100, "<Gamepad>/buttonSouth",     ButtonKind.Plain),
        ("MELEE",   Icon.Melee,   Anchor.BottomRight, new(-236, 404),  78, "<Gamepad>/rightStickPress", ButtonKind.Plain),
        ("CROUCH",  Icon.Crouch,  Anchor.BottomRight, new(-488,  92),  84, "<Gamepad>/buttonEast",      ButtonKind.Toggle),
        ("USE",     Icon.Use,     Anchor.BottomRight, new(-560, 300),  92, "<Gamepad>/buttonNorth",     ButtonKind.Contextual),
        ("GRENADE", Icon.Grenade, Anchor.BottomRight, new(-612,  92),  84, null,                        ButtonKind.Grenade),
        ("SCOPE",   Icon.Aim,     Anchor.BottomRight, new(-472, 214),  68, null,                        ButtonKind.Scope),
        ("FIRE_L",  Icon.Fire,    Anchor.BottomLeft,  new( 150, 520), 104, null,                        ButtonKind.SecondaryFire),
        ("PAUSE",   Icon.Pause,   Anchor.TopRight,    new( -58, -56),  70, "<Gamepad>/start",           ButtonKind.Plain),
        ("EMOTE",   Icon.Dance,   Anchor.TopRight,    new(-146, -56),  70, null,                        ButtonKind.Emote),
    ];

    /// <summary>Builds a round button of any kind, the two that the shipped layout leaves out included.</summary>
    public static SceneObject CreateButton(
        Entity parent,
        string controlName,
        Icon icon,
        Vector2 anchor,
        Vector2 offset,
        float diameter,
        string? controlPath,
        ButtonKind kind
    )
    {
        var plate = Emblem(parent, "Btn_" + controlName, Plate, ControlPlate, diameter);
        PlaceCentered(plate.Rect, anchor, offset, new(diameter));
        // Emblem switches touches off. Only the plate takes them again, so a finger on the rim or
        // the icon reaches the plate beneath.
        plate.TakesPointer = true;
        plate.Owner.Add<MobileControlLayoutItem>();
        // Sizes follow the diameter: for the fire button's 156 the rim is 148 and the icon 109.2.
        Emblem(plate, "Rim", Ring, ControlAccent, diameter - 8f);
        var face = Emblem(plate, "Icon", Get(icon), Color.White, 0.7f * diameter);
        // The icon goes along because the scope and view kinds change how it looks.
        AddBehaviour(plate, face, kind, controlPath);
        plate
            .Owner.Add<MobileControlSurface>()
            .Configure(controlName, plate, ControlPlate, ControlPlatePressed, face.Rect);
        return plate.Owner;
    }

    static void EnsureControlsBuilt()
    {
        // Scene loads and level starts both lead here, often for the same scene. A layer destroyed
        // with its scene no longer counts as built, so the next scene gets a new one.
        if (IsBuilt)
            return;
        _host = new SceneObject("MobileControlsRuntime");
        _runtime = _host.Add<MobileControlsRuntime>();

        var canvas = UIFactory.CreateCanvas(_host, "MobileControlsCanvas", SortOrder);
        (canvas.ReferenceSize, canvas.Match) = (new(1920f, 840f), 0f);
        // The runtime sets the player's opacity on this group, which covers the whole canvas.
        var group = canvas.Owner.Add<UiGroup>();
        var safeArea = canvas.AddRect("SafeArea").Stretch().Owner.Add<MobileSafeArea>();

        // Built first so that the buttons lie over it. It covers most of the right side, and on
        // top it would take their touches.
        CreateLookSurface(safeArea);
        CreateMovementStick(safeArea, Anchor.BottomLeft, new(235f, 215f));
        foreach (var (name, icon, anchor, offset, diameter, path, kind) in Buttons)
        {
            var button = CreateButton(safeArea, name, icon, anchor, offset, diameter, path, kind);
            // Crouch is a toggle too, but only this one is kept, because the runtime releases aim
            // while sprint is locked.
            if (name == "AIM")
                AimToggle = button.Get<MobileToggleButton>();
        }
        WeaponSwitchHud.Attach(safeArea, null);

        // Has to follow all the building: an item added later would have no baseline and would
        // miss the player's scale and handedness.
        _runtime.Initialize(canvas.Owner, group);
        Log.Info("[MobileControls] Responsive icon touch layer installed.");
    }

    static void CreateLookSurface(Entity parent)
    {
        // Starts at 42% of the width, while the movement zone ends at 40%, so the two never share
        // a touch.
        var surface = Zone(parent, "LookSurface", new(0.42f, 0f), new(1f, 0.88f));
        surface.Add<MobileTouchLook>();
        // There is no plate or icon to hand over, as the look area itself is unseen.
        surface.Add<MobileControlSurface>().Configure("LookStick", null, Color.Clear, Color.Clear, null);

        var hint = Emblem(surface, "LookGestureHint", Get(Icon.Look), Color.White, 72f);
        PlaceCentered(hint.Rect, new(0.52f), Vector2.Zero, new(72f));
        hint.Owner.Add<MobileLookHint>().Configure(hint);
    }

    static void CreateMovementStick(Entity parent, Vector2 anchor, Vector2 offset)
    {
        // The zone takes the touches and the plate only shows the stick; they are siblings, so a
        // touch need not start on the plate. At the full reference size the zone is 768 by 672,
        // which puts the left fire button at (150, 520) inside it, and that button works because
        // it is built later.
        var zone = Zone(parent, "MoveStick_Zone", Vector2.Zero, new(0.4f, 0.8f));
        var plate = Emblem(parent, "MoveStick_BG", Plate, ControlPlate, 230f);
        PlaceCentered(plate.Rect, anchor, offset, plate.Rect.Size);
        plate.Owner.Add<MobileControlLayoutItem>();
        var group = plate.Owner.Add(new UiGroup { TakesPointer = false, Interactable = false });

        Emblem(plate, "MoveDirections", Get(Icon.Move), Color.White.WithAlpha(0.8f), 188f);
        var knob = Emblem(plate, "MoveStick_Knob", Knob, StickKnob, 96f);
        // Starts fully transparent and is handed to the stick below. Its centre is 70 above the
        // plate's top edge.
        var chip = Emblem(plate, "SprintChip", Get(Icon.Sprint), TouchStyle.Amber.WithAlpha(0f), 64f);
        PlaceCentered(chip.Rect, Anchor.Top, new(0f, 70f), chip.Rect.Size);

        // A control binds to one path, so the stick press needs a control of its own beside the
        // stick. It is made first because the stick's Configure takes it.
        var sprint = SetControlPath(
            zone.AddRect("SprintSignal").Owner.Add<MobileSprintSignal>(),
            "<Gamepad>/leftStickPress"
        );
        SetControlPath(zone.Add<MobileVirtualStick>(), "<Gamepad>/leftStick")
            .Configure(knob.Rect, plate.Rect, group, sprint, chip, StickRange);
        // Sits on the zone but colours the knob, since the zone has nothing to show.
        zone.Add<MobileControlSurface>().Configure("MoveStick", knob, StickKnob, StickKnobPressed, knob.Rect);
    }

    /// <summary>
    /// The path is used only by the plain, fire, toggle and contextual kinds; the others ignore it,
    /// which is why their rows hold null.
    /// </summary>
    static void AddBehaviour(Picture plate, Picture face, ButtonKind kind, string? controlPath)
    {
        var button = plate.Owner;
        switch (kind)
        {
            case ButtonKind.Plain:
                SetControlPath(button.Add<OnScreenButton>(), controlPath);
                break;
            case ButtonKind.WeaponCycle:
                button.Add<MobileWeaponCycleButton>();
                break;
            case ButtonKind.Fire:
                SetControlPath(button.Add<MobileFireControl>(), controlPath);
                break;
            case ButtonKind.Toggle:
                SetControlPath(button.Add<MobileToggleButton>(), controlPath).Configure(plate, ControlPlate);
                break;
            case ButtonKind.SecondaryFire:
                button.Add<MobileSecondaryFire>();
                break;
            case ButtonKind.Contextual:
                SetControlPath(button.Add<OnScreenButton>(), controlPath);
                // Works as a plain button, with this component added on top.
                button.Add<MobileContextualControl>();
                break;
            case ButtonKind.Grenade:
                Calls(MobileActionButton.Action.Grenade, CreateBadge(button, corner: true));
                break;
            case ButtonKind.Scope:
                // Faded so that the badge in the middle stays readable over it.
                face.Alpha = 0.35f;
                Calls(MobileActionButton.Action.Scope, CreateBadge(button, corner: false));
                break;
            case ButtonKind.View:
                // The badge stands in for the icon, so the icon is hidden and not just dimmed.
                face.Enabled = false;
                var badge = CreateBadge(button, corner: false);
                badge.FontSize = 22f;
                Calls(MobileActionButton.Action.View, badge);
                break;
            case ButtonKind.Emote:
                Calls(MobileActionButton.Action.Emote, null);
                break;
        }

        // These kinds have no gamepad control behind them; the action value tells the shared
        // component what to do.
        void Calls(MobileActionButton.Action action, Label? badge) =>
            button.Add<MobileActionButton>().Configure(action, badge);
    }

    static Label CreateBadge(SceneObject button, bool corner)
    {
        // Created without text; the action button that receives it has the label to fill.
        var badge = button.AddChild(
            "Badge",
            new Label
            {
                FontSize = corner ? 24f : 26f,
                Color = corner ? TouchStyle.Amber : Color.White,
                Bold = true,
                Align = TextAlign.Center,
                OutlineWidth = 0.2f,
                OutlineColor = Color.FromBytes(0, 0, 0, 200),
            }
        );
        if (corner)
            PlaceCentered(badge.Rect, Anchor.TopRight, new(-6f, -8f), new(40f, 30f));
        else
            PlaceCentered(badge.Rect, Anchor.Center, Vector2.Zero, new(64f, 40f));
        return badge;
    }

    /// <summary>An unseen part of the screen that takes touches.</summary>
    static SceneObject Zone(Entity parent, string name, Vector2 min, Vector2 max)
    {
        var zone = UIFactory.CreatePanel(parent, name, Color.White.WithAlpha(0f), fullScreen: false);
        // The anchors span the area and the size adds nothing, so a zone follows its parent as a
        // fraction: 0 to 0.4 is the left 40%.
        zone.At(min, max, Anchor.Center, Vector2.Zero, Vector2.Zero).Owner.Add<MobileControlLayoutItem>();
        return zone.Owner;
    }

    /// <summary>A square picture in the middle of its parent, which lets touches through.</summary>
    static Picture Emblem(Entity parent, string name, Sprite? sprite, Color color, float side)
    {
        var picture = UIFactory.CreatePanel(parent, name, color, fullScreen: false);
        (picture.Sprite, picture.KeepAspect, picture.TakesPointer) = (sprite, true, false);
        PlaceCentered(picture.Rect, Anchor.Center, Vector2.Zero, new(side));
        return picture;
    }

    /// <summary>
    /// The same anchor for both corners makes the size absolute, whatever the parent measures.
    /// </summary>
    static void PlaceCentered(UiRect rect, Vector2 anchor, Vector2 offset, Vector2 size) =>
        rect.At(anchor, anchor, Anchor.Center, offset, size);

    static T SetControlPath<T>(T control, string? path)
        where T : OnScreenControl
    {
        // A failed binding is only logged and the control is still returned, so the rest of the
        // layer gets built.
        if (!control.Bind(path))
            Log.Error($"[MobileControls] Could not bind {typeof(T).Name} to '{path}'.", control);
        return control;
    }
}
