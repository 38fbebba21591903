/*
 * Builds the first-person HUD in code on one overlay canvas and wires it to the components that
 * drive it. Add is the way in: it makes the canvas and the UIController, then hands them to
 * helpers that build the parts and leave references in the controller, the PlayerDependencies or
 * the movement settings. The movement settings must hold their camera transform by then, because
 * the compass is given it. Kill feed entries, damage numbers and attachment icons are built as
 * templates, not as children of the canvas. Kick also serves the camera's jump motion in
 * PlayerTemplate.
 */
using Content.Kit;
using Content.Sounds;
using fennick;
using static Content.Player.Palette;

namespace Content.Player;

/// <summary>The first-person HUD. In missions the combat HUD takes the place of everything under "UI Effects".</summary>
static partial class Hud
{
    /// <summary>The child that is hidden while the game is paused.</summary>
    public const string ShownInPlay = "PlayerUI";

    /// <summary>
    /// Lower than the pause menu's 350, so that the two overlays have a fixed order between them.
    /// </summary>
    const int SortOrder = 100;

    /// <summary>A quick push one way that settles back, for jumps and landings.</summary>
    public static Curve Kick(float peak) => Curve.Eased((0f, 0f), (0.3f, peak), (1f, 0f));

    /// <summary>
    /// Fills in uiController, uIEffects and crosshair on the player and staminaSlider on the
    /// movement settings as it goes. The ! on playerCam only quiets the compiler:
    /// PlayerTemplate.AddView has to have set it first. The controller is returned so that the
    /// caller can attach the pause menu.
    /// </summary>
    public static UIController Add(PlayerDependencies player, PlayerMovementSettings movement)
    {
        // The canvas is created under the player, and its own object carries the controller.
        // Switching off the ShownInPlay child therefore leaves the controller's object active.
        var canvas = Canvas.Overlay("HUD", SortOrder, player);
        var hud = player.uiController = canvas.Owner.Add<UIController>();
        var screen = canvas.AddRect(ShownInPlay).Stretch();

        AddFlash(hud, screen);
        var gauges = screen.AddRect("UI Effects").Stretch();
        // Sits on the "UI Effects" rect, the parent of the vitals, weapon display, compass and
        // stamina bar, while the crosshair, prompt and kill feed are its siblings. A jump kicks to
        // -1 and a landing to +1, each back at 0 by the curve's end.
        player.uIEffects = gauges.Owner.Add(
            new UIEffects
            {
                amount = 3f,
                maxAmount = 10f,
                maxTiltAmount = 1f,
                jumpMotion = Kick(-1f),
                groundedMotion = Kick(1f),
                distance = 10f,
                evaluationSpeed = 3f,
            }
        );
        AddVitals(hud, gauges);
        AddWeaponDisplay(hud, gauges);
        AddCompass(gauges, movement.playerCam!);
        // Stored in the movement settings and not in the controller. AddGauge's default maximum of
        // 1 applies, so the value is a fraction of full stamina.
        movement.staminaSlider = gauges.AddGauge("StaminaSlider", Text).At(Anchor.Bottom, 0, 190, 260, 6);

        hud.crosshair = player.crosshair = AddCrosshair(player, screen);
        hud.hitmarker = AddHitmarker(screen);
        AddPrompt(hud, screen);
        AddKillFeed(hud, screen);
        AddInspection(hud, screen);
        AddFrameRate(screen);
        // Given the canvas and not the screen, so that hiding ShownInPlay does not take the death
        // screen with it.
        AddDeathScreen(player, canvas);
        return hud;
    }

    /// <summary>Colour creeps in from the edges and leaves the middle clear.</summary>
    static void AddFlash(UIController hud, UiRect screen)
    {
        // Alpha comes from the distance to the centre, less 0.25 and times 2.2. Smooth is thus
        // given -0.55 in the centre, 0 at a quarter of the width, 0.55 at the middle of a side and
        // about 1 in a corner. The key shares the "Hud/" prefix with those that Icon makes, so no
        // icon may be called "Edges".
        var edges = Assets.Generated(
            "Hud/Edges",
            () =>
                Texture.Paint(
                    128,
                    128,
                    (u, v) =>
                        Color.White.WithAlpha(Maths.Smooth((new Vector2(u - 0.5f, v - 0.5f).Length() - 0.25f) * 2.2f))
                )
        );
        edges.Repeats = false;
        // The texture is white, so the picture's colour alone sets the hue, and Color.Clear keeps
        // it invisible until a flash is wanted. It covers the whole screen and so must not take
        // the pointer.
        hud.healthStatesEffect = screen
            .AddPicture("HealthStatesEffect", Color.Clear, new Sprite(edges), takesPointer: false)
            .Stretch();
        // The alphas set how strong each flash is at its height: 0.7 for damage, 0.35 for coins
        // and experience, and only 0.1 for healing.
        hud.damageColor = new(0.75f, 0.03f, 0.02f, 0.7f);
        hud.healColor = Green.WithAlpha(0.1f);
        hud.coinCollectColor = Amber.WithAlpha(0.35f);
        hud.xpCollectColor = Cyan.WithAlpha(0.35f);
        hud.fadeOutTime = 1.6f;
    }

    /// <summary>
    /// The shape that draws the lines and the Crosshair that steers it share one object. Spreads
    /// rise from 16 crouching through 20 standing, 28 walking and 44 running to 52 in the air; keep
    /// that order if the stances are to stay distinguishable by eye.
    /// </summary>
    static Crosshair AddCrosshair(PlayerDependencies player, UiRect screen)
    {
        var shape = screen.AddChild("Crosshair", new CrosshairShape { defaultCrosshairParts = new() });
        return shape.Owner.Add(
            new Crosshair
            {
                playerDependencies = player,
                size = 8f,
                defaultSpread = 20f,
                resizeCrosshair = true,
                resizeSpeed = 8f,
                walkSpread = 28f,
                runSpread = 44f,
                crouchSpread = 16f,
                jumpSpread = 52f,
                resizeToDefaultIfShooting = true,
                defaultColor = Color.White.WithAlpha(0.85f),
                enemySpottedColor = new(1f, 0.2f, 0.15f),
                enemySpottedWidth = 2f,
                removeCrosshairOnAiming = true,
                hideCrosshairOnPaused = true,
                hideCrosshairOnInspecting = true,
            }
        );
    }

    /// <summary>
    /// The group starts at alpha 0 and the animation is what makes it visible. Tracks find their
    /// targets by name, "" being the group itself and "Cross" its child, so renaming the picture
    /// means renaming the track.
    /// </summary>
    static Hitmarker AddHitmarker(UiRect screen)
    {
        // Four strokes run inwards from the corners and stop at 23 and 41 on the square of 64,
        // which leaves a gap of 18 in the middle for the crosshair.
        var cross = Icon("Hitmarker", "M8 8L23 23M56 8L41 23M8 56L23 41M56 56L41 41", line: 4f);
        var group = screen
            .AddChild("Hitmarker", new UiGroup { Alpha = 0f, TakesPointer = false })
            .At(Anchor.Center, 0, 0, 52, 52);
        // The alpha keys run to 1 although the clip lasts 0.28, so they are fractions of it: the
        // fade starts at 0.4 × 0.28 = 0.112. The cross shrinks from 1.35 to its own size and then
        // holds it.
        var pop = new MotionClip(
            0.28f,
            false,
            new Track("") { Alpha = Curve.Linear((0.4f, 1f), (1f, 0f)) },
            new Track("Cross") { Scales = [new(1.35f), new(1f), new(1f)] }
        );
        var image = group.AddPicture("Cross", Color.White, cross, takesPointer: false).Stretch();
        // Rest has no clip, and "hit" leads to Hit with no blend, so the mark appears at once.
        // Unscaled time keeps its speed the same when the game's time is slowed.
        var animator = group.Owner.Add(
            new Animator
            {
                UnscaledTime = true,
                Controller = new(
                    new MotionLayer([new("Rest"), new("Hit", pop)], new Transition("Hit", "hit", Fade: 0f))
                ),
            }
        );
        return group.Owner.Add(
            new Hitmarker
            {
                image = image,
                animator = animator,
                hitmarkerSoundEffect = Sfx.Hitmarker,
            }
        );
    }

    /// <summary>
    /// Builds three separate signs: the prompt with its key, the ring that fills while an
    /// interaction is held, and the forbidden mark. Only the last is switched off here.
    /// </summary>
    static void AddPrompt(UIController hud, UiRect screen)
    {
        var prompt = screen
            .AddPicture("InteractUI", Card, takesPointer: false)
            .At(Anchor.Center, 0, -130, 200, 52)
            .Outlined(Palette.Outline);
        var key = prompt.AddPicture("Key", Amber, takesPointer: false).At(Anchor.Left, 8, 0, 36, 36);
        // "E" is just the starting text, as DisplayKey sits on the same label. BestFit lets a
        // longer key name shrink from 24 down to 10 to stay inside the square of 36.
        var letter = key.AddLabel("Letter", "E", 24, Background, bold: true).Stretch();
        letter.BestFit = (10f, 24f);
        letter.Owner.Add<DisplayKey>();
        // The left inset of 48 clears the key, which ends at 8 + 36 = 44.
        hud.interactText = prompt.AddLabel("Text", "", 22, Text).Stretch(48, 0, 4, 0);
        prompt.Owner.Add(
            new ClipPlayer { Clip = new(0.12f, false, new Track("") { Scales = [new(0.85f), new(1.03f), new(1f)] }) }
        );
        hud.interactUI = prompt.Owner;
        hud.allowedInteractionSFX = Sfx.Prompt;

        // The arc ends at 31.9 and not at 32 because an SVG arc whose two ends coincide draws
        // nothing; Z closes the sliver. It starts at the top, and radius 28 plus half the line,
        // 2.5, stays inside the 32 available.
        var ring = Icon("Ring", "M32 4A28 28 0 1 1 31.9 4Z", line: 5f);
        // Fill starts at 0, so the ring is active but shows nothing until there is progress to
        // display.
        hud.interactUIProgressDisplay = screen
            .AddChild(
                "InteractProgress",
                new Picture
                {
                    Sprite = ring,
                    Color = Amber,
                    FillMode = FillMode.Clockwise,
                    Fill = 0f,
                    TakesPointer = false,
                }
            )
            .At(Anchor.Center, 0, 0, 64, 64);
        // The bar runs from 14 to 50 on both axes, about 25.5 either side of the centre, so its
        // ends meet the ring of radius 26.
        var barred = Icon("Forbidden", "M32 6A26 26 0 1 1 31.9 6ZM14 14L50 50", line: 6f);
        hud.forbiddenInteractionUI = screen
            .AddPicture("ForbiddenInteraction", Red, barred, takesPointer: false)
            .At(Anchor.Center, 0, -130, 44, 44)
            .Hidden()
            .Owner;
    }

    static void AddKillFeed(UIController hud, UiRect screen)
    {
        // With entries 32 high and 4 apart, six take 6 × 32 + 5 × 4 = 212 of the 240 in height; a
        // seventh would need 248.
        hud.killfeedContainer = screen
            .AddChild(
                "KillfeedContainer",
                new StackLayout
                {
                    Axis = Axis.Vertical,
                    Spacing = 4f,
                    Align = Anchor.TopRight,
                }
            )
            .At(Anchor.TopRight, -32, -150, 320, 240)
            .Owner;
        // #FFB02E is Palette.Amber, 255, 176, 46, written out for the text markup. It does not
        // follow a change to the palette.
        hud.killfeedMessage = "<color=#FFB02E>ELIMINATED</color>";
        hud.killfeedObject = Template.Build(
            "KillfeedEntry",
            entry =>
            {
                entry.Rect.Size = new(300f, 32f);
                var plate = entry.AddPicture("Plate", Background.WithAlpha(0.5f), takesPointer: false).Stretch();
                plate.AddLabel("Text", "", 20, Text, TextAlign.Right, bold: true).Stretch(10, 0, 10, 0);
            }
        );
        hud.xVariation = 0.4f;
        hud.damagePopUp = Template.Build(
            "DamagePopUp",
            popUp =>
            {
                popUp.Add<LookAt>();
                // The canvas is laid out at 200 by 60 and scaled by 0.006, which makes it 1.2 by
                // 0.36 in the world. Its half turn about Y sets the number facing opposite to the
                // object that LookAt is on.
                var number = Canvas.World("Number", popUp, new(200f, 60f), 0.006f);
                number.Transform.SetLocal(new(0f, 2f, 0.3f), Quaternion.FromAngles(0f, 180f, 0f));
                number.Owner.Add(
                    new Label
                    {
                        FontSize = 48f,
                        Bold = true,
                        Color = Amber,
                        OutlineWidth = 2f,
                        Align = TextAlign.Center,
                    }
                );
            }
        );
    }

    static void AddInspection(UIController hud, UiRect screen)
    {
        // Switched off until a weapon is inspected. Everything else in this method hangs below it,
        // apart from the icon template.
        var panel = hud.inspectionUI = screen.AddChild("InspectionUI", new UiGroup()).Stretch().Hidden();
        hud.weaponDisplayText_AttachmentsUI = panel
            .AddLabel("WeaponName", "", 52, Text, TextAlign.Left, bold: true)
            .At(Anchor.TopLeft, 80, -150, 800, 70);
        (hud.attachmentLayoutMode, hud.attachmentGroupSpacing, hud.attachmentGroupStartPosition) = (
            AttachmentUILayoutMode.VerticalLayout,
            84f,
            new(80f, -240f)
        );
        (hud.usingAttachmentColor, hud.notUsingAttachmentColor) = (Amber.Shaded(0.8f), Raised);
        // Each row is created at 0, 0, and its place comes from the start position and spacing set
        // above. At 84 apart, rows 72 high leave gaps of 12, and the first at 240 clears the
        // weapon name, which ends at 150 + 70 = 220.
        hud.barrels_AttachmentsGroup = Group("BARREL");
        hud.scopes_AttachmentsGroup = Group("SCOPE");
        hud.stocks_AttachmentsGroup = Group("STOCK");
        hud.grips_AttachmentsGroup = Group("GRIP");
        hud.magazines_AttachmentsGroup = Group("MAGAZINE");
        hud.flashlights_AttachmentsGroup = Group("FLASHLIGHT");
        hud.lasers_AttachmentsGroup = Group("LASER");
        hud.attachmentDisplay_UIElement = Template.Build(
            "AttachmentIcon",
            element =>
            {
                // As high as a group's row, with the picture inset by 8 to leave 56 for the icon.
                element.Rect.Size = new(72f);
                var icon = element.AddChild("Icon", new Picture { KeepAspect = true }).Stretch(8f);
                // The background Picture goes on the element itself and the icon on a child. The
                // inner Add runs first, so the Picture is there before AttachmentUIElement is.
                element.Add(new AttachmentUIElement { background = element.Add<Picture>(), iconDisplay = icon });
            }
        );

        // Gives back the row's own object, with AttachmentGroupUI on it. The header is added first
        // and so takes the first place in the horizontal stack, ahead of icons added later.
        SceneObject Group(string title)
        {
            var group = panel
                .AddChild($"{title} Group", new StackLayout { Axis = Axis.Horizontal, Spacing = 12f })
                .At(Anchor.TopLeft, 0, 0, 700, 72);
            var header = group.AddPicture("Header", Card).At(Anchor.Left, 0, 0, 220, 72).Outlined(Palette.Outline);
            header.AddLabel("Title", title, 26, Text, bold: true).Stretch();
            return group.Owner.Add<AttachmentGroupUI>().Owner;
        }
    }

    static void AddFrameRate(UiRect screen)
    {
        var panel = screen.AddRect("CURRENT_FPS").At(Anchor.TopLeft, 24, -20, 300, 80);
        var readout = panel.AddLabel("Readout", "", 20, Text, TextAlign.TopLeft).Stretch();
        readout.Owner.Add(
            new GetGameInformation
            {
                showFPS = true,
                fpsObject = readout,
                appropriateValueColor = Green,
                intermediateValueColor = Amber,
                badValueColor = Red,
            }
        );
    }

    /// <summary>For a scene without a result screen of its own, which then has to show it on death.</summary>
    static void AddDeathScreen(PlayerDependencies player, Canvas canvas)
    {
        // DeathRestart sits on the hidden screen's own object, so it is switched on together with
        // the picture and not before.
        var screen = canvas.AddPicture("DeathSimpleScreen", new Color(0.2f, 0f, 0f, 0.7f)).Stretch().Hidden();
        screen.AddLabel("Title", "YOU DIED", 96, Text, bold: true).At(Anchor.Center, 0, 40, 1200, 120);
        screen.AddLabel("Hint", "RELOAD TO START AGAIN", 28, Dim).At(Anchor.Center, 0, -50, 1200, 40);
        screen.Owner.Add(new DeathRestart { playerDependencies = player });
    }

    /// <summary>A white line drawing on a square of 64.</summary>
    static Sprite Icon(string name, string path, float line) =>
        Assets.Generated(
            $"Hud/{name}",
            () => new Sprite(Texture.Draw(64, 64, canvas => canvas.Path(path, Color.White, line)))
        );
}
