/*
 * Builds and runs the overlay in which the player turns, previews and equips skins for the
 * selected class. Slot 0 is the factory finish and slot n is entry n - 1 of SkinsOfSelectedClass,
 * an offset that opening, previewing and refreshing all share. The cards are made once, and
 * RefreshSkins then fits them to whichever class is selected. PickSkin moves the preview, equips
 * the skin if it is owned, and refreshes cards and showcase together.
 */
using Game.Weapons;
using static Game.UI.Premium.PremiumUIFactory;

namespace Game.UI.Premium;

// The arsenal's panel for the look of the selected class. Skins come only from crates, so nothing is spent here.
public sealed partial class PremiumMenuUI
{
    /// <summary>The factory finish, and then the ten skins of a class.</summary>
    const int SkinSlots = 11;

    /// <summary>
    /// Card 0 is the factory finish; the others follow the class's skin list, one place behind.
    /// </summary>
    readonly List<SkinCard> _skinCards = [];
    SceneObject _skinPanel = null!;
    Label _skinTitle = null!,
        _skinStatus = null!,
        _skinPreviewName = null!,
        _skinPreviewRarity = null!;
    WeaponShowcase _skinShowcase = null!;
    /// <summary>
    /// A slot number, not an index into the skins. For slot 0, PreviewedSkin asks for element -1,
    /// which ElementAtOrDefault answers with null, and null is the factory finish.
    /// </summary>
    int _skinPreview;

    /// <summary>
    /// The button is kept, besides the parts that are rewritten, so that RefreshSkins can hide the
    /// whole card through its owner.
    /// </summary>
    sealed record SkinCard(Button button, Picture swatch, Label name, Label rarity, Label state, Outline edge);

    /// <summary>
    /// Looked up at each use, so it follows the selected class without being told of a change.
    /// </summary>
    List<WeaponSkin> SkinsOfSelectedClass => WeaponSkins.ForClass(SelectedClass);

    /// <summary>Null for the factory finish.</summary>
    WeaponSkin? PreviewedSkin => SkinsOfSelectedClass.ElementAtOrDefault(_skinPreview - 1);

    static Texture? PatternOf(string pattern) => Assets.Load<Texture>("Skins/Skin_" + pattern);

    /// <summary>
    /// Only words for the remark in PickSkin; changing them does not change what a crate drops. A
    /// rarity not named here gets the last text.
    /// </summary>
    static string CrateFor(SkinRarity rarity) =>
        rarity switch
        {
            SkinRarity.Rare => "ALL CRATES",
            SkinRarity.Epic or SkinRarity.Legendary => "ELITE AND LEGENDARY CRATES",
            SkinRarity.Mythic => "LEGENDARY CRATES",
            _ => "FIELD AND ELITE CRATES",
        };

    void BuildSkinPanel()
    {
        const string Hint = "EVERY TIER OF THIS WEAPON WEARS THE SKIN  ·  DRAG THE WEAPON TO TURN IT";

        _skinPanel = CreateOverlay(_arsenalPage, "SkinPanel", Color.Black.WithAlpha(0.78f));
        var card = CreateSheet(_skinPanel, "SkinCard", 1320f, 660f).Outlined(_config.Accent, 3f);
        _skinTitle = Heading(card, "SkinTitle", "", 38f, _config.TextPrimary, TextAlign.Left).TopBand(-26f, 70f, 50f);
        Line(card, "SkinHint", Hint, 16f, _config.TextSecondary, TextAlign.Left).TopBand(-76f, 70f, 26f);
        BuildSkinStage(
            CreatePanel(card, _config.Background.WithAlpha(0.55f), "Stage").At(Anchor.TopLeft, 34f, -116f, 520f, 440f)
        );
        // Eleven cards make three rows of four places. With a row height of 150 the last row
        // starts at -416 and ends at -556, level with the foot of the stage.
        for (int index = 0; index < SkinSlots; index++)
            _skinCards.Add(BuildSkinCard(card, index));
        _skinStatus = Line(card, "SkinStatus", "", 18f, _config.TextSecondary, TextAlign.Left)
            .At(Anchor.BottomLeft, 34f, 34f, 700f, 34f);
        // The combined delegate runs its parts in order, so the panel is closed before the crates
        // are shown. The cast is needed because two method groups cannot be added.
        CreateButton(card, "SkinCrates", "OPEN CRATES", Primary, (Action)CloseSkins + ShowCrates, 22f)
            .At(Anchor.BottomRight, -250f, 22f, 240f, 60f);
        CreateDoneButton(card, "SkinClose", CloseSkins);
    }

    void BuildSkinStage(Picture stage)
    {
        CreateGlow(stage, "Spot", new(0.6f, 0.75f, 1f, 0.16f)).At(Anchor.Center, 0f, 20f, 520f, 380f);
        CreateGlow(stage, "Floor", Color.Black.WithAlpha(0.45f)).CentredOn(Anchor.Bottom, 0f, 110f, 380f, 40f);
        _skinShowcase = WeaponShowcase
            .Create(stage, "SkinShowcase", new(520f, 330f))
            .At(Anchor.Top, 0f, -10f, 520f, 330f);
        // Lifted clear of the rarity under it, which the dots below the Arabic for "NEON HEX" reached.
        _skinPreviewName = Heading(stage, "PreviewName", "", 26f, _config.TextPrimary).BottomBand(49f, 20f, 34f);
        _skinPreviewRarity = Heading(stage, "PreviewRarity", "", 17f, _config.TextSecondary).BottomBand(18f, 20f, 26f);
    }

    SkinCard BuildSkinCard(Picture sheet, int index)
    {
        var card = CreateTile(sheet, "Skin" + index, 0.95f, () => PickSkin(index))
            .At(Anchor.TopLeft, GridCell(index, 150f), new(166f, 140f));
        // The swatch starts without a texture and the texts empty; RefreshSkins fills them before
        // the player sees the panel.
        return new(
            card,
            CreateRawImage(card, null, Color.White, "Swatch").At(Anchor.Top, 0f, -8f, 150f, 62f),
            // Kept two fifths of its size off the sides, which a long name such as "TORMENTA DEL DESIERTO" reached.
            Heading(card, "Name", "", 15f, _config.TextPrimary).TopBand(-72f, 12f, 22f),
            // Halfway between the name and the state: the dots below the Arabic for "NEON HEX" reached it.
            Heading(card, "Rarity", "", 12f, _config.TextSecondary).TopBand(-97f, 8f, 18f),
            Heading(card, "State", "", 13f, _config.TextSecondary).BottomBand(6f, 8f, 20f),
            AddEdge(card)
        );
    }

    void OpenSkins()
    {
        _skinPanel.Raise();
        _skinStatus.Text = "";
        // FindIndex gives -1 when no listed skin is worn, so adding 1 selects the factory card;
        // the third skin, index 2, becomes slot 3.
        _skinPreview = 1 + SkinsOfSelectedClass.FindIndex(skin => skin == WeaponSkins.Equipped(SelectedClass));
        RefreshSkins();
    }

    void CloseSkins() => _skinPanel.Active = false;

    void RefreshSkins()
    {
        // Read once, so that the count, the cards and their equipped marks all describe the same
        // state.
        var (skins, worn) = (SkinsOfSelectedClass, WeaponSkins.Equipped(SelectedClass));
        int owned = skins.Count(skin => WeaponSkins.Owns(skin.id));
        _skinTitle.Text =
            SelectedClassDisplay
            + " SKINS"
            + $"   <size=60%><color=#9aa6b0>{owned} / {skins.Count} OWNED</color></size>";

        RefreshFactoryCard(_skinCards[0], equipped: worn is null);
        for (int index = 1; index < _skinCards.Count; index++)
        {
            // A class with eight skins uses slots 1 to 8 and hides 9 and 10. The card is shown
            // again when a class with more skins is selected, and the same test guards skins[index
            // - 1] below.
            _skinCards[index].button.Owner.Active = index <= skins.Count;
            if (index <= skins.Count)
                RefreshSkinCard(
                    _skinCards[index],
                    skins[index - 1],
                    equipped: skins[index - 1] == worn,
                    previewed: index == _skinPreview
                );
        }
        RefreshSkinStage(PreviewedSkin);
    }

    void RefreshFactoryCard(SkinCard card, bool equipped)
    {
        (card.swatch.Texture, card.swatch.Color) = (PatternOf("plain"), new(0.3f, 0.32f, 0.34f));
        (card.name.Text, card.rarity.Text) = ("FACTORY", "STANDARD");
        // The factory finish counts as owned for every class, so its card reads EQUIPPED or EQUIP,
        // never LOCKED.
        ShowSkinState(card, equipped, owned: true);
        (card.edge.Color, card.edge.Thickness) =
            equipped ? (_config.AccentSecondary, 3f)
            : _skinPreview == 0 ? (_config.TextPrimary, 3f)
            : (_config.Outline, 1f);
    }

    /// <summary>
    /// Draws one skin's card. A skin not yet owned keeps its pattern but has its tint blended 0.6
    /// towards black. The edge marks the worn skin first, then the previewed one, and otherwise
    /// takes the rarity's colour, so a worn skin that is also previewed keeps the accent.
    /// </summary>
    void RefreshSkinCard(SkinCard card, WeaponSkin skin, bool equipped, bool previewed)
    {
        var (owned, rarity) = (WeaponSkins.Owns(skin.id), WeaponSkins.RarityColour(skin.rarity));
        (card.swatch.Texture, card.swatch.Color) = (
            PatternOf(skin.pattern),
            owned ? skin.tint : Color.Blend(skin.tint, Color.Black, 0.6f)
        );
        card.name.Text = skin.name;
        card.rarity.Say(WeaponSkins.RarityName(skin.rarity) + (skin.Animated ? "  ·  ANIMATED" : ""), rarity);
        ShowSkinState(card, equipped, owned);
        (card.edge.Color, card.edge.Thickness) =
            equipped ? (_config.AccentSecondary, 4f)
            : previewed ? (Color.White, 4f)
            : (rarity, 2f);
    }

    void ShowSkinState(SkinCard card, bool equipped, bool owned) =>
        (card.state.Text, card.state.Color) =
            equipped ? ("EQUIPPED", _config.AccentSecondary)
            : owned ? ("EQUIP", _config.TextPrimary)
            : ("LOCKED", _config.TextSecondary);

    /// <summary>
    /// Shows the skin on the weapon whether or not it is owned, which is what makes a locked one
    /// worth tapping; only the rarity line says LOCKED.
    /// </summary>
    void RefreshSkinStage(WeaponSkin? skin)
    {
        _skinShowcase.Show(ShowcaseWeapon(SelectedClass), skin);
        _skinPreviewName.Text = skin?.name ?? "FACTORY FINISH";
        if (skin is null)
            _skinPreviewRarity.Say("STANDARD", _config.TextSecondary);
        else
            _skinPreviewRarity.Say(
                WeaponSkins.RarityName(skin.rarity) + (WeaponSkins.Owns(skin.id) ? "" : "  ·  LOCKED"),
                WeaponSkins.RarityColour(skin.rarity)
            );
    }

    void PickSkin(int index)
    {
        // The index comes from a card and is not clamped. A slot beyond the class's skins would
        // read as the factory finish, but RefreshSkins hides those cards.
        _skinPreview = index;
        var skin = PreviewedSkin;
        // A locked skin is only previewed: the method returns before Equip, having named the
        // crates that can drop it.
        if (skin is not null && !WeaponSkins.Owns(skin.id))
        {
            _skinStatus.Text = "PREVIEW  ·  " + skin.name + " DROPS FROM " + CrateFor(skin.rarity);
            GameAudio.Click();
            RefreshSkins();
            return;
        }

        // The factory finish has no skin, so a null id is passed for it.
        bool equipped = WeaponSkins.Equip(SelectedClass, skin?.id);
        Announce(_skinStatus, equipped, skin is null ? "FACTORY FINISH EQUIPPED" : skin.name + " EQUIPPED", NotSaved);
        RefreshSkins();
        // Comes after RefreshSkins, which puts the new skin on the showcase; flashing earlier
        // would light up the old look. The factory finish and a failed equip get no flash.
        if (equipped && skin is not null)
            _skinShowcase.Flash();
    }
}
