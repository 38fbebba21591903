using Content.Sounds;
using fennick;

namespace Content.Placeables;

/// <summary>A health pack that is heard being taken.</summary>
sealed class ChimingHealthpack : Healthpack
{
    public override void Interact(PlayerDependencies player)
    {
        base.Interact(player);
        SoundManager.Instance?.PlaySound(Sfx.HealthPickup, 0f, 0f, false);
    }
}
