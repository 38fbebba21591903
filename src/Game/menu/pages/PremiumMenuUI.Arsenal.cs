/*
 * Runs the arsenal page, where a class tab and a tier card together pick one weapon. The choice is
 * held in _arsenalClass and _arsenalTier; the class id joined to the tier's suffix is the id
 * looked up in the catalogue. A click changes an index and ends in RefreshArsenal, which redraws
 * tabs, cards, weapon detail, loadout and scope entry from the indices and the save data.
 * BuildArsenalPage must therefore have made those pieces before the first selection.
 */
using fennick;
using Game.Core;
using Game.Save;
using Game.Weapons;

namespace Game.UI.Premium;

// Choosing a weapon by class and tier.
public sealed partial class PremiumMenuUI
{
    static readonly (string Display, string Id)[] WeaponClasses = WeaponClass.All;

    /// <summary>
    /// The position in this array is the tier number used by TierId, TierColour and the cards, so a
    /// reordering changes what each card stands for.
    /// </summary>
    static readonly (string Suffix, string Title, Color Colour)[] Tiers =
    [
        ("", "STANDARD ISSUE", Color.White),
        ("_MK2", "MK2 TIER", new(0.45f, 0.9f, 1f)),
        ("_MK3", "MK3 TIER", new(0.78f, 0.55f, 1f)),
        ("_APEX", "APEX TIER", new(1f, 0.78f, 0.25f)),
    ];

    /// <summary>On each side of a class tab's name: two fifths of its size.</summary>
    const float TabInset = 8f;

    readonly List<Button> _classTabs = [];
    readonly List<(Button Button, Picture Icon, Label Name, Label Price)> _tierCards = [];
    SceneObject _arsenalPage = null!;
    Label _arsenalStatus = null!;
    int _arsenalClass;
    int _arsenalTier;

    /// <summary>Scopes, skins and upgrades belong to the class, whichever tier is selected.</summary>
    string SelectedClass => WeaponClasses[_arsenalClass].Id;

    string SelectedClassDisplay => WeaponClasses[_arsenalClass].Display;
    GameCatalog.WeaponEntry? SelectedWeapon => FindWeapon(TierId(SelectedClass, _arsenalTier));

    /// <summary>
    /// For a class id "RIFLE", tier 1 gives "RIFLE_MK2". The catalogue must use the same suffixes
    /// for an entry to be found.
    /// </summary>
    static string TierId(string prefix, int tier) => prefix + Tiers[tier].Suffix;

    static Color TierColour(int tier) => Tiers[tier].Colour;

    /// <summary>
    /// Gives null when there is no catalogue, so callers have to allow for a missing entry.
    /// </summary>
    static GameCatalog.WeaponEntry? FindWeapon(string id) => GameCatalog.Instance?.FindWeapon(id);

    /// <summary>The standard tier, which stands for its class on a turntable.</summary>
    static Weapon_SO? ShowcaseWeapon(string weaponClass) => FindWeapon(weaponClass)?.weapon;

    /// <summary>
    /// When nothing matches, Array.Find returns a default pair whose Display is null, and the id
    /// itself is shown in capitals.
    /// </summary>
    static string ClassDisplay(string weaponClass) =>
        Array.Find(WeaponClasses, known => known.Id == weaponClass).Display ?? weaponClass.ToUpperInvariant();

    static string PriceLabel(GameCatalog.WeaponEntry entry) =>
        entry.price <= 0 ? "FREE" : PriceLabel(entry.currency, entry.price);

    /// <summary>
    /// Ownership is held per entry id, so owning one tier of a class does not mark its other tiers
    /// as owned.
    /// </summary>
    static bool IsOwned(GameCatalog.WeaponEntry entry) => SaveSystem.Data.ownedWeapons.Contains(entry.id);

    static bool IsEquipped(GameCatalog.WeaponEntry entry) => SaveSystem.Data.equippedWeapons.Contains(entry.id);

    void BuildArsenalPage()
    {
        var page = _arsenalPage = CreatePage("ArsenalPage");
        CreateSectionHeading(page, "ARSENAL", "BUY, UPGRADE AND EQUIP YOUR WEAPONS");
        ComputeStatMaxima();
        // The index is passed to a method so that each click handler captures its own copy. A
        // lambda written inside this for loop would share one variable, which ends at the array's
        // length.
        for (int index = 0; index < WeaponClasses.Length; index++)
            BuildClassTab(index);
        for (int tier = 0; tier < Tiers.Length; tier++)
            BuildTierCard(tier);
        BuildWeaponDetail();
        BuildLoadout();
        BuildGrenadeCard();
        _arsenalStatus = Line(page, "ArsenalStatus", "", 20f, _config.TextSecondary, TextAlign.Left)
            .At(Anchor.TopLeft, 32f, -604f, 1060f, 34f);
        CreateBackButton(page, "ArsenalBack", 210f, 112f);
        // Comes last because it refreshes the whole page, and so writes to the tabs, cards and
        // detail built above.
        SelectArsenalClass(0);
    }

    void BuildClassTab(int index)
    {
        var (display, id) = WeaponClasses[index];
        var tab = CreateButton(_arsenalPage, "ClassTab_" + id, display, Plain, () => SelectArsenalClass(index), 20f);
        // A name longer than the tab, as Spanish "CUERPO A CUERPO", takes two lines rather than shrinking to its sides.
        tab.Label!.Wrapped().Stretch(TabInset, 4f, TabInset, 4f);
        // Tabs are 148 wide and start 158 apart, leaving gaps of 10. They are added in the order
        // of WeaponClasses, because RefreshArsenal compares a tab's place in the list with the
        // selected class.
        _classTabs.Add(tab.At(Anchor.TopLeft, 32f + 158f * index, -214f, 148f, 54f));
    }

    void BuildTierCard(int tier)
    {
        // Cards are 258 wide and start 272 apart, so the fourth runs from 848 to 1106.
        var card = CreateTile(_arsenalPage, "TierCard" + tier, 0.95f, () => SelectArsenalTier(tier))
            .At(Anchor.TopLeft, 32f + 272f * tier, -290f, 258f, 300f);
        var icon = CreateIcon(card, "Icon").At(Anchor.Top, 0f, -26f, 210f, 120f);
        icon.Color = TierColour(tier);
        var name = Heading(card, "Name", "", 23f, _config.TextPrimary).Wrapped().TopBand(-160f, 16f, 60f);
        var price = Heading(card, "Price", "", 22f, _config.Accent).BottomBand(20f, 16f, 40f);
        _tierCards.Add((card, icon, name, price));
    }

    void ShowArsenal()
    {
        // Panels left open on an earlier visit are closed, and the contents refreshed, before the
        // page turns, so old data is not seen during the transition.
        _upgradePanel.Active = _skinPanel.Active = false;
        RefreshArsenal();
        SetPage(_arsenalPage);
    }

    void SelectArsenalClass(int index)
    {
        // Goes back to the first tier, since the new class may have no entry for the tier chosen
        // before. SelectArsenalTier then does the refresh for both changes.
        _arsenalClass = index;
        SelectArsenalTier(0);
    }

    void SelectArsenalTier(int tier)
    {
        _arsenalTier = tier;
        RefreshArsenal();
    }

    void RefreshArsenal()
    {
        foreach (var (index, tab) in _classTabs.Index())
            Repaint(tab, index == _arsenalClass ? Primary : Plain);
        for (int tier = 0; tier < _tierCards.Count; tier++)
            RefreshTierCard(tier);
        RefreshWeaponDetail(SelectedWeapon);
        RefreshLoadout();
        RefreshScopeEntry();
    }

    void RefreshTierCard(int tier)
    {
        var (card, icon, name, price) = _tierCards[tier];
        var entry = FindWeapon(TierId(SelectedClass, tier));
        // A tier that the catalogue lacks for this class hides its card. The card is kept, and
        // comes back when a class that has the tier is selected.
        card.Owner.Active = entry is not null;
        if (entry is null)
            return;

        icon.ShowIfAny(entry.weapon?.icon);
        // Equipped is tested before owned, so a weapon in both lists reads EQUIPPED. The price
        // appears only when it is in neither.
        name.Text = entry.displayName;
        (price.Text, price.Color) =
            IsEquipped(entry) ? ("EQUIPPED", _config.AccentSecondary)
            : IsOwned(entry) ? ("OWNED", _config.TextSecondary)
            : (PriceLabel(entry), _config.Accent);

        // Selection shows in the fill and in an edge of 3 instead of 1, apart from the price line,
        // so a card can be selected without being owned.
        bool selected = tier == _arsenalTier;
        Tint(card, selected ? _config.RaisedSurface.WithAlpha(1f) : _config.Surface.WithAlpha(0.95f));
        card.Get<Outline>()!.Set(selected ? _config.Accent : _config.Outline, selected ? 3f : 1f);
    }
}
