/*
 * Detonate puts the burst on a scene object of its own, so that it outlasts the dead zombie's
 * body, and runs Burst as a coroutine. After a short fuse that plays the sound, light and
 * particles and deals the blast damage once, to the player and then to the zombies. A loop then
 * dims the flash and chokes the player at intervals until the gas is spent.
 */
using fennick;

namespace Game.Enemies;

/// <summary>What a dead bloater leaves: a blast that hurts everyone near it, then a cloud that hurts only the player.</summary>
public sealed class BloaterBurst : Component
{
    // In metres.
    const float BlastRadius = 4.5f;
    const float GasRadius = 2.6f;

    // In seconds.
    const float Fuse = 0.12f;
    const float FlashSeconds = 0.5f;
    /// <summary>
    /// New gas is let out for this long only; what is left goes on choking until GasLife is over.
    /// </summary>
    const float GasGrowth = 2f;
    const float GasLife = 4f;
    const float GasTick = 0.5f;
    /// <summary>
    /// Gas let out at 2 seconds can live 4 more, to about 6; the object goes at 4 + 3 = 7, after
    /// the last of it.
    /// </summary>
    const float ClearingSeconds = 3f;

    const float GasDamage = 4f;
    const float FlashIntensity = 5f;

    // From the edge of the blast to its centre.
    static readonly Spread PlayerDamage = new(6f, 36f);
    static readonly Spread EnemyDamage = new(20f, 110f);

    /// <summary>The blast spares the body of <paramref name="source"/>.</summary>
    public static void Detonate(Vector3 at, ZombieVariant? source)
    {
        var burst = new SceneObject("BloaterBurst").Add<BloaterBurst>();
        burst.Transform.Position = at;
        burst.Run(burst.Burst(source));
    }

    IEnumerator<Wait> Burst(ZombieVariant? source)
    {
        yield return Hostiles.Seconds(Fuse);
        Sound.PlayAt(Takes.Blast.Pick(), Transform.Position);
        var flash = Owner.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new(0.55f, 1f, 0.25f),
                Range = 9f,
            }
        );
        ZombieEffects.Blast.PlayOn(this);
        ZombieEffects.Spray.PlayOn(this);

        var player = PlayerHarm.FindPlayer();
        if (
            player is not null
            && Falloff(PlayerDamage, PlayerHarm.DistanceToChest(player, Transform.Position)) is { } damage
        )
            PlayerHarm.Deal(player, damage);
        // BlastEnemies does the damage as well as the counting, so this line is part of the blast
        // and not only a message.
        Log.Info($"[BloaterBurst] blast hit {BlastEnemies(source.OrNull()?.Owner)} zombies");

        var gas = ZombieEffects.GasCloud.PlayOn(this);
        // The first tick falls at once, in the same frame as the blast. Ticks are at least half a
        // second apart, so there are at most eight, or 32 damage.
        for (float t = 0f, nextTick = 0f; t < GasLife; t += Hostiles.Delta)
        {
            flash.Intensity = Maths.Lerp(FlashIntensity, 0f, t / FlashSeconds);
            if (t >= nextTick && player.Exists())
            {
                nextTick = t + GasTick;
                Choke(player);
            }
            if (t > GasGrowth)
                gas.Rate = 0f;
            yield return Wait.NextFrame;
        }
        Owner.Destroy(ClearingSeconds);
    }

    int BlastEnemies(SceneObject? spared)
    {
        int hurt = 0;
        foreach (var enemy in Scene.FindAll<EnemyHealth>())
        {
            // Measured to a point one metre above the enemy's position, not to its feet.
            float distance = Vector3.Distance(enemy.Transform.Position + Vector3.Up, Transform.Position);
            if (enemy.IsDead || enemy.Owner == spared || Falloff(EnemyDamage, distance) is not { } damage)
                continue;
            enemy.Damage(damage, false);
            hurt++;
        }
        return hurt;
    }

    void Choke(Transform player)
    {
        if (Vector3.Distance(player.Position, Transform.Position) < GasRadius)
            PlayerHarm.Deal(player, GasDamage);
    }

    /// <summary>
    /// The share is 0 at the edge and 1 at the centre: at 2.25 metres it is 1 - 2.25 / 4.5 = 0.5.
    /// Null means out of reach, which differs from the edge, where the lowest damage still applies.
    /// </summary>
    static float? Falloff(Spread damage, float distance) =>
        distance < BlastRadius ? damage.At(1f - distance / BlastRadius) : null;
}
