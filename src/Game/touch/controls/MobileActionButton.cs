/*
 * Runs one of four game actions when pressed and keeps its own badge current. Configure picks the
 * action and must come before the first frame, since it also sets the group that the Grenade and
 * Scope displays work on. OnPointerDown only starts the action; OnFrame then reads the state back
 * from the game, so the badge also follows changes that did not come from this button.
 */
using fennick;
using Game.Player;
using Game.UI;
using Game.Weapons;

namespace Game.Mobile;

/// <summary>A button for something that no gamepad control does. It calls the game directly, and its badge shows the state.</summary>
public sealed class MobileActionButton : Component, IPressHandler
{
    public enum Action
    {
        Grenade,
        Scope,
        View,
        Emote,
    }

    const float SpentAlpha = 0.4f;

    Action _action;
    Label? _badge;
    UiGroup _group = null!;
    WeaponController? _weapons;

    // What the button last showed, so that an idle frame makes no garbage.
    int? shownGrenades;
    Weapon_SO? scopedWeapon;
    bool hasScopeChoice;

    public void Configure(Action action, Label? badge) =>
        (_action, _badge, _group) = (action, badge, this.GetOrAdd<UiGroup>());

    public void OnPointerDown(UiPointer pointer)
    {
        switch (_action)
        {
            case Action.Grenade:
                GrenadeSystem.Throw();
                break;
            case Action.Scope:
                ScopeSystem.Cycle();
                break;
            case Action.View:
                ThirdPersonBody.Toggle();
                MobileHaptics.Light();
                break;
            case Action.Emote:
                EmoteDirector.Play();
                break;
        }
    }

    protected override void OnFrame()
    {
        // Emote has no branch here, so its badge keeps the text it came with.
        if (_action == Action.Grenade)
            ShowGrenades(GrenadeSystem.Count);
        else if (_action == Action.Scope)
            ShowScope();
        else if (_action == Action.View)
            _badge?.Text = MobileControlPreferences.ThirdPerson ? "TPP" : "FPP";
    }

    void ShowGrenades(int count)
    {
        // shownGrenades starts as null, which equals no count, so the first frame writes even a
        // count of 0 and dims the button.
        if (count == shownGrenades)
            return;
        shownGrenades = count;
        _badge?.Text = $"{count}";
        _group.Alpha = count > 0 ? 1f : SpentAlpha;
    }

    void ShowScope()
    {
        _weapons = _weapons.OrNull() ?? Scene.Find<WeaponController>();
        // The levels are counted again only when the weapon differs. While there has been no
        // weapon, both sides are null and hasScopeChoice stays false.
        if (_weapons?.Weapon != scopedWeapon)
        {
            scopedWeapon = _weapons?.Weapon;
            hasScopeChoice = ScopeSystem.Levels(scopedWeapon).Count() >= 2;
        }
        TouchStyle.Reveal(_group, hasScopeChoice);
        _badge?.Text = ScopeSystem.Label;
    }
}
