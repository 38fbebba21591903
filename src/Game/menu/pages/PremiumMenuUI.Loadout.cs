/*
 * Lets the player buy, equip and unequip weapons and buy grenade packs, with the results kept in
 * SaveSystem.Data. BuildLoadout and BuildGrenadeCard create the widgets that RefreshLoadout fills
 * from the save, so building must come first. Presses arrive in ArsenalAction, ClearLoadoutSlot or
 * BuyGrenades; each tries a commit or a purchase and then shows the outcome as a status line, a
 * redrawn arsenal, or both.
 */
using Game.Core;
using Game.Mobile;
using Game.Save;
using Game.Weapons;

namespace Game.UI.Premium;

// The bottom of the arsenal: the weapons and grenades that go into a mission, and buying them.
public sealed partial class PremiumMenuUI
{
    const int ArsenalLoadoutSize = 4;
    const int GrenadePackSize = 3;
    const int GrenadePackPrice = 6000;
    const string KeepOneEquipped = "KEEP AT LEAST ONE WEAPON EQUIPPED";
    const string NotSaved = "COULD NOT SAVE - NOTHING WAS CHANGED";

    readonly List<(Picture Icon, Label Label)> _loadoutSlots = [];
    Label _grenadeText = null!;

    static List<string> Loadout => SaveSystem.Data.equippedWeapons;

    /// <summary>
    /// Callers pass a newly built list, so the one in the save is replaced and not edited in place.
    /// False means that the commit failed.
    /// </summary>
    static bool TrySetLoadout(List<string> changed) =>
        SaveSystem.TryCommit(() => SaveSystem.Data.equippedWeapons = changed);

    static string Unequip(GameCatalog.WeaponEntry entry) =>
        Loadout.Count < 2 ? KeepOneEquipped
        : TrySetLoadout(Loadout.FindAll(id => id != entry.id)) ? entry.displayName + " UNEQUIPPED"
        : NotSaved;

    /// <summary>Any other tier of its class makes way for it.</summary>
    string Equip(GameCatalog.WeaponEntry entry) =>
        Loadout.Count >= ArsenalLoadoutSize ? "LOADOUT FULL - TAP A LOADOUT SLOT TO FREE IT"
        : TrySetLoadout([.. Loadout.Where(id => WeaponUpgrades.ClassOf(id) != SelectedClass), entry.id])
            ? entry.displayName + " EQUIPPED"
        : NotSaved;

    static string Buy(GameCatalog.WeaponEntry entry)
    {
        var result = ShopTransactionService.TryPurchaseWeapon(entry);
        return result.Succeeded ? entry.displayName + " UNLOCKED" : result.Message.ToUpperInvariant();
    }

    static string BuyGrenadePack() =>
        Economy.TryBuy(Currency.Coins, GrenadePackPrice, StockGrenades) switch
        {
            Payment.Paid => $"+{GrenadePackSize} FRAG GRENADES",
            Payment.SaveFailed => Economy.SaveFailedMessage,
            _ => "NOT ENOUGH COINS",
        };

    /// <summary>
    /// A negative stored count is taken as 0 before the pack is added, so -2 becomes 3.
    /// RefreshLoadout shows the stock by the same rule.
    /// </summary>
    static void StockGrenades() =>
        SaveSystem.Data.grenades = Counts.Plus(Math.Max(0, SaveSystem.Data.grenades), GrenadePackSize);

    void BuildLoadout()
    {
        Heading(_arsenalPage, "LoadoutTitle", "LOADOUT", 20f, _config.AccentSecondary, TextAlign.Left)
            .At(Anchor.BottomLeft, 270f, 150f, 300f, 30f);
        // The foreach gives each lambda its own slot. A for loop would share one variable, and
        // every button would then pass its final value, 4, to ClearLoadoutSlot.
        foreach (int slot in Enumerable.Range(0, ArsenalLoadoutSize))
        {
            var button = CreateButton(
                _arsenalPage,
                "LoadoutSlot" + slot,
                "",
                Plain.Faded(0.95f),
                () => ClearLoadoutSlot(slot),
                17f
            );
            button.At(Anchor.BottomLeft, 270f + 214f * slot, 30f, 202f, 112f);
            var label = button.Label!.Stretch(6f, 8f, 0f, 0f);
            label.Align = TextAlign.Bottom;
            // Added in slot order, because RefreshLoadout matches the position in this list to the
            // position in Loadout.
            _loadoutSlots.Add((CreateIcon(button, "Icon").At(Anchor.Top, 0f, -8f, 150f, 62f), label));
        }
    }

    void BuildGrenadeCard()
    {
        var card = CreateCard(_arsenalPage, "GrenadeCard", _config.Surface.WithAlpha(0.95f))
            .At(Anchor.BottomRight, -32f, 30f, 620f, 112f);
        CreateAtlasIcon(card, MobileControlIcons.Icon.Grenade, _config.Accent, "GrenadeIcon")
            .At(Anchor.Left, 18f, 0f, 70f, 70f);
        _grenadeText = Paragraph(card, "GrenadeText", "", 19f, _config.TextPrimary, TextAlign.Left)
            .Stretch(100f, 8f, 240f, 8f);
        CreateButton(
                card,
                "BuyGrenades",
                $"+{GrenadePackSize}  {Numbers.Grouped(GrenadePackPrice)}",
                Secondary,
                BuyGrenades,
                22f
            )
            .At(Anchor.Right, -18f, 0f, 210f, 70f);
    }

    void RefreshLoadout()
    {
        foreach (var (slot, (icon, label)) in _loadoutSlots.Index())
        {
            // Null for a slot beyond the loadout and also when FindWeapon gives nothing; both are
            // drawn as EMPTY with no icon.
            var entry = slot < Loadout.Count ? FindWeapon(Loadout[slot]) : null;
            icon.ShowIfAny(entry?.weapon?.icon);
            label.Text = entry is null ? $"{slot + 1}  EMPTY" : $"{slot + 1}  {entry.displayName}";
        }
        int stock = Math.Max(0, SaveSystem.Data.grenades);
        _grenadeText.Text =
            $"<b>FRAG GRENADES</b>\n{GrenadeSystem.FreePerMission} free every mission + <color=#FFA81F>{stock}</color> in stock";
    }

    void ArsenalAction()
    {
        // One button with three meanings, and ownership is asked first. Buy itself does not equip.
        // Equip clears the weapons of SelectedClass, not of a class read from its argument, so it
        // must be handed the selected weapon, as here.
        if (SelectedWeapon is { } entry)
            ReportInArsenal(
                !IsOwned(entry) ? Buy(entry)
                : IsEquipped(entry) ? Unequip(entry)
                : Equip(entry)
            );
    }

    void ClearLoadoutSlot(int slot)
    {
        // Slots past the last weapon are drawn as EMPTY, and pressing them does nothing.
        if (slot >= Loadout.Count)
            return;
        // Keeps at least one weapon, as Unequip does. Removal goes by index: clearing slot 1 of
        // three leaves the old 0 and 2, and the latter moves up to slot 1.
        if (Loadout.Count < 2)
            ReportInArsenal(KeepOneEquipped);
        else if (TrySetLoadout([.. Loadout.Where((_, index) => index != slot)]))
            RefreshArsenal();
        else
            ReportInArsenal(NotSaved);
    }

    void BuyGrenades() => ReportInArsenal(BuyGrenadePack());

    void ReportInArsenal(string status)
    {
        _arsenalStatus.Text = status;
        RefreshArsenal();
    }
}
