using fennick;
using Game.Enemies;

namespace Content.Placeables;

/// <summary>
/// Sits in a doorway, and lets a hunting zombie throw its door open. Their paths take no notice of doors, and a door that
/// held would make a room in which nothing can reach the player.
/// </summary>
public sealed class ForcedDoor : Component
{
    /// <summary>In metres from the doorway: the leaf is out of the way before a runner gets there.</summary>
    const float Reach = 1.8f;

    DoorInteractable door = null!;

    /// <summary>A locked door offers something else, and stays as it is.</summary>
    bool OffersToOpen => door.interactText == door.openInteractionText;

    protected override void OnWake() => door = Owner.GetInChildren<DoorInteractable>()!;

    protected override void OnFrame()
    {
        // A door opens the way that the player faces, so one who is watching it is not struck by it.
        if (OffersToOpen && IsBeset() && Scene.Find<PlayerMovement>() is { } player)
            door.Interact(player.Transform);
    }

    bool IsBeset()
    {
        foreach (var zombie in Scene.Live<EnemyAI>())
            if (
                zombie is { IsDead: false, CurrentState: not EnemyAI.State.Patrol }
                && Vector3.Distance(zombie.Transform.Position, Transform.Position) < Reach
            )
                return true;
        return false;
    }
}
