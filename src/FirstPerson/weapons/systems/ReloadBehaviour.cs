/*
 * Runs reloads as coroutines and keeps the reloading flag and the permission to shoot in step with
 * them. Equipping a weapon picks the coroutine: a timed refill, or a wait until the heat has
 * fallen, which HandleHeatRatio brings about frame by frame. StartReload runs it, and switching,
 * releasing, putting away or a permitted cancel goes through StopReload, which restores the shared
 * state.
 */
namespace fennick;

/// <summary>Refills the magazine of the weapon in hand, or cools it when it runs on heat.</summary>
public sealed class ReloadBehaviour : WeaponSystem
{
    public delegate IEnumerator<Wait> Reload();

    // In seconds: from the request to the animation, and from the animation to its sound.
    const float StartDelay = 0.1f;
    const float SoundDelay = 0.1f;

    Reload? reload;
    Routine? activeReloadCoroutine;
    float coolSpeed;
    /// <summary>
    /// True from OnStartReload to the end of the animation's time, so that OnCancelReload is raised
    /// only for a reload that was announced.
    /// </summary>
    bool reloadAnimationStarted;

    public ReloadBehaviour(WeaponContext context)
        : base(context)
    {
        events.OnEquipWeapon.Add(OnWeaponEquipped);
        events.OnSwitchingWeapon.Add(StopReload);
        events.OnReleaseWeapon.Add(StopReload);
        context.OnPuttingAway.Add(StopReload);
        inputManager.OnShoot += CheckReloadCancellation;
        inputManager.OnDrop += CheckDropCancellation;
    }

    bool CanBeCancelled => weaponBehaviour.IsReloading && weapon is { allowCancelReload: true };

    /// <summary>One that is already running goes on.</summary>
    public void StartReload()
    {
        // No coroutine is chosen until a weapon has been equipped, and until then a request does
        // nothing.
        if (reload is not null && activeReloadCoroutine is not { IsRunning: true })
            activeReloadCoroutine = context.CoroutineRunner.Run(reload());
    }

    public void StopReload()
    {
        // A stopped coroutine never reaches its own closing lines, so the rest of this method
        // resets what they would have. With nothing running it still silences the source and
        // allows shooting.
        activeReloadCoroutine?.Stop();
        activeReloadCoroutine = null;
        context.AudioSource.Stop();
        if (reloadAnimationStarted)
            events.OnCancelReload.Raise();
        reloadAnimationStarted = false;
        weaponBehaviour.IsReloading = false;
        context.CanShoot = true;
    }

    public IEnumerator<Wait> DefaultReload()
    {
        // The weapon is captured here, so the steps after each wait go on with the one the reload
        // began with.
        if (id is not { } held)
            yield break;
        weaponBehaviour.IsReloading = true;
        settings.userEvents.onStartReload.Raise();
        bool automatic = settings.autoReload && held.bulletsLeftInMagazine <= 0;
        yield return Wait.Seconds(automatic ? settings.autoReloadDelay : StartDelay);

        // Read after the delay, so the count at this moment, not at the request, picks both the
        // sound and the duration.
        bool empty = held.bulletsLeftInMagazine == 0;
        PlayReloadSound(empty ? held.weapon.audioSFX.emptyMagReload : held.weapon.audioSFX.reload);
        reloadAnimationStarted = true;
        events.OnStartReload.Raise();
        yield return Wait.Seconds(empty ? held.emptyReloadTime : held.reloadTime);

        reloadAnimationStarted = false;
        context.CanShoot = true;
        // If the flag was cleared during the wait without stopping the coroutine, the magazine
        // stays as it was.
        if (!weaponBehaviour.IsReloading)
            yield break;
        weaponBehaviour.IsReloading = false;
        // The rounds go in before the events, so listeners read the new count.
        Refill(held);
        events.OnAmmoChanged.Raise(settings.autoReload);
        settings.userEvents.OnFinishReload.Raise();
        events.OnFinishReload.Raise();
    }

    /// <summary>It only blocks shots: the player may aim, strike and switch meanwhile.</summary>
    public IEnumerator<Wait> OverheatReload()
    {
        if (id is not { } held)
            yield break;
        context.CanShoot = false;
        float cooled = held.weapon.cooledPercentageAfterOverheat;
        events.OnWeaponCooling.Raise();
        // From a heat of 1 to a threshold of 0.5, a cool speed of 0.25 takes two seconds of
        // HandleHeatRatio calls.
        yield return Wait.Until(() => held.heatRatio <= cooled);

        events.OnAmmoChanged.Raise(settings.autoReload);
        settings.userEvents.OnFinishReload.Raise();
        weaponBehaviour.IsReloading = false;
        context.CanShoot = true;
    }

    /// <summary>One frame of cooling.</summary>
    public void HandleHeatRatio()
    {
        // Once the heat is 0 this returns early, so a cold weapon does not raise OnAmmoChanged on
        // every frame.
        if (
            weapon is not { reloadStyle: ReloadingStyle.Overheat }
            || id is not { magazineSize: not 0, heatRatio: > 0f } held
        )
            return;
        held.heatRatio = Maths.Clamp01(held.heatRatio - Clock.Delta * coolSpeed);
        events.OnAmmoChanged.Raise(settings.autoReload);
    }

    public void SetupReloadMethods()
    {
        if (weapon is not { } record)
            return;
        // Any style other than defaultReload gets the wait for cooling.
        reload = record.reloadStyle == ReloadingStyle.defaultReload ? DefaultReload : OverheatReload;
        coolSpeed = record.coolSpeed;
    }

    public void UpdateReloadUI()
    {
        if (weapon is not { } record)
            return;
        bool overheats = record.reloadStyle == ReloadingStyle.Overheat;
        // The first flag stands for the magazine and the second for heat; infinite bullets turn
        // both off.
        events.OnReloadUIChanged.Raise(!record.infiniteBullets && !overheats, !record.infiniteBullets && overheats);
    }

    static void Refill(WeaponIdentification held)
    {
        // With 12 of 30 left and 10 in reserve, 18 are wanted but 10 are moved, which leaves 22
        // and an empty reserve. Without limited magazines all 18 are added and the reserve is not
        // touched.
        int rounds = held.magazineSize - held.bulletsLeftInMagazine;
        if (held.weapon.limitedMagazines)
        {
            rounds = Math.Min(rounds, held.totalBullets);
            held.totalBullets -= rounds;
        }
        held.bulletsLeftInMagazine += rounds;
    }

    void PlayReloadSound(SoundClip? clip)
    {
        var source = context.AudioSource;
        (source.Clip, source.Pitch) = (clip, 1f);
        source.Play(SoundDelay);
    }

    void OnWeaponEquipped(WeaponIdentification equipped)
    {
        // Both calls read the held record, so it has to be set before OnEquipWeapon is raised.
        SetupReloadMethods();
        UpdateReloadUI();
    }

    /// <summary>An automatic reload of an empty magazine would only start again.</summary>
    void CheckReloadCancellation()
    {
        if (CanBeCancelled && id is { } held && (!settings.autoReload || held.bulletsLeftInMagazine > 0))
            StopReload();
    }

    void CheckDropCancellation()
    {
        if (CanBeCancelled)
            StopReload();
    }
}
