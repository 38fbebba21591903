/*
 * Draws four rows of key hints in a corner of the screen, each with a key cap, a caption and a
 * badge. DesktopControls builds the strip once and calls its Show every late frame, which hides
 * the canvas or brings the rows up to date. Each row then dims or lights itself and follows a
 * change between keyboard and gamepad. Texts that seldom change are remembered and written again
 * only when they differ.
 */
using fennick;
using Game.Weapons;

namespace Desktop;

/// <summary>The corner of the screen that names the desktop's keys, with the badges that the touch buttons have.</summary>
sealed class KeyStrip
{
    /// <summary>Where the touch layer would be.</summary>
    const int SortOrder = 300;

    const float RowHeight = 34f;
    const float Width = 300f;
    const float SpentAlpha = 0.4f;

    static readonly Color Plate = new(0.02f, 0.035f, 0.05f, 0.62f);
    static readonly Color Amber = new(1f, 0.66f, 0.12f);

    readonly Canvas canvas;
    readonly Row grenade,
        scope,
        dance,
        pointer;
    /// <summary>
    /// Differs from a count of zero, so the first visible frame writes the badge even with no
    /// grenades.
    /// </summary>
    int grenadesShown = -1;
    Weapon_SO? weaponShown;

    public KeyStrip(Entity host)
    {
        canvas = Canvas.Overlay("KeyStrip", SortOrder, host);
        var column = canvas.AddRect("Keys").At(Anchor.BottomRight, -28f, 28f, Width, 4f * RowHeight);
        // The strip is only for reading: a click that finds a graphic under the pointer does not
        // lock it again.
        column.Owner.Add(new UiGroup { TakesPointer = false });
        column.Owner.Add(
            new StackLayout
            {
                Axis = Axis.Vertical,
                Spacing = 4f,
                Align = Anchor.BottomRight,
            }
        );
        scope = new(column, Hotkeys.Scope, "SCOPE");
        grenade = new(column, Hotkeys.Grenade, "GRENADE");
        dance = new(column, Hotkeys.Dance, "DANCE");
        pointer = new(column, Hotkeys.Pointer, "");
    }

    public void Show(bool shown, Weapon_SO? weapon)
    {
        canvas.Enabled = shown;
        if (!shown)
            return;
        // Looked up only when the weapon changes; with one level or none there is nothing to
        // cycle, so the whole row goes.
        if (weapon != weaponShown)
            scope.Owner.Active = ScopeSystem.Levels(weaponShown = weapon).Length > 1;
        if (GrenadeSystem.Count != grenadesShown)
            grenade.Badge.Text = $"{grenadesShown = GrenadeSystem.Count}";
        scope.Badge.Text = ScopeSystem.Label;
        pointer.Caption.Text = Screen.PointerLocked ? "FREE POINTER" : "RESUME";

        // The first three keys work only while the pointer is locked, so their rows dim when it is
        // free; the pointer's own key works either way.
        grenade.Show(Screen.PointerLocked && grenadesShown > 0);
        scope.Show(Screen.PointerLocked);
        dance.Show(Screen.PointerLocked);
        pointer.Show(usable: true);
    }

    /// <summary>A badge, what the key does, and the key.</summary>
    sealed class Row
    {
        const float KeyCapWidth = 52f;
        const float PadCapWidth = 96f;
        const float TextSize = 19f;

        readonly Hotkey hotkey;
        readonly UiGroup group;
        readonly Picture cap;
        readonly Label key;

        /// <summary>The label's own text is the translation of it.</summary>
        string? nameShown;

        public Row(UiRect column, Hotkey hotkey, string caption)
        {
            this.hotkey = hotkey;
            var plate = column.AddPicture(hotkey.Key.ToString(), Plate).At(Anchor.Center, 0f, 0f, Width, RowHeight);
            group = plate.Owner.Add<UiGroup>();
            cap = plate.AddPicture("Key", Color.White.WithAlpha(0.14f));
            key = cap.AddLabel("Name", "", TextSize, Color.White, bold: true).Stretch();
            Caption = plate.AddLabel("Caption", caption, TextSize, Color.White.WithAlpha(0.85f), TextAlign.MidlineLeft);
            Badge = plate
                .AddLabel("Badge", "", TextSize + 3f, Amber, TextAlign.MidlineRight, bold: true)
                .Stretch(0f, 0f, 12f, 0f);
        }

        public SceneObject Owner => group.Owner;
        public Label Caption { get; }
        public Label Badge { get; }

        public void Show(bool usable)
        {
            group.Alpha = usable ? 1f : SpentAlpha;
            // The name changes with the device, and starts as null, so the first call always lays
            // the row out.
            if (nameShown == hotkey.Name)
                return;
            key.Text = nameShown = hotkey.Name;
            float capWidth = DesktopControls.UsesPad ? PadCapWidth : KeyCapWidth;
            cap.At(Anchor.Left, 0f, 0f, capWidth, RowHeight);
            // The caption starts 12 past the cap: at 64 for a key, at 108 for a pad.
            Caption.Stretch(capWidth + 12f, 0f, 0f, 0f);
        }
    }
}
