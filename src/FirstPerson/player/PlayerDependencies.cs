/*
 * Looks up the player's components by interface as it wakes, keeps them in properties, and then
 * passes itself to the input, camera, weapon effect and UI objects so that they can reach those
 * parts. Other components read the properties rather than searching for one another. They must not
 * do so before OnWake has run.
 */
namespace fennick;

/// <summary>The player's composition root: its parts find one another here, through interfaces.</summary>
public sealed class PlayerDependencies : Component
{
    /// <summary>
    /// These are not looked up here. They have to be assigned before OnWake, which skips the ones
    /// that are null; crosshair gets no call at all and is only exposed below.
    /// </summary>
    public InputManager? inputManager;
    public CameraFOVManager? cameraFOVManager;
    public CameraEffects? cameraEffects;
    public WeaponEffects? weaponEffects;
    public UIController? uiController;
    public Crosshair? crosshair;
    public UIEffects? uIEffects;

    /// <summary>
    /// Null until OnWake in spite of the type, which spares the readers a null check.
    /// </summary>
    public IPlayerMovementEventsProvider PlayerMovementEvents { get; private set; } = null!;
    public IPlayerMovementStateProvider PlayerMovementState { get; private set; } = null!;
    public IWeaponReferenceProvider WeaponReference { get; private set; } = null!;
    public IWeaponBehaviourProvider WeaponBehaviour { get; private set; } = null!;
    public IWeaponRecoilProvider WeaponRecoil { get; private set; } = null!;
    public IWeaponEventsProvider WeaponEvents { get; private set; } = null!;
    public IDamageable Damageable { get; private set; } = null!;
    public IPlayerStatsProvider PlayerStats { get; private set; } = null!;
    public IPlayerStatsEventsProvider PlayerStatsEvents { get; private set; } = null!;
    public IFallHeightProvider FallHeight { get; private set; } = null!;
    public IInteractManagerProvider InteractManager { get; private set; } = null!;
    public IInteractEventsProvider InteractEvents { get; private set; } = null!;
    public IPlayerControlProvider PlayerControl { get; private set; } = null!;
    public IPlayerMultipliers PlayerMultipliers { get; private set; } = null!;

    /// <summary>
    /// Promises a value, so inputManager must be assigned, while the next two may be null and their
    /// readers have to check.
    /// </summary>
    public InputManager InputManager => inputManager!;
    public CameraFOVManager? CameraFOVManager => cameraFOVManager;
    public Crosshair? Crosshair => crosshair;

    /// <summary>
    /// At -70 this comes ahead of the other steps in PlayerOrder, so the lookups are done before
    /// those components wake.
    /// </summary>
    protected override int ExecutionOrder => PlayerOrder.Dependencies;

    protected override void OnWake()
    {
        PlayerMovementEvents = GetRequiredComponent<IPlayerMovementEventsProvider>();
        PlayerMovementState = GetRequiredComponent<IPlayerMovementStateProvider>();
        WeaponReference = GetRequiredComponent<IWeaponReferenceProvider>();
        WeaponBehaviour = GetRequiredComponent<IWeaponBehaviourProvider>();
        WeaponRecoil = GetRequiredComponent<IWeaponRecoilProvider>();
        WeaponEvents = GetRequiredComponent<IWeaponEventsProvider>();
        Damageable = GetRequiredComponent<IDamageable>();
        PlayerStats = GetRequiredComponent<IPlayerStatsProvider>();
        PlayerStatsEvents = GetRequiredComponent<IPlayerStatsEventsProvider>();
        FallHeight = GetRequiredComponent<IFallHeightProvider>();
        InteractManager = GetRequiredComponent<IInteractManagerProvider>();
        InteractEvents = GetRequiredComponent<IInteractEventsProvider>();
        PlayerControl = GetRequiredComponent<IPlayerControlProvider>();
        PlayerMultipliers = GetRequiredComponent<IPlayerMultipliers>();

        // Handed out only once the lookups are done, since a receiver may read the properties
        // straight away.
        inputManager?.SetPlayer(this);
        cameraFOVManager?.Initialize(this);
        cameraEffects?.Initialize(this);
        weaponEffects?.Initialize(this);
        uiController?.Initialize(this);
        uIEffects?.Initialize(this);
    }

    T GetRequiredComponent<T>()
        where T : class
    {
        var found = Owner.Get<T>();
        // A missing component is logged by its interface's name and null is returned, so the
        // remaining lookups still run and one start reports all that is missing.
        if (found is null)
            FennickUtilities.LogError($"Missing required component of type {typeof(T).Name} on {Owner.Name}");
        return found!;
    }
}
