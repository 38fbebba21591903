/*
 * Builds the card for one crate reward according to its kind and rarity. BuildRewardCard takes the
 * colour and the words from the small helpers, lets AddRewardPicture choose the picture, and
 * returns the card's transform, which DealCards scales for the pop. A skin that comes alone can
 * get a turntable, held in _revealShowcase so that CloseReveal can destroy it.
 */
using fennick;
using Game.Core;
using Game.Mobile;
using Game.Weapons;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The card that shows one reward from a crate.
public sealed partial class PremiumMenuUI
{
    /// <summary>
    /// Set only for a large skin card. Only a lone reward is large, so there is at most one
    /// turntable at a time.
    /// </summary>
    WeaponShowcase? _revealShowcase;

    static Color RewardColour(CrateReward r) =>
        r.kind switch
        {
            CrateRewardKind.Operator => new(1f, 0.35f, 0.3f),
            CrateRewardKind.Skin => WeaponSkins.RarityColour(r.skin!.rarity),
            _ => CoinGold,
        };

    static (string Heading, string Title) RewardTexts(CrateReward r) =>
        r.kind switch
        {
            CrateRewardKind.Operator => ("RARE OPERATOR", r.operatorEntry!.displayName.ToUpperInvariant()),
            CrateRewardKind.Skin => (
                WeaponSkins.RarityName(r.skin!.rarity) + " SKIN",
                ClassDisplay(r.skin.weaponClass) + "\n" + r.skin.name
            ),
            _ => ("COINS", $"+{Numbers.Grouped(r.coins)}"),
        };

    /// <summary>
    /// Duplicate is tested first, so a guaranteed skin that is a duplicate shows its coins and not
    /// GUARANTEED.
    /// </summary>
    static string? RewardFooter(CrateReward r) =>
        r.duplicate ? $"DUPLICATE  +{Numbers.Grouped(r.coins)} COINS"
        : r is { kind: CrateRewardKind.Skin, guaranteed: true } ? "GUARANTEED"
        : null;

    Transform BuildRewardCard(CrateReward r, Vector2 pos, Vector2 size, bool large)
    {
        var (colour, scale) = (RewardColour(r), large ? 1.4f : 1f);
        // Wholly opaque, as a sheet is, so that the crate page's buttons do not show through it.
        var card = CreateCard(_revealCards, "Reward", _config.RaisedSurface.WithAlpha(1f))
            .Outlined(colour, 4f)
            .At(Anchor.Center, pos, size);
        // A sibling of the card and not its child, so the pop does not scale it. It reaches past
        // the card: 435 wide behind a card of 300.
        CreateGlow(_revealCards, "Glow", colour.WithAlpha(0.3f)).At(Anchor.Center, pos, 1.45f * size);
        AddRewardPicture(card, r, size, large);

        var (heading, title) = RewardTexts(r);
        // The bands are measured from the bottom. At a height of 330 the footer ends at 30, the
        // title runs from 33 to 93 and the heading starts at 99, so none overlap.
        Heading(card, "Heading", heading, 15f * scale, colour).BottomBand(0.3f * size.Y, 16f, 26f * scale);
        Heading(card, "Title", title, 21f * scale, _config.TextPrimary)
            .Wrapped()
            .BottomBand(0.1f * size.Y, 16f, 60f * scale);
        if (RewardFooter(r) is { } footer)
            Line(card, "Footer", footer, 14f * scale, _config.TextSecondary).BottomBand(6f, 16f, 24f * scale);
        return card.Transform;
    }

    void AddRewardPicture(Picture card, CrateReward r, Vector2 size, bool large)
    {
        float width = 0.62f * size.X;
        // A large skin card for which ShowcaseWeapon gives nothing falls through to the last case,
        // the tinted pattern swatch that small skin cards use.
        if (r.kind == CrateRewardKind.Coins)
            CreateAtlasIcon(card, MobileControlIcons.Icon.Coin, CoinGold, "Coin")
                .At(Anchor.Top, 0f, -30f, 0.55f * width, 0.55f * width);
        else if (r.kind == CrateRewardKind.Operator)
            CreateIcon(card, "Portrait", LoadOperatorPortrait(r.operatorEntry!.id))
                .At(Anchor.Top, 0f, -22f, width, 0.7f * width);
        else if (large && ShowcaseWeapon(r.skin!.weaponClass) is { } weapon)
            AddTurntable(card, weapon, r.skin, new(size.X - 40f, 0.52f * size.Y));
        else
            CreateRawImage(card, PatternOf(r.skin!.pattern), r.skin.tint, "Swatch")
                .At(Anchor.Top, 0f, -22f, width, 0.7f * width);
    }

    void AddTurntable(Picture card, Weapon_SO weapon, WeaponSkin skin, Vector2 size)
    {
        _revealShowcase = WeaponShowcase.Create(card, "SkinShowcase", size).At(Anchor.Top, new(0f, -16f), size);
        _revealShowcase.Show(weapon, skin);
        _revealShowcase.Flash();
    }
}
