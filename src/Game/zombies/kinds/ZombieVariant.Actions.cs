/*
 * Decides when a spitter or screamer acts, and carries it out. OnFrame waits for the cooldown,
 * range and a clear line of sight before it calls Act, while ActNow skips those three. A spit
 * launches an AcidGlob after a short wind-up; a scream passes ZombieRage to the nearest zombies at
 * once. Both start with RearUp, which holds the zombie and restarts the cooldown. Nothing happens
 * until SetUp has set _ready.
 */
using fennick;

namespace Game.Enemies;

// The two kinds that act of their own accord: the spitter and the screamer.
public sealed partial class ZombieVariant
{
    // In metres.
    const float NearestSpit = 5f;
    const float FarthestSpit = 17f;
    const float FarthestScream = 22f;
    const float RageRadius = 12f;
    const float EyeHeight = 1.5f;
    const float WatchedHeight = 0.6f;
    const float MouthHeight = 1.55f;
    const float MouthReach = 0.3f;
    const float ShockwaveHeight = 1.4f;

    // In seconds.
    const float SpitHold = 0.85f;
    const float SpitWindUp = 0.35f;
    /// <summary>
    /// In seconds of the player's movement: at 4 metres a second the glob is aimed 1.8 metres
    /// ahead.
    /// </summary>
    const float SpitLead = 0.45f;
    const float ScreamHold = 1.3f;
    const float ScreamCooldown = 14f;
    const float RageSeconds = 7f;

    const float SpitDamage = 12f;
    const int MostEnraged = 10;

    static readonly Spread FirstCooldown = new(1.5f, 3.5f);
    static readonly Spread SpitCooldown = new(2.8f, 4.2f);

    Transform? _player;
    float _cooldown;

    /// <summary>Spits or screams at once, whatever the cooldown, range and sight. False if it has nothing to do.</summary>
    public bool ActNow()
    {
        // Prey has to come first, since it also fills _player, which SpitAfter reads later.
        if (Prey() is null || kind is not (ZombieKind.Spitter or ZombieKind.Screamer))
            return false;
        Act();
        return true;
    }

    protected override void OnFrame()
    {
        // The cooldown is last in the chain, so it runs down only while the other conditions hold.
        // It may go below zero while the player is out of range or sight, and the zombie then acts
        // as soon as it can.
        if (!Hostiles.Armed || Prey() is not { } player || !_ai!.CombatEnabled || (_cooldown -= Clock.Delta) > 0f)
            return;
        float distance = Vector3.Distance(Transform.Position, player.Position);
        bool inRange = kind switch
        {
            ZombieKind.Spitter => distance is > NearestSpit and < FarthestSpit,
            ZombieKind.Screamer => distance < FarthestScream,
            _ => false,
        };
        // The line is cast last, and so only for a player who is in range.
        if (inRange && SeesPlayer(player))
            Act();
    }

    /// <summary>The player, as long as this zombie is fit to act.</summary>
    Transform? Prey() =>
        _ready && IsAlive && _ai.Exists() ? _player = _player.OrNull() ?? PlayerHarm.FindPlayer() : null;

    bool SeesPlayer(Transform player) =>
        !Physics.CastLine(
            OnBody(EyeHeight),
            player.Position + Vector3.Up * WatchedHeight,
            out _,
            PlayerHarm.Blockers,
            Triggers.Ignore
        );

    void Act()
    {
        if (kind == ZombieKind.Spitter)
            Spit();
        else
            Scream();
    }

    void Spit()
    {
        RearUp(SpitHold, SpitCooldown.At(Rng.Shared.Value()));
        Say(_voice, Takes.Spit);
        Run(SpitAfter(SpitWindUp));
    }

    IEnumerator<Wait> SpitAfter(float seconds)
    {
        yield return Hostiles.Seconds(seconds);
        // The player or the zombie may have gone during the wind-up. The spit is then lost, but
        // its cooldown still counts.
        if (!_player.Exists() || !IsAlive)
            yield break;
        // Only level movement counts, so a jump does not raise the aim. A player without a Body
        // gets no lead.
        var lead = (_player.Get<Body>()?.Velocity.Flat ?? Vector3.Zero) * SpitLead;
        AcidGlob.Launch(OnBody(MouthHeight) + Transform.Forward * MouthReach, _player.Position + lead, SpitDamage);
    }

    void Scream()
    {
        RearUp(ScreamHold, ScreamCooldown);
        Say(_voice, Takes.Shriek, pitch: 1.45f);
        // Say sets the pitch on the source, so two pitches at once need two sources.
        Say(_voice2, Takes.UnderShriek, pitch: 1.2f, volume: 0.75f);
        ZombieEffects.Shockwave.PlayAt(Transform.Position + Vector3.Up * ShockwaveHeight);

        // Squares are compared with 12 * 12 = 144, which spares the roots. With 15 zombies in
        // range, only the nearest 10 are enraged.
        var hearers = Scene
            .FindAll<EnemyAI>()
            .Where(other => other != _ai && !other.IsDead && SquaredDistanceTo(other) <= RageRadius * RageRadius)
            .OrderBy(SquaredDistanceTo)
            .Take(MostEnraged)
            .ToList();
        foreach (var hearer in hearers)
            ZombieRage.Apply(hearer, RageSeconds);
        Log.Info($"[ZombieVariant] screamer {Owner.Name} enraged {hearers.Count}");
    }

    void RearUp(float hold, float cooldown)
    {
        _cooldown = cooldown;
        _ai!.HoldUntil = Hostiles.Time + hold;
        _animator?.SetTrigger(ZombieParameters.Attack);
    }

    float SquaredDistanceTo(EnemyAI other) => Vector3.DistanceSquared(other.Transform.Position, Transform.Position);
}
