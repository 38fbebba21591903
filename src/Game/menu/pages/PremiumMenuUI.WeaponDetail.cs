/*
 * Lays out the arsenal's detail card and fills it for the selected weapon. BuildWeaponDetail
 * creates the parts, along with the upgrade, skin and scope panels that its buttons open.
 * RefreshWeaponDetail then shows an entry's model, names, figures and action, and
 * RefreshScopeEntry divides the foot of the card between two buttons. ComputeStatMaxima must run
 * before the first weapon is shown, because RefreshStats divides by its results.
 */
using fennick;
using Game.Core;
using Game.Weapons;

namespace Game.UI.Premium;

// The arsenal's card for the selected weapon: its model, its figures, and the ways into the three panels.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// The least share of a bar that is filled, so that a melee weapon's magazine of 0 still shows
    /// a sliver: 0.04 of 260 is about 10.
    /// </summary>
    const float ShortestBar = 0.04f;

    // So spaced, the four rows end 16 above the buttons at the card's foot.
    const float FirstStatRow = -272f,
        StatRowStep = 46f;

    // The longest value, Arabic's "1004 في الدقيقة", takes 116 at its full size: the column holds it clear of the bar's end.
    const float TrackWidth = 260f,
        ValueWidth = 130f;

    /// <summary>
    /// Measure fills the bar and Text writes the figure beside it. A stat's place here is also its
    /// index in _statFills, _statValues and _statMaxima, so the four must keep one order.
    /// </summary>
    static readonly (string Name, Func<Weapon_SO, float> Measure, Func<Weapon_SO, string> Text)[] Stats =
    [
        ("DAMAGE", Damage, w => $"{Maths.RoundToInt(Damage(w))}"),
        ("FIRE RATE", Rate, w => $"{Maths.RoundToInt(Rate(w) * 60f)}/MIN"),
        ("MAGAZINE", w => IsMelee(w) ? 0f : w.magazineSize, w => IsMelee(w) ? "-" : $"{w.magazineSize}"),
        ("RANGE", Range, w => $"{Maths.RoundToInt(Range(w))} M"),
    ];

    readonly List<UiRect> _statFills = [];
    readonly List<Label> _statValues = [];

    /// <summary>What fills each bar: the most that any weapon has without upgrades.</summary>
    float[] _statMaxima = [];

    Picture _detailIcon = null!;
    WeaponShowcase _detailShowcase = null!;
    Label _detailName = null!,
        _detailTier = null!;
    Button _detailAction = null!,
        _scopeEntry = null!;

    static bool IsMelee(Weapon_SO w) => w.shootStyle == ShootStyle.Melee;

    /// <summary>
    /// A gun's damage is that of a whole shot: 8 bullets of 12 give 96. A bulletsPerFire of 0
    /// counts as 1.
    /// </summary>
    static float Damage(Weapon_SO w) => IsMelee(w) ? w.damagePerHit : w.damagePerBullet * Math.Max(1, w.bulletsPerFire);

    /// <summary>Shots a second.</summary>
    static float Rate(Weapon_SO w) => 1f / Math.Max(0.01f, w.fireRate);

    static float Range(Weapon_SO w) => IsMelee(w) ? w.attackRange : w.bulletRange;

    void ComputeStatMaxima()
    {
        // Without a catalogue the list is empty, and OfType drops entries that are null or have no
        // weapon.
        var weapons = (GameCatalog.Instance?.weapons ?? []).Select(entry => entry?.weapon).OfType<Weapon_SO>().ToList();
        // The appended 1 keeps Max from throwing on an empty list and keeps every maximum above
        // zero for the division in RefreshStats.
        _statMaxima = [.. Stats.Select(stat => weapons.Select(stat.Measure).Append(1f).Max())];
    }

    void BuildWeaponDetail()
    {
        var card = CreateCard(_arsenalPage, "WeaponDetail", _config.RaisedSurface.WithAlpha(0.97f))
            .At(Anchor.TopRight, -32f, -110f, 620f, 560f);
        _detailIcon = CreateIcon(card, "DetailIcon").At(Anchor.Top, 0f, -24f, 360f, 150f);
        _detailShowcase = WeaponShowcase
            .Create(card, "DetailShowcase", new(580f, 160f))
            .At(Anchor.Top, 0f, -16f, 580f, 160f);
        _detailName = Heading(card, "DetailName", "", 34f, _config.TextPrimary).TopBand(-180f, 40f, 46f);
        _detailTier = Heading(card, "DetailTier", "", 18f, _config.AccentSecondary).TopBand(-226f, 40f, 28f);
        for (int stat = 0; stat < Stats.Length; stat++)
            BuildStatBar(card, stat, y: FirstStatRow - StatRowStep * stat);
        BuildUpgradeEntry(card);
        BuildSkinEntry(card);
        BuildScopeEntry(card);
        // Gets no position here, since RefreshScopeEntry places it according to whether the scope
        // button is shown.
        _detailAction = CreateButton(card, "DetailAction", "BUY", Primary, ArsenalAction, 28f);
    }

    void BuildStatBar(Picture card, int stat, float y)
    {
        Line(card, "Stat" + stat, Stats[stat].Name, 18f, _config.TextSecondary, TextAlign.Left)
            .At(Anchor.TopLeft, 36f, y, 150f, 30f);
        // Lowered by 9 to centre a bar 12 high in a row 30 high. It ends at 190 + 260 = 450, and
        // the value column starts at 620 - 30 - 130 = 460.
        var track = Track(card, "Track" + stat, 0.1f).At(Anchor.TopLeft, 190f, y - 9f, TrackWidth, 12f);
        _statFills.Add(CreateFill(track, "Fill", _config.Accent));
        _statFills[^1].FillTo(0.5f);
        _statValues.Add(
            Line(card, "Value" + stat, "", 18f, _config.TextPrimary, TextAlign.Right)
                .At(Anchor.TopRight, -30f, y, ValueWidth, 30f)
        );
    }

    void BuildUpgradeEntry(Picture detail)
    {
        CreateButton(detail, "UpgradeButton", "UPGRADE", Secondary, OpenUpgrades, 20f)
            .At(Anchor.TopLeft, 18f, -18f, 150f, 50f);
        BuildUpgradePanel();
    }

    void BuildSkinEntry(Picture detail)
    {
        CreateButton(detail, "SkinsButton", "SKINS", Primary, OpenSkins, 20f)
            .At(Anchor.TopRight, -18f, -18f, 150f, 50f);
        BuildSkinPanel();
    }

    void BuildScopeEntry(Picture detail)
    {
        _scopeEntry = CreateButton(detail, "ScopesButton", "SCOPES", Plain, OpenScopes, 22f)
            .At(Anchor.BottomRight, -30f, 26f, 180f, 78f);
        AddEdge(_scopeEntry).Set(_config.AccentSecondary, 2f);
        BuildScopePanel();
        Run(PrewarmScopeReticles());
    }

    void RefreshWeaponDetail(GameCatalog.WeaponEntry? entry)
    {
        var weapon = entry?.weapon;
        _detailShowcase.Show(weapon, entry is null ? null : WeaponSkins.Equipped(SelectedClass));
        // Comes after Show, which decides HasModel. The flat icon stands in only when the weapon
        // has no model.
        _detailIcon.ShowIfAny(_detailShowcase.HasModel ? null : weapon?.icon);
        _detailIcon.Color = TierColour(_arsenalTier);
        (_detailName.Text, _detailTier.Text) = entry is null
            ? ("", "")
            : (entry.displayName, Tiers[_arsenalTier].Title);
        // With no entry, the bars and figures keep what they last showed.
        if (entry is not null && WeaponUpgrades.Apply(weapon, entry.id) is { } upgraded)
            RefreshStats(upgraded);

        // Equipped is tested before owned, or a weapon that is both would offer EQUIP again.
        var (label, paint) =
            entry is null ? ("-", Primary)
            : IsEquipped(entry) ? ("UNEQUIP", Plain)
            : IsOwned(entry) ? ("EQUIP", Secondary)
            : ("BUY  " + PriceLabel(entry), Primary);
        SetButtonLabel(_detailAction, label);
        Repaint(_detailAction, paint);
    }

    void RefreshStats(Weapon_SO weapon)
    {
        foreach (var (i, stat) in Stats.Index())
        {
            // A damage of 30 against a maximum of 120 fills 0.25; one of 2 would fill 0.017 and is
            // raised to ShortestBar.
            _statFills[i].FillTo(Math.Max(ShortestBar, stat.Measure(weapon) / _statMaxima[i]));
            _statValues[i].Text = stat.Text(weapon);
        }
    }

    void RefreshScopeEntry()
    {
        _scopeEntry.Owner.Active = MaxZoom > 0;
        // Beside the scope button the action is 620 - 250 = 370 wide and shifted 95 left, so it
        // runs from 30 to 400, and the scope button starts at 410. Alone it is 560 wide and still
        // starts at 30.
        if (MaxZoom > 0)
            _detailAction.BottomBand(26f, 250f, 78f, x: -95f);
        else
            _detailAction.BottomBand(26f, 60f, 78f);
        var fitted = ScopeCatalog.Equipped(SelectedClass);
        SetButtonLabel(_scopeEntry, fitted is null ? "SCOPES" : $"SCOPE  <color=#FFA81F>{fitted.shortLabel}</color>");
    }
}
