/*
 * Adds hit, death and revival animations to the shared health logic, and takes the target off the
 * compass while it is down. Die replaces the base version, so nothing is destroyed; it schedules
 * Revive, which restores health and brings back the status display and the compass marker.
 */
namespace fennick;

/// <summary>A target that is knocked down, and stands up again after a while.</summary>
public sealed class TrainingTarget : EnemyHealth
{
    public float timeToRevive;

    Animator? animator;
    CompassElement? compassElement;

    public override void Damage(float _damage, bool isHeadshot)
    {
        if (isDead)
            return;
        animator?.Continue("Target_Hit");
        base.Damage(_damage, isHeadshot);
    }

    public override void Die()
    {
        if (isDead)
            return;
        isDead = true;
        events.OnDeath.Raise();
        After(timeToRevive, Revive);
        enemyStatusContainer?.Active = false;
        AnnounceKill();
        compassElement?.Remove();
        animator?.Continue("Target_Die");
        SoundManager.Instance?.PlaySound(dieSFX, 0f, 0f, false);
    }

    protected override void OnFirstFrame()
    {
        animator = Owner.Get<Animator>();
        // Looked up on the parent, so a target without one has no marker to manage.
        compassElement = Transform.Parent?.Get<CompassElement>();
        base.OnFirstFrame();
    }

    void Revive()
    {
        Restore();
        animator?.Continue("Target_Revive");
        enemyStatusContainer?.Active = true;
        compassElement?.Add();
    }
}
