/*
 * Assembles a multi-line text from the state of the scene at the moment of the call. Write looks
 * everything up afresh and hands the main camera's transform to the aim and enemy lines, which
 * both cope with its absence. Only the press counter and the last shooting state outlive a call,
 * so the count depends on how often Write runs.
 */
using fennick;
using Game.Core;
using Game.Enemies;
using Game.Mobile;

namespace Game.UI;

/// <summary>The text of the diagnostics overlay: all that a tester needs to say why a gun does not fire or show.</summary>
sealed class DiagnosticsReport
{
    /// <summary>
    /// In metres. The miss text in AimLine spells the number out, so the two must change together.
    /// </summary>
    const float AimRange = 200f;

    int shotsSeen;
    bool wasShooting;

    public string Write()
    {
        var eye = Camera.Main?.Transform;
        return string.Join(
            '\n',
            ScreenLine(),
            WeaponLines(),
            "CAM GUARD: " + WeaponCameraGuard.Status,
            CameraLine(),
            InputLine(),
            AimLine(eye),
            EnemyLine(eye)
        );
    }

    /// <summary>
    /// The rate comes from a single frame, so it jumps about; the floor on the delta avoids a
    /// division by zero and caps the figure at 10000.
    /// </summary>
    static string ScreenLine() =>
        $"DIAG  {Screen.Width}x{Screen.Height}  fps~{(int)(1f / Math.Max(GameClock.UnscaledDeltaTime, 0.0001f))}  scale={Clock.TimeScale:F2}";

    static string WeaponLines()
    {
        if (Scene.Find<WeaponController>() is not { } weapons)
            return "WEAPON: no WeaponController  <-- FATAL";
        // With nothing held, the line still prints, as ammo=-1, HIDDEN and 0/0 renderers.
        var held = weapons.Id;
        var renderers = held?.GetAllInChildren<Renderer>(includeInactive: true) ?? [];
        return $"WEAPON: {weapons.Weapon?.Name ?? "NONE"} slot={weapons.CurrentWeaponIndex}/{weapons.settings.inventorySize} "
            + $"ammo={held?.bulletsLeftInMagazine ?? -1} obj={(held?.Owner.ActiveInHierarchy == true ? "ACTIVE" : "HIDDEN")}\n"
            + $"WPN RENDER: {renderers.Count(renderer => renderer.IsLive)}/{renderers.Count} renderers on";
    }

    static string CameraLine()
    {
        var cameras = Scene.FindAll<Camera>().FindAll(camera => camera.IsLive);
        return $"CAMERAS({cameras.Count}): "
            + string.Concat(
                cameras.Select(camera =>
                    $"{camera.Owner.Name}[d={camera.DrawOrder} cull={camera.Mask.Bits:X} clear={camera.Clear}] "
                )
            );
    }

    string InputLine()
    {
        var input = Scene.Find<InputManager>();
        bool shooting = input is { Shooting: true };
        // Counts only the change from not shooting to shooting, so a held trigger is one press. A
        // press that begins and ends between two calls goes uncounted.
        if (shooting && !wasShooting)
            shotsSeen++;
        wasShooting = shooting;
        return $"INPUT: shooting={YesOrNo(shooting)} presses={shotsSeen} reloading={input is { Reloading: true }}";
    }

    static string AimLine(Transform? eye) =>
        eye is not null && Physics.CastRay(eye.Position, eye.Forward, out var hit, AimRange)
            ? $"AIM: {hit.Owner.Name} @{hit.Distance:F1}m layer={Layers.NameOf(hit.Owner.Layer)} damageable={YesOrNo(hit.Owner.Get<IDamageable>() is not null)}"
            : "AIM: nothing in 200m";

    static string EnemyLine(Transform? eye)
    {
        // MinBy gives null for an empty list, and the test of the eye comes first because
        // DistanceTo reads its position.
        if (eye is null || Scene.FindAll<EnemyHealth>().MinBy(DistanceTo) is not { } enemy)
            return "ENEMY: none in scene";
        var agent = enemy.Get<NavAgent>();
        // A speed of -1.00 marks a disabled agent, as against 0.00 for one that stands still.
        return $"ENEMY: {enemy.Owner.Name} @{DistanceTo(enemy):F1}m dead={enemy.IsDead} ai={enemy.Get<EnemyAI>() is { Enabled: true }} "
            + $"onMesh={agent.CanWalk} vel={(agent is { Enabled: true } ? agent.Velocity.Length() : -1f):F2}";

        float DistanceTo(EnemyHealth other) => Vector3.Distance(eye.Position, other.Transform.Position);
    }

    static string YesOrNo(bool fact) => fact ? "YES" : "no";
}
