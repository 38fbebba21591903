/*
 * Toggles a door between a closed and an open pose by easing its pivot in a routine. The inherited
 * alreadyInteracted flag serves as the open state and, together with the lock, chooses the prompt.
 * The closed pose is noted on the first frame and each swing works out its goal from it, so
 * interrupting a swing does not shift later ones.
 */
namespace fennick;

/// <summary>A door that swings away from whoever opens it. Its own right axis points through the doorway.</summary>
public sealed class DoorInteractable : Interactable
{
    public string openInteractionText = "";
    public string closeInteractionText = "";
    public string lockedInteractionText = "";

    [SaveField]
    public bool isLocked;

    public Transform doorPivot = null!;

    /// <summary>How far the pivot shifts in the world as it opens, for a sliding door.</summary>
    public Vector3 offsetPosition;

    public float openedDoorRotation;
    public float speed;
    public SoundClip? openDoorSFX;
    public SoundClip? closeDoorSFX;
    public SoundClip? lockedDoorSFX;

    Quaternion closedRot;
    Vector3 initialPos;

    [SaveField]
    int side;

    Routine? doorCoroutine;

    bool IsOpen => alreadyInteracted;

    public override void Interact(Transform player)
    {
        // A lock freezes the door as it stands: one locked while open cannot be closed until it is
        // unlocked.
        if (isLocked)
        {
            Sound(lockedDoorSFX);
            return;
        }
        alreadyInteracted = !alreadyInteracted;
        UpdatePrompt();
        Sound(IsOpen ? openDoorSFX : closeDoorSFX);
        // Facing along the right axis gives 1, otherwise -1, so an openedDoorRotation of 90
        // becomes 90 or -90. Swing uses it only when opening.
        side =
            Vector3.Dot(Transform.Right, player.Get<IPlayerMovementStateProvider>()!.Orientation.Forward) > 0f ? 1 : -1;
        // A use during a swing turns the door back from where it is; two swings would fight over
        // the pivot.
        doorCoroutine?.Stop();
        doorCoroutine = Run(Swing());
        interactableEvents.OnInteract.Raise();
    }

    public void Lock() => SetLocked(true);

    public void UnLock() => SetLocked(false);

    public void ToggleLock() => SetLocked(!isLocked);

    protected override void OnFirstFrame()
    {
        (initialPos, closedRot) = (doorPivot.Position, doorPivot.LocalRotation);
        UpdatePrompt();
    }

    static void Sound(SoundClip? clip) => SoundManager.Instance?.PlaySound(clip, 0f, 0.1f, true);

    void SetLocked(bool locked)
    {
        isLocked = locked;
        UpdatePrompt();
    }

    /// <summary>
    /// The lock comes first, so a locked door shows the locked text even while open.
    /// </summary>
    void UpdatePrompt() =>
        interactText =
            isLocked ? lockedInteractionText
            : IsOpen ? closeInteractionText
            : openInteractionText;

    IEnumerator<Wait> Swing()
    {
        var place = IsOpen ? initialPos + offsetPosition : initialPos;
        // The noted position is in world space but the pivot is moved in its parent's space;
        // without a parent the two are the same.
        var position = doorPivot.Parent?.PointToLocal(place) ?? place;
        var rotation = IsOpen ? Quaternion.FromAngles(closedRot.Angles.WithY(openedDoorRotation * side)) : closedRot;
        yield return Wait.For(doorPivot.Settle(position, rotation, speed));
        // Sets the goal exactly once the easing is over.
        doorPivot.SetLocal(position, rotation);
    }
}
