using fennick;

namespace Game.Enemies;

/// <summary>What a screamer's shriek does to a zombie: it runs faster for a while, in a red haze.</summary>
public sealed class ZombieRage : Component
{
    const float EnragedPace = 1.45f;

    NavAgent _agent = null!;
    Emitter _haze = null!;
    float _until;

    /// <summary>A zombie that is already enraged gets no faster; its rage ends later.</summary>
    public static void Apply(EnemyAI ai, float seconds)
    {
        var rage = ai.Get<ZombieRage>() ?? Enrage(ai);
        rage?._until = Hostiles.Time + seconds;
    }

    protected override void OnFrame()
    {
        if (Hostiles.Time < _until)
            return;
        if (_agent.Exists())
            ZombiePace.Of(_agent).Restore();
        _haze.Owner.Destroy();

        // At once, so that a shriek later in this frame starts a new rage rather than prolong one that is over.
        DestroyComponentNow();
    }

    static ZombieRage? Enrage(EnemyAI ai)
    {
        if (ai.Get<NavAgent>() is not { } agent)
            return null;
        ZombiePace.Of(agent).Override(EnragedPace);
        return ai.Owner.Add(new ZombieRage { _agent = agent, _haze = ZombieEffects.RageHaze.PlayOn(ai) });
    }
}
