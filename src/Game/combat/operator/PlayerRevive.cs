/*
 * Revives a dead player on the spot and holds off the threats around them. The static entry
 * restores the player, then creates a temporary object whose instance shocks zombies, switches
 * turrets off, plays the effect and starts a coroutine. The instance's lists record what it
 * disabled; the coroutine gives back the zombies after 2.5 seconds and the turrets after 3, and
 * destroys the object after 4.5.
 */
using fennick;
using Game.Enemies;
using Game.Levels;

namespace Game.Player;

/// <summary>
/// Brings the player back where they fell, with room to breathe: zombies near them are thrown back and stunned, and
/// turrets pause. Each revive releases only what it held.
/// </summary>
public sealed class PlayerRevive : Component
{
    // In seconds of game time.
    const float ShieldSeconds = 3f;
    const float StunSeconds = 2.5f;
    /// <summary>
    /// Counted from the end of the stun: 2.5 + 0.5 = 3 seconds, which is also when the player's
    /// shield runs out.
    /// </summary>
    const float TurretsLater = 0.5f;
    const float Linger = 1.5f;

    // In metres, measured on the level.
    const float ShockRadius = 9f;
    const float PushTo = 11f;
    const float LandingSearch = 4f;

    const int SparkCount = 60;

    readonly List<EnemyAI> _stunned = [];
    readonly List<Turret> _turrets = [];

    /// <summary>False, and does nothing, unless the player is dead.</summary>
    public static bool Revive(PlayerStats? stats)
    {
        if (!stats.Exists() || !stats.IsDead)
            return false;

        stats.Respawn(stats.Transform.Position);
        if (stats.Get<PlayerStates>() is { _States: { } factory } states)
            states.ForceChangeState(factory.Default());
        stats.Get<PlayerControl>()?.GrantControl();
        EnemyAI.PlayerShieldUntil = Hostiles.Time + ShieldSeconds;
        new SceneObject("[PlayerRevive]").Add<PlayerRevive>().Run(stats.Transform.Position);
        return true;
    }

    void Run(Vector3 centre)
    {
        // A zombie with no health component passes this test too; only those known to be dead are
        // skipped.
        foreach (var zombie in Scene.FindAll<EnemyAI>())
            if (zombie.Get<EnemyHealth>() is not { IsDead: true })
                Shock(zombie, centre);
        _turrets.AddRange(Scene.Live<Turret>());
        _turrets.ForEach(turret => turret.Enabled = false);
        Shockwave(centre);
        Run(Release());
    }

    void Shock(EnemyAI zombie, Vector3 centre)
    {
        // Height is dropped, so a zombie on the floor above counts by its horizontal distance
        // alone.
        var offset = (zombie.Transform.Position - centre).Flat;
        if (offset.Length() > ShockRadius)
            return;

        // Closer than 0.1 m the offset gives no usable direction, so a random horizontal one
        // stands in.
        var away = (offset.LengthSquared() < 0.01f ? Rng.Shared.InSphere().Flat : offset).Normalized;
        // The landing is measured from the centre, not from the zombie: one at 2 m and one at 8 m
        // are both sent to about 11 m. Without an enabled agent or a landing spot the zombie stays
        // put, but is still stunned.
        if (
            zombie.Get<NavAgent>() is { Enabled: true } agent
            && NavSurface.Nearest(centre + away * PushTo, LandingSearch, out var landing)
        )
            agent.Warp(landing);
        // A zombie whose combat is already off is not recorded, so this revive cannot wake one
        // that something else holds.
        if (!zombie.CombatEnabled)
            return;
        zombie.SetCombatEnabled(false);
        _stunned.Add(zombie);
    }

    void Shockwave(Vector3 centre)
    {
        // The ray starts half a metre up, so it finds floors down to 4.5 m below the centre.
        var ground = OperatorModel.FloorUnder(centre, reach: 5f) ?? centre - Vector3.Up * 0.9f;
        Transform.Position = ground + Vector3.Up * 0.05f;
        SpreadRing();
        ThrowSparks();
    }

    void SpreadRing()
    {
        var ring = FxKit.System(Transform, "ReviveRing", "FX_FireGlow", 3, Vector3.Zero);
        (ring.Lifetime, ring.Size) = (0.6f, 1f);
        ring.Color = new Color(0.55f, 0.85f, 1f, 0.9f);
        // Starting from size 1, the ring grows to 22 across, a radius of 11 that matches PushTo.
        ring.SizeOverLife = FxKit.Curve([0f, 1f, 1f, 22f]);
        ring.ColorOverLife = FxKit.Fade(0.05f, 0.7f, 1f);
        ring.Get<ParticleRenderer>()!.Facing = ParticleFacing.Flat;
        EmitOnce(ring, 1);
    }

    void ThrowSparks()
    {
        var sparks = FxKit.System(Transform, "ReviveSparks", "FX_Ember", SparkCount, new(0f, 0.6f, 0f));
        (sparks.Lifetime, sparks.Speed, sparks.Size) = (new(0.4f, 0.9f), new(6f, 11f), new(0.05f, 0.1f));
        sparks.Color = new(new(0.6f, 0.9f, 1f), Color.White);
        sparks.Shape = EmitterShape.Disc(0.5f) with { Angles = new(-90f, 0f, 0f) };
        sparks.ColorOverLife = FxKit.Fade(0.02f, 0.6f, 1f);
        var streaks = sparks.Get<ParticleRenderer>()!;
        (streaks.Facing, streaks.StretchSeconds, streaks.StretchLength) = (ParticleFacing.Stretched, 0.04f, 1f);
        EmitOnce(sparks, SparkCount);
    }

    static void EmitOnce(Emitter emitter, int count)
    {
        (emitter.Loop, emitter.Rate) = (false, 0f);
        emitter.Play();
        emitter.Emit(count);
    }

    IEnumerator<Wait> Release()
    {
        // On the hostile clock, so that a pause neither spends the player's respite nor lengthens it.
        yield return Hostiles.Seconds(StunSeconds);
        // Zombies destroyed during the stun are passed over.
        foreach (var zombie in _stunned)
            zombie.OrNull()?.SetCombatEnabled(true);
        yield return Hostiles.Seconds(TurretsLater);
        _turrets.ForEach(turret => turret.Enabled = true);
        yield return Hostiles.Seconds(Linger);
        Owner.Destroy();
    }
}
