/*
 * Listens for the zombie's death while enabled, and answers the first one with a timed routine:
 * brain, agent and colliders go off, the body lies still, then sinks and is destroyed. The running
 * flag is never cleared, so a repeated death event cannot start a second routine.
 */
using fennick;

namespace Game.Enemies;

/// <summary>What becomes of a dead zombie: it falls, lies a while, sinks into the ground and is gone.</summary>
public sealed class EnemyDeathPresenter : Component
{
    public float corpseLingerSeconds = 3.5f;
    public float sinkSeconds = 1.5f;
    public float sinkDepth = 1.6f;

    EnemyHealth _health = null!;
    bool _running;

    protected override void OnWake() => _health = this.GetOrAdd<EnemyHealth>();

    protected override void OnEnabled() => _health.events.OnDeath.Add(HandleDeath);

    protected override void OnDisabled() => _health.events.OnDeath.Remove(HandleDeath);

    void HandleDeath()
    {
        if (_running)
            return;
        _running = true;
        Run(PlayDeath());
    }

    IEnumerator<Wait> PlayDeath()
    {
        GoLimp();
        yield return Wait.Seconds(corpseLingerSeconds);

        var start = Transform.Position;
        // Each step is measured from the fixed start, so 0.75 s into a 1.5 s sink the body is 0.8
        // m down. With zero seconds the loop is skipped, and nothing divides by zero.
        for (float elapsed = 0f; elapsed < sinkSeconds; )
        {
            elapsed += Clock.Delta;
            Transform.Position = start + Vector3.Down * sinkDepth * Maths.Clamp01(elapsed / sinkSeconds);
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }

    /// <summary>From here on it stops neither bullets nor the player.</summary>
    void GoLimp()
    {
        this.Get<NavAgent>()?.Enabled = false;
        this.Get<EnemyAI>()?.Enabled = false;
        foreach (var collider in this.GetAllInChildren<Collider>())
            collider.Enabled = false;
        this.GetInChildren<Animator>()?.SetTrigger(ZombieParameters.Die);
    }
}
