namespace fennick;

/// <summary>A prop with health. It breaks in the frame after that runs out, so a row of barrels goes up one by one.</summary>
public class Destructible : Identifiable, IDamageable
{
    public float maxHealth;
    public SceneObject? lootInside;
    public SoundClip? destroyedSFX;

    [SaveField]
    protected float health;

    public virtual void Damage(float damage, bool isHeadshot) => health = health > damage ? health - damage : 0f;

    public virtual void Die()
    {
        LeaveBehind(lootInside);
        Owner.Destroy();
    }

    protected override void OnFirstFrame() => health = maxHealth;

    protected override void OnFrame()
    {
        if (health <= 0f)
            Die();
    }

    protected void LeaveBehind(SceneObject? template) => template?.Spawn(Transform.Position, Quaternion.Identity);

    protected void PlayDestroyedSound() =>
        SoundManager.Instance?.PlaySoundAtPosition(destroyedSFX, Transform.Position, 0f, 0.1f, true);
}
