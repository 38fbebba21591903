namespace fennick;

/// <summary>Acts once on a touch, and then vanishes or recharges.</summary>
public class PowerUp : Trigger
{
    public bool reappears;
    public float reappearTime;

    /// <summary>Fills while it recharges.</summary>
    public Picture? Timer;

    protected bool used;

    public override void TriggerStay(Collider other)
    {
        if (used || other.Get<PlayerDependencies>() is not { } player || !IsOfUseTo(player))
            return;

        // At once: destruction waits for the end of the frame, and another physics step may come first.
        used = true;
        Interact(player);
        if (reappears)
            Run(Reappear());
        else
            Owner.Destroy();
    }

    public virtual void Interact(PlayerDependencies player) { }

    /// <summary>When it says no, the power-up is left for later.</summary>
    protected virtual bool IsOfUseTo(PlayerDependencies player) => true;

    protected override void OnFirstFrame() => Timer?.Owner.Active = false;

    /// <summary>A lasting bonus is taken only once, whether or not it is set to reappear.</summary>
    protected void GrantForGood(ModifiableStat stat, float addition)
    {
        stat.AddModifier(new StatModifier(addition, StatModifierType.Additive, this));
        Owner.Destroy();
    }

    IEnumerator<Wait> Reappear()
    {
        Timer?.Owner.Active = true;
        for (float elapsed = 0f; elapsed < reappearTime; )
        {
            elapsed += Hostiles.Delta;
            Timer?.Fill = elapsed / reappearTime;
            yield return Wait.NextFrame;
        }
        used = false;
        Timer?.Owner.Active = false;
    }
}
