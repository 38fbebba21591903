using fennick;
using Game.Core;
using Game.Localization;
using Game.Mobile;
using Game.UI;
using Game.Weapons;

namespace Game.Levels;

// The weapon rack: a tab for each class and a card for each tier, all free to try.
public sealed partial class TrainingRange
{
    static readonly (string label, string prefix)[] Classes = WeaponClass.All;

    static readonly string[] TierNames = ["STANDARD", "MK2", "MK3", "APEX"];
    static readonly Color[] TierColours =
    [
        Color.White,
        new(0.35f, 0.85f, 1f),
        new(0.72f, 0.5f, 1f),
        new(1f, 0.76f, 0.2f),
    ];
    static readonly Color InHand = new(0.35f, 0.95f, 0.5f);

    static readonly Vector2 TabSize = new(168f, 54f);

    /// <summary>In ems: the least room between a tab's label and either side of the tab.</summary>
    const float TabRoom = 0.5f;

    readonly List<(Button b, Picture icon, Label name, Label tag)> _cards = [];
    readonly List<Picture> _tabs = [];
    SceneObject? _rack;
    int _rackClass;
    PauseMenu? _pause;

    public void ToggleRack()
    {
        if (_rack is null)
            return;
        _rack.Active = !_rack.Active;
        MobileControls.SetFlowBlocked(_rack.Active);
        if (_rack.Active)
        {
            SelectClass(_rackClass);
            HoldForRack();
        }
        else
            _control?.CheckIfCanGrantControl();
    }

    /// <summary>
    /// An open rack has the player's hands and the pointer, as the pause menu has them, so that nothing done on it reaches
    /// the gun. Leaving a pause over the rack hands both back to the fight, so the rack takes them again.
    /// </summary>
    void HoldForRack()
    {
        if (_rack is not { Active: true } || PauseMenu.isPaused)
            return;
        _control?.LoseControl();
        Fight.FreePointer(true);
    }

    void FollowPause()
    {
        _pause = PauseMenu.Instance;
        _pause?.OnUnPause += HoldForRack;
    }

    protected override void OnDestroyed() => _pause?.OnUnPause -= HoldForRack;

    static Weapon_SO? WeaponFor(int cls, int tier)
    {
        string suffix = tier == 0 ? "" : "_" + TierNames[tier];
        return GameCatalog.Instance?.FindWeapon(Classes[cls].prefix + suffix)?.weapon;
    }

    static int CountWeapons() =>
        Enumerable
            .Range(0, Classes.Length)
            .Sum(cls => Enumerable.Range(0, TierNames.Length).Count(tier => WeaponFor(cls, tier) is not null));

    static string NameOf(Weapon_SO weapon) =>
        (string.IsNullOrEmpty(weapon._name) ? weapon.Name : weapon._name).ToUpperInvariant();

    void BuildRack(Canvas canvas)
    {
        _rack = Box(canvas, "WeaponRack", Panel, Anchor.Center, new(0f, 20f), new(1320f, 520f)).Owner;
        var title = Label(_rack, "WEAPON RACK  -  ALL 28 WEAPONS", 26f, Accent, TextAlign.Left);
        Place(title, Anchor.TopLeft, new(430f, -38f), new(820f, 40f));
        var close = TextButton(_rack, "CLOSE", Card, Color.White, ToggleRack);
        Place(close, Anchor.TopRight, new(-90f, -38f), new(150f, 52f)).Owner.Name = "Btn_RACK_CLOSE";

        float tabText = TabTextSize();
        for (int cls = 0; cls < Classes.Length; cls++)
            AddTab(_rack, cls, tabText);
        for (int tier = 0; tier < TierNames.Length; tier++)
            AddCard(_rack, tier);
        SelectClass(0);
        _rack.Active = false;
    }

    void AddTab(SceneObject rack, int cls, float textSize)
    {
        var tab = TextButton(rack, Classes[cls].label, Card, Color.White, () => SelectClass(cls), textSize);
        _tabs.Add(Place(tab, Anchor.TopLeft, new(98f + 178f * cls, -104f), TabSize).Get<Picture>()!);
    }

    /// <summary>
    /// The tabs' labels share one size: their own, or, where the longest of them as the player reads it would not keep
    /// its room from the sides of its tab at that, the largest at which it does.
    /// </summary>
    static float TabTextSize()
    {
        var measure = new TextLayout();
        float widest = Classes.Max(cls =>
        {
            var style = new TextStyle(Font.Default, ButtonText) { Bold = true };
            measure.Update(Loc.Prepare(Loc.T(cls.label)), style, new(1e5f, TabSize.Y));
            return measure.Size.X / ButtonText;
        });
        return MathF.Min(ButtonText, TabSize.X / (widest + 2f * TabRoom));
    }

    void AddCard(SceneObject rack, int tier)
    {
        var card = TextButton(rack, "", Card, Color.White, () => Give(tier));
        Place(card, Anchor.TopLeft, new(175f + 324f * tier, -300f), new(304f, 300f));
        var icon = card.AddChild(
            "Icon",
            new Picture
            {
                Color = TierColours[tier],
                KeepAspect = true,
                TakesPointer = false,
            }
        );
        Place(icon, Anchor.Top, new(0f, -86f), new(240f, 130f));
        var name = Place(Label(card, "", 24f, Color.White), Anchor.Bottom, new(0f, 84f), new(290f, 40f));
        var tag = Place(Label(card, "", 20f, Accent), Anchor.Bottom, new(0f, 38f), new(290f, 34f));
        _cards.Add((card, icon, name, tag));
    }

    void SelectClass(int index)
    {
        _rackClass = index;
        foreach (var (cls, tab) in _tabs.Index())
            tab.Color = cls == index ? Accent : Card;
        foreach (var (tier, (_, icon, name, tag)) in _cards.Index())
        {
            var weapon = WeaponFor(index, tier);
            icon.Sprite = weapon?.icon;
            icon.Enabled = icon.Sprite is not null;
            name.Text = weapon is null ? "-" : NameOf(weapon);
            bool held = weapon is not null && _weapons.OrNull()?.Weapon?.Name == weapon.Name;
            (tag.Text, tag.Color) = held ? ("IN HAND", InHand) : (TierNames[tier], Accent);
        }
    }

    void Give(int tier)
    {
        if (WeaponFor(_rackClass, tier) is not { } weapon || !_weapons.Exists())
            return;
        _weapons.InstantiateWeapon(WeaponUpgrades.Apply(weapon, weapon.Name), _weapons.CurrentWeaponIndex);
        MobileHaptics.Light();
        SelectClass(_rackClass);
    }
}
