/*
 * Runs the plain menu's shop panel, where a list of rows is rebuilt from the catalog and the save
 * after each action. Build must come first, as it creates the panel and the list that the other
 * methods use. Show grants the default characters, and Refresh then turns the current tab's
 * entries into Row records and draws them with BuildRow. Buying goes through
 * ShopTransactionService, and choosing goes through SaveSystem.TryCommit. Both end in Refresh, so
 * the buttons match the save again.
 */
using Game.Core;
using Game.Save;
using static Game.Core.ShopTransactionService;
using static Game.UI.UIFactory;

namespace Game.UI;

/// <summary>The plain menu's armory: weapons, operators and dances to buy and to choose.</summary>
public sealed class ShopUI : Component
{
    public enum Tab
    {
        Weapons,
        Heroes,
        Emotes,
    }

    /// <summary>As many as a mission issues.</summary>
    public const int MaxEquipped = 4;

    /// <summary>
    /// Rows are 85 high, which leaves a gap of 10 between them.
    /// </summary>
    const float RowPitch = 95f;

    /// <summary>
    /// Both the size of the view and the least size of its content.
    /// </summary>
    static readonly Vector2 ListSize = new(1100f, 660f);

    /// <param name="Caption">On the button of something owned.</param>
    /// <param name="Choose">Null while it cannot be chosen.</param>
    sealed record Row(string Title, string Price, bool Owned, Action Buy, string Caption, Action? Choose);

    SceneObject _panel = null!;
    UiRect _listRoot = null!;
    Tab _tab;
    Label _tabTitle = null!;

    static SaveData Data => SaveSystem.Data;

    /// <summary>
    /// A price of zero reads as free in either currency. Anything not priced in gems is shown in
    /// coins.
    /// </summary>
    public static string PriceLabel(Currency currency, int price) =>
        price == 0 ? "FREE" : $"{Numbers.Grouped(price)} {(currency == Currency.Gems ? "💎" : "🪙")}";

    public void Build(Canvas canvas)
    {
        _panel = CreatePanel(canvas, "ShopPanel", new(0.04f, 0.05f, 0.08f, 0.97f), fullScreen: true).Owner;
        _tabTitle = CreateText(_panel, "ARMORY", 56, TextAlign.Top, Anchor.Top, new(0f, -40f), new(700f, 70f));
        foreach (
            var (tab, caption, x) in ((Tab, string, float)[])
                [(Tab.Weapons, "WEAPONS", -360f), (Tab.Heroes, "HEROES", 0f), (Tab.Emotes, "EMOTES", 360f)]
        )
            CreateButton(_panel, caption, Anchor.Top, new(x, -120f), new(320f, 64f), () => SwitchTab(tab));
        var view = _panel.AddScroller(Color.White.WithAlpha(0.02f)).At(Anchor.Top, new(0f, -200f), ListSize);
        (view.WheelStep, _listRoot) = (30f, view.Content!);
        _listRoot.Size = ListSize;
        CreateButton(_panel, "CLOSE", Anchor.Bottom, new(0f, 50f), new(300f, 70f), Hide);
        Hide();
    }

    public void Show()
    {
        // Comes before Refresh, so the characters granted here are already drawn as owned.
        GrantDefaults();
        Refresh();
        _panel.Active = true;
    }

    public void Hide() => _panel.Active = false;

    public void SwitchTab(Tab tab)
    {
        _tab = tab;
        Refresh();
    }

    static void GrantDefaults()
    {
        // Owning even one character ends this early, so the defaults are granted only to a save
        // that has none.
        if (GameCatalog.Instance?.characters is not { } characters || Data.ownedCharacters.Count > 0)
            return;
        Data.ownedCharacters.AddRange(
            characters.Where(entry => entry is { ownedByDefault: true }).Select(entry => entry!.id)
        );
        // An existing choice is kept. Otherwise the first character granted becomes the selected
        // one.
        if (string.IsNullOrEmpty(Data.selectedCharacter) && Data.ownedCharacters is [var first, ..])
            Data.selectedCharacter = first;
        SaveSystem.Save();
    }

    /// <summary>
    /// The query runs only as Refresh walks it, so the flags and captions reflect the save at that
    /// moment. With four weapons equipped, the others get a null Choose and so cannot be added,
    /// while an equipped one can still be taken off.
    /// </summary>
    static IEnumerable<Row> WeaponRows(GameCatalog catalog) =>
        from entry in catalog.weapons ?? []
        where !string.IsNullOrEmpty(entry?.id)
        let equipped = Data.equippedWeapons.Contains(entry.id)
        select new Row(
            entry.displayName,
            PriceLabel(entry.currency, entry.price),
            Data.ownedWeapons.Contains(entry.id),
            () => TryPurchaseWeapon(entry),
            equipped ? "EQUIPPED" : "EQUIP",
            equipped || Data.equippedWeapons.Count < MaxEquipped ? () => ToggleWeapon(entry.id) : null
        );

    /// <summary>
    /// Choose is never null here: selecting another hero replaces the old one, so there is no limit
    /// to check.
    /// </summary>
    static IEnumerable<Row> HeroRows(GameCatalog catalog) =>
        from entry in catalog.characters ?? []
        where !string.IsNullOrEmpty(entry?.id)
        select new Row(
            entry.displayName,
            PriceLabel(entry.currency, entry.price),
            Data.ownedCharacters.Contains(entry.id),
            () => TryPurchaseCharacter(entry),
            Data.selectedCharacter == entry.id ? "SELECTED" : "SELECT",
            () => Data.selectedCharacter = entry.id
        );

    static IEnumerable<Row> EmoteRows(GameCatalog catalog) =>
        from entry in catalog.dances ?? []
        where !string.IsNullOrEmpty(entry?.id)
        select new Row(
            entry.displayName,
            PriceLabel(entry.currency, entry.price),
            Data.ownedDances.Contains(entry.id),
            () => TryPurchaseDance(entry),
            Data.selectedDance == entry.id ? "SELECTED" : "SELECT",
            () => Data.selectedDance = entry.id
        );

    /// <summary>
    /// Remove returns true if the weapon was equipped, and then the work is done. Otherwise it is
    /// added, but only below the limit, which is tested again here because the row was built
    /// earlier.
    /// </summary>
    static void ToggleWeapon(string id)
    {
        if (!Data.equippedWeapons.Remove(id) && Data.equippedWeapons.Count < MaxEquipped)
            Data.equippedWeapons.Add(id);
    }

    void Refresh()
    {
        // The old rows go before the catalog is checked, so without a catalog the list is left
        // empty.
        foreach (var old in _listRoot.Transform.Children)
            old.Owner.Destroy();
        if (GameCatalog.Instance is not { } catalog)
            return;
        (_tabTitle.Text, var rows) = _tab switch
        {
            Tab.Heroes => ("HEROES", HeroRows(catalog)),
            Tab.Emotes => ("VICTORY EMOTES", EmoteRows(catalog)),
            _ => ("ARMORY", WeaponRows(catalog)),
        };
        int count = 0;
        // Rows run downwards from the top at 0, -95, -190 and so on, and count ends as the number
        // of rows.
        foreach (var row in rows)
            BuildRow(row, -RowPitch * count++);
        // Never shorter than the view. Six rows need 590 and stay at 660, while seven need 685 and
        // make the list scroll.
        _listRoot.Size = ListSize.WithY(MathF.Max(ListSize.Y, count * RowPitch + 20f));
    }

    void BuildRow(Row row, float y)
    {
        var panel = _listRoot
            .AddPicture($"Row_{row.Title}", Color.White.WithAlpha(0.06f))
            .At(Anchor.Top, 0f, y, 1080f, 85f);
        CreateText(
            panel,
            row.Owned ? $"{row.Title}   ✓" : row.Title,
            32,
            TextAlign.Left,
            Anchor.Left,
            new(30f, 0f),
            new(520f, 80f)
        );
        // An owned row has one button to choose it, which is disabled when Choose is null. The
        // price and the buy button are only for what is not yet owned.
        if (row.Owned)
        {
            CreateButton(
                panel,
                row.Caption,
                Anchor.Right,
                new(-30f, 0f),
                new(230f, 66f),
                () => Choose(row),
                row.Choose is not null
            );
            return;
        }
        CreateText(panel, row.Price, 30, TextAlign.Center, new(0.66f, 0.5f), default, new(260f, 80f));
        // The two delegates run in order, so the list is redrawn after the purchase attempt and
        // shows the item as owned if it went through.
        CreateButton(panel, "BUY", Anchor.Right, new(-30f, 0f), new(180f, 66f), row.Buy + Refresh);
    }

    void Choose(Row row)
    {
        // Choose cannot be null here, as such a row's button is created disabled. The result is
        // not needed, because Refresh draws whatever the save now holds.
        SaveSystem.TryCommit(row.Choose!);
        Refresh();
    }
}
