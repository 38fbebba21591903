namespace fennick;

/// <summary>Plays one curve on its transform when the player jumps, and another when they land. Both should end at 0.</summary>
public sealed class JumpMotion : Component
{
    public PlayerDependencies playerDependencies = null!;
    public Curve jumpMotion = Curve.Empty;
    public Curve groundedMotion = Curve.Empty;
    public float distance;
    public float rotationAmount;
    public float evaluationSpeed;

    Routine? motionCoroutine;

    protected override void OnEnabled()
    {
        playerDependencies.PlayerMovementEvents.Events.OnJump.Add(OnJump);
        playerDependencies.PlayerMovementEvents.Events.OnLand.Add(OnLand);
    }

    void OnJump() => Play(jumpMotion);

    void OnLand() => Play(groundedMotion);

    void Play(Curve motion)
    {
        motionCoroutine?.Stop();
        motionCoroutine = Run(Transform.Bounce(motion, distance, rotationAmount, evaluationSpeed));
    }
}
