namespace fennick;

/// <summary>Something that the player uses by looking at it and pressing the use key. It sits beside its collider.</summary>
public class Interactable : Identifiable
{
    public sealed class InteractableEvents
    {
        public Signal OnInteract = new();
    }

    public string interactText = "";

    /// <summary>It needs no holding, whatever the interaction manager asks for.</summary>
    public bool instantInteraction;

    public InteractableEvents interactableEvents = new();

    [SaveField]
    protected bool alreadyInteracted;

    /// <summary>The player is looking at it and may use it.</summary>
    public bool interactable { get; set; }

    public bool InstantInteraction => instantInteraction;

    public virtual void Interact(Transform player)
    {
        interactableEvents.OnInteract.Raise();
        alreadyInteracted = true;
    }

    public virtual void Highlight() { }

    public virtual void Unhighlight() { }

    /// <summary>Asked when the player's look falls on it.</summary>
    public virtual bool IsForbiddenInteraction(IWeaponReferenceProvider weaponController) => false;
}
