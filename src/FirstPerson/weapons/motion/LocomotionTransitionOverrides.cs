namespace fennick;

/// <summary>How fast a weapon blends between its idle, walk and run, per second.</summary>
public sealed class LocomotionTransitionOverrides
{
    /// <summary>Otherwise the <see cref="WeaponAnimator"/> uses its own rates.</summary>
    public bool overrideTransitions;

    public float idleToWalkSpeed = 2f;
    public float walkToIdleSpeed = 2f;
    public float walkToRunSpeed = 2f;
    public float runToWalkSpeed = 2f;
}
