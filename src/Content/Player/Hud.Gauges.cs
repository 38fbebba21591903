/*
 * Builds the gauges of the combat HUD: health, shield, experience, coins, dashes, weapon,
 * ammunition, heat, inventory and compass. AddVitals and AddWeaponDisplay hang widgets on the
 * gauges rectangle and store them in the fields of the controller. AddCompass instead gives its
 * widgets to a Compass component that it adds to the strip. Dash marks, inventory slots and
 * compass markers are built as templates and not as children of the rectangle.
 */
using Content.Kit;
using fennick;
using static Content.Player.Palette;

namespace Content.Player;

// The direct children of "UI Effects", which the combat HUD finds by name.
static partial class Hud
{
    static void AddVitals(UIController hud, UiRect gauges)
    {
        hud.barHealthDisplay = hud.numericHealthDisplay = true;
        hud.healthSlider = gauges.AddGauge("healthSlider", Text).At(Anchor.BottomLeft, 130, 60, 320, 16);
        // The number is a child of its bar and so moves with it; the offset of -100 puts it
        // outside, to the left.
        hud.healthTextDisplay = hud
            .healthSlider.AddLabel("Number", "", 44, Text, TextAlign.Right, bold: true)
            .At(Anchor.Left, -100, 0, 88, 50);
        hud.shieldSlider = gauges.AddGauge("shieldSlider", Cyan).At(Anchor.BottomLeft, 130, 82, 320, 8);
        hud.shieldTextDisplay = hud
            .shieldSlider.AddLabel("Number", "", 20, Cyan, TextAlign.Left)
            .At(Anchor.Right, 68, 0, 60, 24);

        var experience = gauges
            .AddPicture("Experience", Background.WithAlpha(0.7f), takesPointer: false)
            .At(Anchor.Bottom, 0, 30, 420, 6);
        // Fill starts at 0, so the bar is empty until something sets it.
        hud.xpImage = experience
            .AddChild(
                "Fill",
                new Picture
                {
                    Color = Cyan,
                    Fill = 0f,
                    TakesPointer = false,
                }
            )
            .Stretch();
        hud.currentLevel = experience.AddLabel("Level", "1", 22, Text).At(Anchor.Left, -44, 0, 40, 28);
        hud.nextLevel = experience.AddLabel("NextLevel", "2", 22, Dim).At(Anchor.Right, 44, 0, 40, 28);
        hud.lerpXpSpeed = 6f;

        // The icon is a stroked circle of radius 12 whose line is 24 wide, which closes the middle
        // and makes a solid disc of radius 24. The arc ends at 31.9 and not 32, since an arc that
        // ends where it starts draws nothing.
        var coins = gauges
            .AddPicture("CoinsUI", Amber, Icon("Coin", "M32 20A12 12 0 1 1 31.9 20Z", line: 24f), takesPointer: false)
            .At(Anchor.BottomLeft, 130, 130, 28, 28);
        (hud.coinsUI, hud.coinsText) = (
            coins.Owner,
            coins.AddLabel("Number", "0", 28, Text, TextAlign.Left, bold: true).At(Anchor.Left, 38, 0, 160, 34)
        );

        // Marks of 48 with gaps of 6 suit this width: six of them take 6 * 48 + 5 * 6 = 318 of the
        // 320 units.
        hud.dashUIContainer = gauges
            .AddChild("DashUIContainer", new StackLayout { Axis = Axis.Horizontal, Spacing = 6f })
            .At(Anchor.BottomLeft, 130, 40, 320, 8)
            .Transform;
        // The size sits on the template, as the row above sets only an axis and a spacing.
        hud.dashUIElement = Template
            .Build(
                "DashCharge",
                mark => mark.Add(new Picture { Color = Amber, TakesPointer = false }).Rect.Size = new(48f, 8f)
            )
            .Transform;
    }

    static void AddWeaponDisplay(UIController hud, UiRect gauges)
    {
        // Aligned right, with the magazine aligned left beside it, so the two numbers meet at the
        // same gap however many digits they have.
        hud.bulletsUI = gauges
            .AddLabel("BulletsUI", "", 64, Text, TextAlign.Right, bold: true)
            .At(Anchor.BottomRight, -150, 40, 140, 70);
        hud.magazineUI = gauges
            .AddLabel("MagazineUI", "", 30, Dim, TextAlign.Left)
            .At(Anchor.BottomRight, -40, 46, 96, 40);
        hud.currentWeaponDisplay = gauges
            .AddChild("CurrentWeapon", new Picture { KeepAspect = true, TakesPointer = false })
            .At(Anchor.BottomRight, -290, 36, 160, 84);

        var states = gauges.AddRect("WeaponStatesDisplay").At(Anchor.Center, 0, -80, 400, 30);
        // Both warnings stretch over the same rectangle, so they would overlap if shown together.
        hud.reloadUI = states.AddLabel("Reload", "RELOAD", 24, Red, bold: true).Stretch();
        hud.lowAmmoUI = states.AddLabel("LowAmmo", "LOW AMMO", 24, Amber, bold: true).Stretch();

        var heat = gauges
            .AddPicture("HeatRatioContainer", Background.WithAlpha(0.7f), takesPointer: false)
            .At(Anchor.BottomRight, -50, 64, 220, 16);
        hud.overheatUI = heat.AddChild(
                "Heat",
                new Picture
                {
                    Color = Red,
                    Fill = 0f,
                    TakesPointer = false,
                }
            )
            .Stretch();

        // Slots are 120 wide with gaps of 22, so seven take 972 of the 1000 units.
        var slots = gauges
            .AddChild(
                "InventoryContainer",
                new StackLayout
                {
                    Axis = Axis.Horizontal,
                    Spacing = 22f,
                    Align = Anchor.Center,
                }
            )
            .At(Anchor.Bottom, 0, 70, 1000, 80);
        hud.inventoryContainer = slots.Owner.Add(new UiGroup { TakesPointer = false });
        // The controller keeps the slot component and not the object; Get relies on FurnishSlot
        // having added it.
        hud.inventoryUISlot = Template.Build("InventorySlot", FurnishSlot).Get<WeaponsInventoryUISlot>();
    }

    static void FurnishSlot(SceneObject slot)
    {
        slot.Add(new Picture { Color = Card }).Rect.Size = new(120f, 68f);
        slot.Add<UiGroup>();
        // One sprite serves twice, as the icon's first picture and as the sign for a slot without
        // a weapon, so a new slot looks empty.
        var empty = Icon("EmptySlot", "M20 32H44", line: 4f);
        slot.Add(
            new WeaponsInventoryUISlot
            {
                image = slot.AddChild("Icon", new Picture { Sprite = empty, KeepAspect = true }).Stretch(10f),
                nullWeaponIndicator = empty,
                numKeyText = slot.AddLabel("Key", "", 18, Amber, TextAlign.TopLeft, bold: true).Stretch(5f),
            }
        );
    }

    /// <summary>
    /// Takes no controller: what the compass needs goes into its component, with the view as its
    /// camera.
    /// </summary>
    static void AddCompass(UiRect gauges, Transform view)
    {
        var strip = gauges
            .AddChild(
                "Compass",
                new Picture { Texture = Assets.Generated("Hud/Compass", CompassStrip), TakesPointer = false }
            )
            .At(Anchor.Top, 0, -24, 720, 34);
        strip.Owner.Add(
            new Compass
            {
                cam = view,
                compassText = strip.AddLabel("Heading", "", 22, Amber, bold: true).At(Anchor.Bottom, 0, -30, 100, 28),
                compassElementIcon = Template.Build(
                    "CompassMarker",
                    marker => marker.AddPicture("Icon", Red, takesPointer: false).At(Anchor.Center, 0, 0, 16, 16)
                ),
            }
        );
    }

    /// <summary>The whole horizon, with north in the middle.</summary>
    static Texture CompassStrip() =>
        Texture.Draw(
            1024,
            48,
            canvas =>
            {
                // The strip covers 360 degrees in 24 steps of 15, with both ends drawn, hence 25
                // marks. Each sixth one is a letter: tick 12 is index 2, N, at pixel 512. S stands
                // at 0 and at 1024, since the two ends are the same bearing. Taking 1 from a bar's
                // place centres its width of 2.
                for (int tick = 0; tick <= 24; tick++)
                    if (tick % 6 == 0)
                        canvas.Words("SWNES"[tick / 6].ToString(), tick * 1024f / 24f, 24f, 36f, Color.White);
                    else
                        canvas.Box(tick * 1024f / 24f - 1f, 16f, 2f, 16f, Color.White.WithAlpha(0.6f));
            }
        );
}
