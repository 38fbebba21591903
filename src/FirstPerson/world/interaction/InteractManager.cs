/*
 * Casts a ray from the camera on each frame, tracks the Interactable it strikes and counts how
 * long the use key is held on it. DetectInteractable runs before DetectInput, so the hold is
 * counted against the target of the same frame. Take judges whether a target is forbidden, and a
 * forbidden one gathers no progress. PerformInteraction uses the target, starts a pause and
 * reports through both Events and userEvents.
 */
namespace fennick;

/// <summary>Finds what the player is looking at, and uses it when the use key has been held long enough.</summary>
public sealed partial class InteractManager : Component, IInteractManagerProvider, IInteractEventsProvider
{
    public sealed class InteractEvents
    {
        public Signal OnFinishInteraction = new();
        public Signal<Pickeable> onDrop = new();
        public Signal onDropWeapon = new();
        public Signal onDetectInteractable = new();
        public Signal onDetectForbiddenInteraction = new();
    }

    /// <summary>A hold starts a little below zero, so that even an instant use takes a moment.</summary>
    const float HoldStart = -0.01f;

    public LayerMask mask;
    public float detectInteractionDistance;

    /// <summary>Seconds that the key must be held.</summary>
    public float progressRequiredToInteract;

    /// <summary>Seconds after a use in which nothing is noticed.</summary>
    public float interactInterval = 0.4f;

    public bool duplicateWeaponAddsBullets;
    public bool canInspect;
    public InteractEvents userEvents = new();

    PlayerDependencies playerDependencies = null!;
    Interactable? highlightedInteractable;
    bool isForbiddenInteraction;
    bool alreadyInteracted;

    public InteractManagerEvents Events { get; } = new();
    public float ProgressElapsed { get; private set; }
    public bool Inspecting { get; private set; }
    public bool DuplicateWeaponAddsBullets => duplicateWeaponAddsBullets;
    public bool CanInspect => canInspect;

    /// <summary>
    /// The field can still refer to a destroyed object, which DetectInteractable needs in order to
    /// let it go; other code should read this property.
    /// </summary>
    public Interactable? HighlightedInteractable => highlightedInteractable.OrNull();

    IWeaponReferenceProvider weaponReferences => playerDependencies.WeaponReference;

    /// <summary>
    /// HandleDrop refuses to drop a weapon while this is on.
    /// </summary>
    public void ToggleInspectionState(bool state) => Inspecting = state;

    protected override void OnWake() => playerDependencies = Owner.Get<PlayerDependencies>()!;

    protected override void OnFirstFrame()
    {
        // canDrop is read once, so changing it later neither adds nor removes the handler.
        if (canDrop)
            playerDependencies.InputManager.OnDrop += HandleDrop;
        // Letting the target go on a switch makes the next Take judge it again for the new weapon.
        playerDependencies.WeaponEvents.Events.OnSwitchingWeapon.Add(DisableInteractionUI);
    }

    protected override void OnFrame()
    {
        // The pause after a use stops detection and the hold alike, so a key kept down does not
        // use something again at once.
        if (alreadyInteracted || !playerDependencies.PlayerControl.IsControllable)
            return;
        DetectInteractable();
        DetectInput();
    }

    protected override void OnDestroyed()
    {
        playerDependencies.inputManager?.OnDrop -= HandleDrop;
        playerDependencies.WeaponEvents?.Events.OnSwitchingWeapon.Remove(DisableInteractionUI);
    }

    /// <summary>A change of target takes two frames: one lets the old one go, and the next takes the new.</summary>
    void DetectInteractable()
    {
        if (weaponReferences.MainCamera?.Transform is not { } view)
            return;
        bool struck = Physics.CastRay(view.Position, view.Forward, out var hit, detectInteractionDistance, mask);
        if (highlightedInteractable is { } held)
        {
            if (!held.Exists() || !struck || held.Owner != hit.BodyOwner)
                DisableInteractionUI();
        }
        else if (struck && hit.Owner.Get<Interactable>() is { } found)
            Take(found);
        else if (struck)
            DisableInteractionUI();
    }

    void Take(Interactable found)
    {
        highlightedInteractable = found;
        // The answer is kept until the target is let go; it is not asked again on each frame.
        isForbiddenInteraction = found.IsForbiddenInteraction(weaponReferences);
        if (isForbiddenInteraction)
        {
            Events.OnForbiddenInteraction.Raise();
            userEvents.onDetectForbiddenInteraction.Raise();
        }
        else
        {
            EnableInteractionUI(found);
            userEvents.onDetectInteractable.Raise();
        }
    }

    void EnableInteractionUI(Interactable interactable)
    {
        interactable.interactable = true;
        interactable.Highlight();
        Events.OnAllowedInteraction.Raise(interactable.interactText);
    }

    void DisableInteractionUI()
    {
        // The flag is cleared first, because ResetInteractable forgets the target.
        HighlightedInteractable?.interactable = false;
        ResetInteractable();
        Events.OnDisableInteraction.Raise();
    }

    void ResetInteractable()
    {
        HighlightedInteractable?.Unhighlight();
        highlightedInteractable = null;
    }

    void DetectInput()
    {
        // Releasing the key, losing the target or facing a forbidden one starts the hold over, and
        // listeners are told zero.
        if (
            HighlightedInteractable is not { } target
            || isForbiddenInteraction
            || !playerDependencies.InputManager.Interacting
        )
        {
            ResetInteractionProgress();
            return;
        }
        ProgressElapsed += Clock.Delta;
        // With no hold required there is no fraction to report, and dividing would be by zero.
        if (progressRequiredToInteract > 0f)
            Events.OnInteractionProgressChanged.Raise(ProgressElapsed / progressRequiredToInteract);
        // From -0.01, frames of 0.004 seconds give -0.006, -0.002 and 0.002, so an
        // InstantInteraction target is used on the third.
        if (ProgressElapsed >= progressRequiredToInteract || ProgressElapsed > 0f && target.InstantInteraction)
            PerformInteraction(target);
    }

    void ResetInteractionProgress()
    {
        ProgressElapsed = HoldStart;
        Events.OnInteractionProgressChanged.Raise(0f);
    }

    void PerformInteraction(Interactable target)
    {
        ResetInteractionProgress();
        // Set before the use, so detection stays off until the timer below clears it.
        alreadyInteracted = true;
        target.Interact(Transform);
        After(interactInterval, ResetInteractTimer);
        Events.OnPerformInteraction.Raise();
        // The use may have destroyed the target, so it is reached through the property.
        // OnPerformInteraction listeners still find a surviving target; those of the finish
        // signals find none.
        ResetInteractable();
        userEvents.OnFinishInteraction.Raise();
        Events.OnFinishInteraction.Raise();
    }

    void ResetInteractTimer() => alreadyInteracted = false;
}
