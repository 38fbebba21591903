namespace fennick;

/// <summary>Hurts whoever stays in it, at once and then at an interval.</summary>
public sealed class HurtTrigger : Trigger
{
    public float damage;
    public float cooldown = 1f;

    float timer;

    public override void TriggerStay(Collider other)
    {
        if (timer <= 0f)
        {
            other.Get<IDamageable>()?.Damage(damage, false);
            timer = cooldown;
        }
        timer -= Clock.Delta;
    }
}
