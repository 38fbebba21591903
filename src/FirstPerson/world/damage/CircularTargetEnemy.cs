/*
 * Slides along a direction in its own axes and turns back each time the timer runs out. Die
 * replaces the base version: it hides the target and schedules Revive instead of destroying
 * anything. While isDead is set, the target neither moves nor takes damage.
 */
namespace fennick;

/// <summary>A target that slides to and fro, vanishes when it is shot down, and comes back after a while.</summary>
public sealed class CircularTargetEnemy : EnemyHealth
{
    /// <summary>In its own axes.</summary>
    public Vector3 movementDirection;

    public float directionDuration;
    public float speed;
    public float timeToRevive;

    Vector3 movementDir;
    float movementTimer;

    public override void Die()
    {
        if (isDead)
            return;
        isDead = true;
        events.OnDeath.Raise();
        Show(false);
        SoundManager.Instance?.PlaySound(dieSFX, 0f, 0f, false);
        After(timeToRevive, Revive);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (movementDir, movementTimer) = (movementDirection, directionDuration);
    }

    protected override void OnFrame()
    {
        if (isDead)
            return;
        Transform.Position += Transform.DirectionToWorld(movementDir).Limited(speed * Clock.Delta);
        if ((movementTimer -= Clock.Delta) <= 0f)
            (movementDir, movementTimer) = (-movementDir, directionDuration);
    }

    void Revive()
    {
        // Restore clears isDead, so movement resumes with the direction and timer it had when it
        // was shot down.
        Restore();
        Show(true);
    }

    void Show(bool shown)
    {
        // Only the children and the collider are switched off, not the object that has this
        // component.
        foreach (var child in Transform.Children)
            child.Owner.Active = shown;
        Owner.Get<Collider>()?.Enabled = shown;
    }
}
