/*
 * Builds and runs the overlay in which coins buy upgrade levels for the selected weapon class.
 * BuildUpgradePanel has to run first, since it fills the fields and makes one row for each stat in
 * WeaponUpgrades.All. From then on the rows are only repainted or hidden. Opening the panel and
 * pressing a buy button both end in RefreshUpgrades, which reads levels, costs and coins afresh,
 * so no copy of them is kept here.
 */
using Game.Core;
using Game.Weapons;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The arsenal's panel for buying levels of the selected class's stats.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// Height of the first row. The rest follow 100 apart, at -250, -350 and so on.
    /// </summary>
    const float RowY = -150f;

    static readonly Color Refused = new(1f, 0.45f, 0.4f);

    readonly List<UpgradeRow> _upgradeRows = [];
    SceneObject _upgradePanel = null!;
    Label _upgradeTitle = null!,
        _upgradeWallet = null!,
        _upgradeStatus = null!;

    /// <summary>
    /// The parts of a row that RefreshUpgradeRow repaints. The stat's name is fixed for the row, so
    /// its label is not kept.
    /// </summary>
    sealed record UpgradeRow(
        SceneObject root,
        WeaponUpgrades.Stat stat,
        List<Picture> pips,
        Label bonus,
        Button button
    );

    void BuildUpgradePanel()
    {
        const string Hint = "UPGRADES APPLY TO EVERY TIER OF THIS WEAPON - STANDARD, MK2, MK3 AND APEX";

        _upgradePanel = CreateOverlay(_arsenalPage, "UpgradePanel", Color.Black.WithAlpha(0.72f));
        var card = CreateSheet(_upgradePanel, "UpgradeCard", 1180f, 640f).Outlined(_config.AccentSecondary, 3f);
        _upgradeTitle = Heading(card, "UpgradeTitle", "", 40f, _config.TextPrimary, TextAlign.Left)
            .TopBand(-30f, 80f, 52f);
        _upgradeWallet = Heading(card, "UpgradeWallet", "", 22f, _config.Accent, TextAlign.Right)
            .TopBand(-36f, 80f, 40f);
        Line(card, "UpgradeHint", Hint, 17f, _config.TextSecondary, TextAlign.Left).TopBand(-84f, 80f, 28f);
        foreach (var (index, stat) in WeaponUpgrades.All.Index())
        {
            var row = CreatePanel(card, _config.Surface.WithAlpha(0.9f), "Row" + index)
                .TopBand(RowY - 100f * index, 60f, 86f);
            _upgradeRows.Add(BuildUpgradeRow(row.Owner, stat));
        }
        _upgradeStatus = Line(card, "UpgradeStatus", "", 19f, _config.TextSecondary, TextAlign.Left)
            .BottomBand(40f, 340f, 34f, x: -120f);
        CreateDoneButton(card, "UpgradeClose", () => _upgradePanel.Active = false);
    }

    UpgradeRow BuildUpgradeRow(SceneObject row, WeaponUpgrades.Stat stat)
    {
        Heading(row, "Label", WeaponUpgrades.Label(stat), 24f, _config.TextPrimary, TextAlign.Left)
            .At(Anchor.Left, 26f, 0f, 260f, 40f);
        // This query is lazy and creates panels when it is read, so it is read just once, into the
        // list below. Pips are 46 apart and 36 wide: five end at 520, short of the bonus at 550,
        // while a sixth would reach 566.
        var pips = Enumerable
            .Range(0, WeaponUpgrades.MaxLevel)
            .Select(i => CreatePanel(row, Color.White, "Pip" + i).At(Anchor.Left, 300f + 46f * i, 0f, 36f, 22f));
        return new(
            row,
            stat,
            [.. pips],
            Heading(row, "Bonus", "", 22f, _config.AccentSecondary, TextAlign.Left)
                .At(Anchor.Left, 550f, 0f, 220f, 40f),
            CreateButton(row, "Buy_" + stat, "", Primary, () => BuyUpgrade(stat), 21f)
                .At(Anchor.Right, -18f, 0f, 300f, 64f)
        );
    }

    void OpenUpgrades()
    {
        _upgradePanel.Raise();
        _upgradeStatus.Text = "";
        RefreshUpgrades();
    }

    void RefreshUpgrades()
    {
        _upgradeTitle.Text = SelectedClassDisplay + " UPGRADES";
        _upgradeWallet.Text = $"{Numbers.Grouped(Economy.Coins)} COINS";
        _upgradeRows.ForEach(RefreshUpgradeRow);
    }

    /// <summary>
    /// A hidden row is worked out as well, so Level, Bonus and NextCost are also asked about stats
    /// that the class lacks.
    /// </summary>
    void RefreshUpgradeRow(UpgradeRow row)
    {
        row.root.Active = WeaponUpgrades.StatsFor(SelectedClass).Contains(row.stat);
        int level = WeaponUpgrades.Level(SelectedClass, row.stat);
        foreach (var (index, pip) in row.pips.Index())
            pip.Color = index < level ? _config.Accent : _config.TextPrimary.WithAlpha(0.12f);
        row.bonus.Text = WeaponUpgrades.Bonus(row.stat, level);

        int cost = WeaponUpgrades.NextCost(SelectedClass, row.stat);
        // A cost of zero or less means that no level is left to buy. Too few coins only fade the
        // button: it can still be pressed, and TryUpgrade's message then gives the answer.
        row.button.Interactable = cost > 0;
        SetButtonLabel(row.button, cost > 0 ? $"UPGRADE  {Numbers.Grouped(cost)}" : "MAX LEVEL");
        // The maximum is tested first, because a cost of 0 is never more than the coins held and
        // would be painted as affordable.
        Tint(
            row.button,
            cost <= 0 ? _config.Surface
                : Economy.Coins < cost ? _config.Accent.WithAlpha(0.45f)
                : _config.Accent
        );
    }

    void BuyUpgrade(WeaponUpgrades.Stat stat)
    {
        bool bought = WeaponUpgrades.TryUpgrade(SelectedClass, stat, out string message);
        // TryUpgrade words both outcomes, so the same message is passed for success and refusal.
        Announce(_upgradeStatus, bought, message, message);
        _upgradeStatus.Color = bought ? _config.AccentSecondary : Refused;
        RefreshUpgrades();
        RefreshArsenal();
    }
}
