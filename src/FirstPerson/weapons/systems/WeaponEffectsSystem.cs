namespace fennick;

/// <summary>What shooting leaves behind, all from the pool: shells, impacts and bullet holes.</summary>
public sealed class WeaponEffectsSystem : WeaponSystem
{
    // Impulses on a shell: to the right and upward alike, and the most that it is spun either way.
    const float ShellPush = 5f;
    const float ShellTwist = 15f;

    public WeaponEffectsSystem(WeaponContext context)
        : base(context)
    {
        events.OnShootSpawnEffects.Add(SpawnBulletShells);
        events.OnUnholster.Add((_, _) => RegisterWeaponPools());
        events.OnInstantiateBulletHoleImpact.Add(HandleBulletHoleImpacts);
    }

    SceneObject? ShellTemplate =>
        weapon is { showBulletShells: true, shootStyle: not ShootStyle.Melee } ? weapon.bulletGraphics?.Owner : null;

    public void RegisterWeaponPools()
    {
        if (weapon is not { } record || PoolManager.Instance is not { } pool)
            return;
        foreach (var row in record.bulletHoleImpact.bulletHoleImpact)
            pool.RegisterPool(row.bulletHoleImpact, pool.WeaponEffectsSize);
        pool.RegisterPool(record.bulletHoleImpact.defaultImpact, pool.WeaponEffectsSize);
        pool.RegisterPool(ShellTemplate, pool.BulletGraphicsSize);
    }

    /// <summary>Also sounds a volley, once for all its pellets.</summary>
    public void SpawnBulletShells()
    {
        if (weapon is not { } record || id is not { } held)
            return;
        foreach (var muzzle in context.firePoint)
            EjectShell((held.shellEjectPoint ?? muzzle).Position);
        if (record.timeBetweenShots == 0f)
            held.PlayFireSound();
    }

    void EjectShell(Vector3 position)
    {
        if (
            PoolManager.Instance?.GetFromPool(ShellTemplate, position, Quaternion.Identity)?.Get<Body>()
            is not { } shell
        )
            return;
        var view = mainCamera.Transform;

        // It leaves at the speed of the hand that holds it, or a player on the run would meet it in the face.
        shell.Velocity = mainCamera.GetInParents<Body>()?.Velocity ?? Vector3.Zero;
        shell.Spin = Vector3.Zero;
        shell.Twist(view.Right * Rng.Shared.Range(-ShellTwist, ShellTwist), PushKind.Impulse);
        shell.Push((view.Right + view.Up) * ShellPush, PushKind.Impulse);
        shell.Get<SpentCase>()?.Eject(mainCamera);
    }

    void HandleBulletHoleImpacts(int layer, Hit hit)
    {
        Leave(FennickUtilities.GetImpactForLayer(settings.impactEffects, layer), hit);
        if (weapon is { } record)
            Leave(FennickUtilities.GetBulletHoleForLayer(record.bulletHoleImpact, layer), hit);
    }

    /// <summary>It faces out of the surface, and moves with what was struck until the pool takes it back.</summary>
    static void Leave(SceneObject? template, Hit hit)
    {
        bool struck = hit.Collider.Exists();
        var rotation = struck ? Quaternion.Facing(hit.Normal) : Quaternion.Identity;
        var mark = PoolManager.Instance?.GetFromPool(template, hit.Point, rotation);
        if (struck)
            mark?.Transform.SetParent(hit.Collider);
    }
}
