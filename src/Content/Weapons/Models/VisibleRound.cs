using fennick;

namespace Content.Weapons;

/// <summary>A round that shows from outside. The clip of a shot always brings up another, even when there is none.</summary>
sealed class VisibleRound : Component
{
    /// <summary>The share of a reload after which the hand has the new round.</summary>
    public const float Fetched = 0.2f;

    WeaponIdentification weapon = null!;
    Animator animator = null!;
    MeshRenderer round = null!;

    /// <summary>It is in view well before the magazine counts it.</summary>
    bool isFetched;

    protected override void OnEnabled()
    {
        (weapon, animator) = (this.GetInParents<WeaponIdentification>()!, this.GetInParents<Animator>()!);
        (round, isFetched) = (this.Get<MeshRenderer>()!, false);
    }

    protected override void OnLateFrame()
    {
        bool isLoaded = weapon.bulletsLeftInMagazine > 0;
        bool isInHand = animator.StateName is "reloading" or "emptyReloading" && animator.StateProgress >= Fetched;
        isFetched = !isLoaded && (isFetched || isInHand);
        round.Enabled = isLoaded || isFetched;
    }
}
