namespace Game.Player;

/// <summary>Sits beside the body's animator, and asks where head and hands should go once it has posed them.</summary>
public sealed class ThirdPersonBodyIK : Component
{
    public ThirdPersonBody? Wearer;

    protected override void OnWake()
    {
        var reach = this.GetOrAdd<HumanReach>();
        reach.Posed += () => Wearer.OrNull()?.OnIK(reach);
    }
}
