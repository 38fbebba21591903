/*
 * Animates recoil as a routine that samples a pattern's offset and angles each frame and writes
 * them to the local transform. The first frame publishes the instance and takes the weapon
 * controller from the player; the controller only serves to scale the motion while aiming.
 */
namespace fennick;

/// <summary>Plays the kick of each shot on its own transform, which rests at its parent's origin. One to a scene.</summary>
public sealed class ProceduralShot : Component
{
    public PlayerDependencies? player;

    IWeaponBehaviourProvider? weaponController;
    Routine? shotCoroutine;

    public static ProceduralShot? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Starts afresh, even in the middle of the last kick.</summary>
    public void Shoot(ProceduralShot_SO? shot)
    {
        // Two routines would both write this transform, so the old one must end first. A null
        // pattern only stops it.
        shotCoroutine?.Stop();
        if (shot is not null)
            shotCoroutine = Run(ApplyShotMotion(shot));
    }

    protected override void OnFirstFrame()
    {
        Instance = this;
        weaponController = player?.WeaponBehaviour;
        if (player is null)
            FennickUtilities.LogError(
                "<b><color=yellow>Player Reference not found!</color></b> "
                    + "Ignore this if you are not planning to use the Procedural Shot Feature."
            );
        else if (weaponController is null)
            FennickUtilities.LogError(
                "<b><color=yellow>Player Reference does not provide a Weapon Controller!</color></b> "
                    + "Please, ensure the referenced Player is the Weapon Controller to solve this error."
            );
    }

    IEnumerator<Wait> ApplyShotMotion(ProceduralShot_SO pattern)
    {
        for (float t = 0f; t < 1f; )
        {
            // Progress runs from 0 to 1 and advances before sampling: at playSpeed 2 and 0.125 s
            // frames, the poses are at 0.25, 0.5, 0.75 and 1.
            t += Clock.Delta * pattern.playSpeed;
            // Read every frame, so aiming in mid-kick rescales the rest; without a controller the
            // kick plays in full.
            var (reach, turn) = weaponController is { IsAiming: true }
                ? (pattern.aimingTranslationMultiplier, pattern.aimingRotationMultiplier)
                : (1f, 1f);
            Transform.SetLocal(pattern.OffsetAt(t) * reach, Quaternion.FromAngles(pattern.AnglesAt(t) * turn));
            yield return Wait.NextFrame;
        }
    }
}
