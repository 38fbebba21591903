namespace Game.Enemies;

/// <summary>Keeps a horde out of step: each zombie draws its own size, speed, tempo and clips when it starts.</summary>
public sealed class EnemyVariety : Component
{
    const float SwapChance = 0.5f;
    const float AttackSwapChance = 0.4f;

    /// <summary>Longer legs walk faster: the factors for the smallest zombie and the largest.</summary>
    static readonly Spread StrideFactor = new(0.95f, 1.05f);

    static readonly Spread Tempo = new(0.9f, 1.15f);

    public Vector2 scaleRange = new(0.92f, 1.1f);
    public Vector2 speedMultiplierRange = new(0.85f, 1.2f);

    /// <summary>Swaps some of an animator's clips for others from the library.</summary>
    public static void SwapMotions(Animator animator)
    {
        if (ZombieMotionLibrary.Instance is not { } library || library.Find(animator.Controller) is not { } entry)
            return;
        Swap(entry.walkIsRun ? null : entry.walk, library.walks, SwapChance);
        Swap(entry.idle, library.idles, SwapChance);
        Swap(entry.attack, library.attacks, AttackSwapChance);
        Swap(entry.die, library.deaths, SwapChance);

        void Swap(MotionClip? slot, MotionClip[] pool, float chance)
        {
            if (slot is not null && pool.Length > 0 && Rng.Shared.Chance(chance))
                animator.Override(slot, Rng.Shared.Pick(pool));
        }
    }

    protected override void OnFirstFrame()
    {
        float size = Rng.Shared.Range(scaleRange.X, scaleRange.Y);
        Transform.LocalScale = new(size);
        if (this.Get<NavAgent>() is { } agent)
            FitAgent(agent, size);
        this.GetOrAdd<ZombieHitReaction>();
        if (this.GetInChildren<Animator>() is { } animator)
            VaryMotion(animator);
    }

    void FitAgent(NavAgent agent, float size)
    {
        float stride = StrideFactor.At(Maths.InverseLerp(scaleRange.X, scaleRange.Y, size));
        ZombiePace.Of(agent).Scale(stride * Rng.Shared.Range(speedMultiplierRange.X, speedMultiplierRange.Y));
        agent.Height *= size;
        agent.Radius *= size;
    }

    static void VaryMotion(Animator animator)
    {
        SwapMotions(animator);
        animator.Speed = Tempo.At(Rng.Shared.Value());
        animator.Play(animator.StateName, progress: Rng.Shared.Value());
    }
}
