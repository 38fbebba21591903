/*
 * Draws one plate for each inventory slot and keeps the row in step by polling. On each frame
 * OnFrame compares a hash of the weapons with the last one and calls Rebuild if it differs, then
 * calls Refresh if the current index has changed, and last eases the plates up or down. A tap only
 * changes the controller, through SelectSlot; the next frame notices the new index and lights the
 * plate. Rebuild resets _lastIndex, so the order of these steps matters.
 */
using fennick;
using Game.UI;

namespace Game.Mobile;

/// <summary>The row of weapon slots at the foot of the touch layer. It follows the inventory, and a tap draws a weapon.</summary>
public sealed class WeaponSwitchHud : Component
{
    sealed record Slot(UiRect Rect, Picture Plate, Picture Outline, Picture Icon, Label Label);

    // In canvas units.
    const float MaxSlotW = 196f;
    const float SlotH = 66f;
    const float Gap = 12f;
    const float BaseY = 40f;
    const float RaisedY = 48f;
    const float RowBudget = 600f;

    /// <summary>How far a name may reach over its icon, so that a narrow slot does not break "LAUNCHER" in two.</summary>
    const float LabelOverhang = 18f;

    const float RiseRate = 16f;

    static readonly Color SlotIdle = new(0.02f, 0.035f, 0.05f, 0.62f);
    static readonly Color SlotLive = new(0.06f, 0.07f, 0.08f, 0.86f);
    static readonly Color TextIdle = new(0.78f, 0.86f, 0.9f, 0.85f);

    readonly List<Slot> _slots = [];
    WeaponController? _controller;
    /// <summary>
    /// No inventory has this length, so the first frame with a controller builds the row.
    /// </summary>
    int _builtCount = -1;
    int _lastIndex = -1;
    int _signature;

    /// <summary>Without a controller, the bar finds the player's.</summary>
    public static WeaponSwitchHud Attach(Entity parent, WeaponController? controller) =>
        parent.AddRect("WeaponSwitchHud").Stretch().Owner.Add(new WeaponSwitchHud { _controller = controller });

    protected override void OnFrame()
    {
        // Looks for a controller again when the old one is gone. While there is none, the row
        // stays as it was last drawn.
        if ((_controller = _controller.OrNull() ?? Scene.Find<WeaponController>()) is not { } weapons)
            return;
        int signature = Signature(weapons);
        if (weapons.Inventory.Length != _builtCount || signature != _signature)
            Rebuild(weapons.Inventory.Length);
        _signature = signature;
        // Also true just after a rebuild, which set _lastIndex to -1. Without the index restored
        // here, no plate would rise.
        if (weapons.CurrentWeaponIndex != _lastIndex)
        {
            _lastIndex = weapons.CurrentWeaponIndex;
            Refresh();
        }

        for (int i = 0; i < _slots.Count; i++)
        {
            var rect = _slots[i].Rect;
            rect.Offset = rect.Offset with
            {
                Y = Maths.Lerp(rect.Offset.Y, i == _lastIndex ? RaisedY : BaseY, TouchStyle.Ease(RiseRate)),
            };
        }
    }

    static int Signature(WeaponController weapons)
    {
        int hash = 17;
        // Multiplying before each addition makes the order count, so weapons that trade places are
        // noticed. Hashes 5 and 0 give 16492, and 0 and 5 give 16342. An empty slot adds 0.
        for (int i = 0; i < weapons.Inventory.Length; i++)
            hash = hash * 31 + (weapons.WeaponIn(i)?.GetHashCode() ?? 0);
        return hash;
    }

    void Rebuild(int count)
    {
        _slots.ForEach(slot => slot.Rect.Owner.Destroy());
        _slots.Clear();
        (_builtCount, _lastIndex) = (count, -1);

        // Three slots share the 600 units less two gaps, so each is 192 wide; two would get 294
        // and are capped at 196. A count of 0 divides to infinity in floating point, which the cap
        // also turns into 196, and no slot is built.
        float width = Math.Min((RowBudget - (count - 1) * Gap) / count, MaxSlotW);
        // Offsets are centred on the middle of the row: three slots 192 wide sit at -204, 0 and
        // 204.
        for (int i = 0; i < count; i++)
            _slots.Add(BuildSlot(i, x: (width + Gap) * (i - (count - 1) / 2f), width));
        Refresh();
    }

    Slot BuildSlot(int index, float x, float width)
    {
        var plate = UIFactory
            .CreatePanel(this, $"Slot{index}", SlotIdle, fullScreen: false)
            .At(Anchor.Bottom, x, BaseY, width, SlotH);
        // The handler keeps only the index, and SelectSlot reads the weapon at the time of the
        // tap.
        plate
            .Owner.Add(
                new Button
                {
                    Face = plate,
                    Tints = Tints.None,
                    Navigable = false,
                }
            )
            .Clicked.Add(() => SelectSlot(index));

        var outline = plate
            .AddChild("Outline", new Picture { Color = TouchStyle.Amber, TakesPointer = false })
            .At(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, Vector2.Zero, new(0f, 4f));
        // The icon takes 55% of the plate up to 104 units: a plate of 192 reaches the cap, and one
        // of 110 gives 60.5.
        var icon = plate
            .AddChild("Icon", new Picture { KeepAspect = true, TakesPointer = false })
            .At(Anchor.Left, 12f, 2f, Math.Min(0.55f * width, 104f), 50f);
        var label = plate
            .AddChild(
                "Label",
                new Label
                {
                    FontSize = 17f,
                    Bold = true,
                    Align = TextAlign.TopRight,
                }
            )
            .Stretch(-LabelOverhang, 6f, 10f, 6f);
        // Moves the left anchor to the middle of the plate, which leaves the left part to the icon
        // except for the overhang.
        label.Rect.AnchorMin = Anchor.Bottom;
        return new(plate.Rect, plate, outline, icon, label);
    }

    /// <summary>Lights the slot in hand, and names what every slot holds.</summary>
    void Refresh()
    {
        var weapons = _controller.OrNull();
        int current = weapons?.CurrentWeaponIndex ?? -1;
        for (int i = 0; i < _slots.Count; i++)
        {
            var (slot, weapon, live) = (_slots[i], weapons?.WeaponIn(i), i == current);
            slot.Plate.Color = live ? SlotLive : SlotIdle;
            slot.Outline.Enabled = live;
            (slot.Icon.Sprite, slot.Icon.Enabled, slot.Icon.Alpha) = (
                weapon?.icon,
                weapon?.icon is not null,
                live ? 1f : 0.55f
            );
            slot.Label.Text = $"<size=13><color=#FFA81F>{i + 1}</color></size>\n{ShortName(weapon)}";
            slot.Label.Color = live ? Color.White : TextIdle;
        }
    }

    /// <summary>
    /// Capitals come first because the replacements match only capitals: "Assault Rifle" becomes
    /// "RIFLE". An empty _name falls back to Name.
    /// </summary>
    static string ShortName(Weapon_SO? weapon) =>
        weapon is null
            ? "EMPTY"
            : (weapon._name is "" ? weapon.Name : weapon._name)
                .ToUpperInvariant()
                .Replace("ASSAULT RIFLE", "RIFLE")
                .Replace("ROCKET LAUNCHER", "LAUNCHER")
                .Replace('_', ' ');

    void SelectSlot(int index)
    {
        // A tap on the weapon in hand or on an empty slot ends here, before SwitchTo can raise its
        // event and interrupt anything.
        if (!_controller.Exists() || index == _controller.CurrentWeaponIndex || _controller.WeaponIn(index) is null)
            return;
        _controller.SwitchTo(index);
        MobileHaptics.Light();
    }
}
