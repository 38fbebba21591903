/*
 * Keeps one scatter value up to date by events: drawing a weapon and starting or stopping aiming
 * each store the matching value, and OnGetSpread answers with the last one stored.
 */
namespace fennick;

/// <summary>Holds the scatter of the next shot: the held weapon's, from the hip or aimed.</summary>
public sealed class SpreadSystem : WeaponSystem
{
    public SpreadSystem(WeaponContext context)
        : base(context)
    {
        events.OnUnholster.Add(UpdateSpreadOnUnholster);
        events.OnAiming.Add(UpdateSpreadOnAiming);
        events.OnAimStop.Add(UpdateSpreadOnAimStop);
        events.OnGetSpread += GetCurrentSpread;
    }

    public float Spread { get; private set; }

    public float GetCurrentSpread() => Spread;

    public void UpdateSpreadOnUnholster(bool autoReload, bool playAnim) => UpdateSpread(weaponBehaviour.IsAiming);

    public void UpdateSpreadOnAiming() => UpdateSpread(isAiming: true);

    public void UpdateSpreadOnAimStop() => UpdateSpread(isAiming: false);

    public void UpdateSpread(bool isAiming)
    {
        if (id is { } held)
            UpdateSpread(isAiming ? held.baseAimSpread : held.baseSpread);
    }

    public void UpdateSpread(float spread)
    {
        // A record with applyBulletSpread off gives 0 whatever is passed in; with no record the
        // previous value stays.
        if (weapon is { } record)
            Spread = record.applyBulletSpread ? spread : 0f;
    }
}
