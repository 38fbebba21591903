using fennick;
using Game.Enemies;

namespace Game.Weapons;

public sealed partial class GrenadeSystem
{
    // To an enemy, at the centre and at the rim.
    const float Radius = 6.5f;
    const float MaxDamage = 240f;
    const float MinDamage = 45f;

    /// <summary>Below 1, so that the damage holds up until near the rim.</summary>
    const float Falloff = 0.7f;

    // The same for the player, who gets off lightly but whom no wall shields.
    const float PlayerRadius = 3.9f;
    const float MaxPlayerDamage = 35f;
    const float MinPlayerDamage = 8f;

    const float BlastForce = 650f;
    const float BlastLift = 1.2f;
    const float EffectSeconds = 6f;

    static readonly Vector3 Chest = new(0f, 1.1f, 0f);
    static readonly LayerMask Cover = LayerMask.Named("Default", "Ground", "Object", "Wood", "Metal", "Mud");

    /// <summary>More than a line through a zombie's hitboxes and a wall behind it ever meets.</summary>
    static readonly Hit[] Along = new Hit[32];

    public void Explode(Vector3 at)
    {
        CombatFxLibrary
            .Instance?.grenadeExplosion?.Spawn(at + Vector3.Up * 0.15f, Quaternion.Identity)
            .Destroy(EffectSeconds);
        if (_boom.Length > 0)
            Sound.PlayAt(Rng.Shared.Pick(_boom), at);
        foreach (var effects in Scene.All<CameraEffects>())
            effects.ExplosionShake(Vector3.Distance(effects.Transform.Position, at));

        List<Collider> caught = [];
        Physics.Overlap(at, Radius, caught, LayerMask.All, Triggers.Ignore);
        Wound(caught, at);
        Physics.Overlap(at, Radius, caught, LayerMask.All);
        foreach (var collider in caught)
            if (collider.Body is { IsKinematic: false } body)
                body.Blast(BlastForce, at, Radius, BlastLift);
    }

    static void Wound(List<Collider> caught, Vector3 at)
    {
        HashSet<Component> visited = [];
        foreach (var collider in caught)
        {
            if (collider.GetInParents<EnemyHealth>() is { } enemy)
            {
                if (!enemy.IsDead && visited.Add(enemy))
                    WoundEnemy(enemy, at);
            }
            else if (collider.GetInParents<PlayerStats>() is { } player && visited.Add(player))
                WoundPlayer(player, at);
        }
    }

    static void WoundEnemy(EnemyHealth enemy, Vector3 at)
    {
        // From a little above the ground, which would otherwise shield everybody.
        var feet = enemy.Transform.Position;
        if (IsCovered(at + Vector3.Up * 0.3f, feet + Chest, enemy))
            return;

        float closeness = MathF.Pow(Maths.InverseLerp(Radius, 0f, Vector3.Distance(feet, at)), Falloff);
        enemy.Damage(Maths.Lerp(MinDamage, MaxDamage, closeness), false);
        var outward = (feet - at).Flat.Normalized;
        enemy.Get<ZombieHitboxes>()?.Flinch(outward, true, 1f);
        // A sentry gun that can be worn down is an enemy too, but it is steel.
        if (enemy.Get<Turret>() is null)
            CombatFeel.SpawnBloodStatic(feet + Chest, outward, heavy: true);
    }

    /// <summary>The target's own colliders, and those of what it is mounted on, are never its cover.</summary>
    static bool IsCovered(Vector3 from, Vector3 to, EnemyHealth target)
    {
        int count = Physics.CastRayAll(from, to - from, Along, Vector3.Distance(from, to), Cover, Triggers.Ignore);
        for (int i = 0; i < count; i++)
        {
            var struck = Along[i].Collider.Transform;
            if (!struck.IsWithin(target.Transform) && !target.Transform.IsWithin(struck))
                return true;
        }
        return false;
    }

    static void WoundPlayer(PlayerStats player, Vector3 at)
    {
        float distance = Vector3.Distance(player.Transform.Position, at);
        if (distance < PlayerRadius)
            player.Damage(Maths.Lerp(MaxPlayerDamage, MinPlayerDamage, distance / PlayerRadius), false);
    }
}
