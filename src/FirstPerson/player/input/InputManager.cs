/*
 * Offers input in two forms. OnEnabled attaches handlers to the shared actions, and these raise
 * the events and set the crouch, sprint, aim and shoot states as an action starts or is cancelled.
 * OnFrame polls the look, the movement and the other buttons into properties, but only after
 * SetPlayer has supplied a player. The actions are static and outlive a single manager, so
 * OnDisabled takes back this manager's handlers and turns the actions off only when no enabled
 * manager is left.
 */
namespace fennick;

/// <summary>The one reader of the action map. It turns actions into this frame's flags and values, and into events.</summary>
public sealed partial class InputManager : Component
{
    static PlayerActions? sharedActions;
    /// <summary>
    /// How many managers are using the shared actions; the last to be disabled turns them off.
    /// </summary>
    static int enabledInstances;

    /// <summary>
    /// Only tested for null: it holds back the polling, not the events.
    /// </summary>
    PlayerDependencies? playerDependencies;
    /// <summary>
    /// The movement that was last reported, against which PollMovement looks for a change.
    /// </summary>
    Vector2 lastMoveInput;
    /// <summary>
    /// True makes a press switch the state; false, the start value, makes it last as long as the
    /// press.
    /// </summary>
    bool alternateAiming;
    bool alternateSprint;
    bool alternateCrouch;

    /// <summary>Each takes back one subscription.</summary>
    readonly List<Action> unsubscribers = [];

    public event Action? OnInventoryOpenPressed,
        OnInventoryFavOpenPressed,
        OnDrop,
        OnInspect,
        OnMelee,
        OnShoot,
        OnStopShoot;
    public event Action? OnTogglePause,
        OnToggleFlashlight,
        OnBackUI,
        OnAimPressed,
        OnAimReleased,
        OnJump,
        OnDash;
    public event Action? OnStartGrapple,
        OnStopGrapple,
        OnMoveInputChanged;
    public event Action? OnSprintPressed,
        OnSprintReleased,
        OnCrouchPressed,
        OnCrouchReleased;

    /// <summary>Shared by every manager, and made when first needed.</summary>
    public static PlayerActions inputActions => sharedActions ??= new();

    // Held, or toggled on.
    public bool Sprinting { get; private set; }
    public bool Crouching { get; private set; }
    public bool Aiming { get; private set; }

    // Held.
    public bool Shooting { get; private set; }
    public bool Reloading { get; private set; }
    public bool Inspecting { get; private set; }
    public bool Interacting { get; private set; }
    public bool Grappling { get; private set; }

    // Pressed this frame.
    public bool Jumping { get; private set; }
    public bool Dashing { get; private set; }
    public bool Melee { get; private set; }
    public bool StartInteraction { get; private set; }
    public bool Dropping { get; private set; }
    public bool Nextweapon { get; private set; }
    public bool Previousweapon { get; private set; }
    public bool Pausing { get; private set; }
    public bool OpenInventory { get; private set; }
    public bool OpenFavMenu { get; private set; }
    public bool ToggleFlashlight { get; private set; }
    public bool BackUI { get; private set; }
    public bool SelectUI { get; private set; }
    public bool WestButtonUI { get; private set; }
    public bool NorthButtonUI { get; private set; }

    /// <summary>Strafing, from -1 to 1.</summary>
    public float X { get; private set; }

    /// <summary>Forward, from -1 to 1.</summary>
    public float Y { get; private set; }

    public float Scrolling { get; private set; }
    /// <summary>
    /// A mouse delta is already a distance, while a stick's value is a rate and needs the frame's
    /// time. Half a stick at sensitivity 100 turns 0.5 * 0.02 * 100 = 1 degree in a frame of 0.02
    /// seconds.
    /// </summary>
    public float Mousex { get; private set; }
    public float Mousey { get; private set; }
    public float Controllerx { get; private set; }

    /// <summary>Positive is down.</summary>
    public float Controllery { get; private set; }

    /// <summary>
    /// Flags such as Jumping last a single frame, and a component that ran before this one would
    /// see them a frame late.
    /// </summary>
    protected override int ExecutionOrder => PlayerOrder.Input;

    /// <summary>
    /// The next use of inputActions makes a fresh set without handlers. A manager that is still
    /// enabled would go on listening to the old one.
    /// </summary>
    public static void ResetStatics() =>
        (sharedActions, enabledInstances, rebindStarted, rebindComplete, rebindCanceled) = (null, 0, null, null, null);

    public void SetPlayer(PlayerDependencies player) => playerDependencies = player;

    /// <summary>
    /// Changes only what later presses and releases do; a state that is already on stays on.
    /// </summary>
    public void SetPlayerInputModes(PlayerMovementSettings playerSettings) =>
        (alternateSprint, alternateCrouch) = (playerSettings.alternateSprint, playerSettings.alternateCrouch);

    public void SetWeaponInputModes(WeaponControllerSettings weaponControllerSettings) =>
        alternateAiming = weaponControllerSettings.alternateAiming;

    /// <summary>
    /// Raises OnCrouchReleased if the player was crouching. In toggle mode the next press then
    /// crouches again.
    /// </summary>
    public void ForceUncrouch() => SetCrouching(false);

    /// <summary>
    /// Acts on the shared map, and so for every manager at once.
    /// </summary>
    public void ToggleGameControls(bool enable) => Toggle(inputActions.GameControls, enable);

    public void ToggleUIControls(bool enable) => Toggle(inputActions.UI, enable);

    /// <summary>Degrees of yaw. The mouse is scaled by the physics step, a constant, so frame rate does not matter to it.</summary>
    public float GatherRawMouseX(float currentSensX, float currentControllerSensX) =>
        Mousex * currentSensX * Clock.PhysicsStep + Controllerx * Clock.Delta * currentControllerSensX;

    /// <summary>Degrees upward. Each inversion is 1 or -1.</summary>
    public float GatherRawMouseY(
        int sensYInverted,
        int sensYInvertedController,
        float currentSensY,
        float currentControllerSensY
    ) =>
        Mousey * currentSensY * sensYInverted * Clock.PhysicsStep
        + Controllery * sensYInvertedController * Clock.Delta * currentControllerSensY;

    protected override void OnEnabled()
    {
        // The saved keys go in before the controls are switched on, so the first manager does not
        // start on the default ones.
        LoadAllBindings();
        inputActions.GameControls.Enable();
        inputActions.UI.Disable();
        enabledInstances++;

        var controls = inputActions.GameControls;
        // The state is read at the time of the press. In toggle mode a press turns off into on,
        // the release leaves it on, the second press turns it off, and its release leaves it off.
        Listen(controls.Crouching, pressed => SetCrouching(HandleActionInput(Crouching, pressed, alternateCrouch)));
        Listen(controls.Sprinting, pressed => SetSprinting(HandleActionInput(Sprinting, pressed, alternateSprint)));
        Listen(controls.Aiming, pressed => SetAiming(HandleActionInput(Aiming, pressed, alternateAiming)));
        ListenForPress(controls.Pause, () => OnTogglePause);
        ListenForPress(controls.InventoryOpen, () => OnInventoryOpenPressed);
        ListenForPress(controls.InventoryFavOpen, () => OnInventoryFavOpenPressed);
        ListenForPress(controls.Drop, () => OnDrop);
        ListenForPress(controls.Jumping, () => OnJump);
        ListenForPress(controls.Dashing, () => OnDash);
        ListenForPress(controls.Inspect, () => OnInspect);
        ListenForPress(controls.Melee, () => OnMelee);
        ListenForPress(controls.ToggleFlashLight, () => OnToggleFlashlight);
        Listen(controls.Grapple, pressed => (pressed ? OnStartGrapple : OnStopGrapple)?.Invoke());
        ListenForPress(inputActions.UI.Back, () => OnBackUI);
        // Shooting is set before the event is raised, so a listener already reads the new value.
        // It has no toggle mode.
        Listen(controls.Firing, pressed => ((Shooting = pressed) ? OnShoot : OnStopShoot)?.Invoke());
    }

    protected override void OnDisabled()
    {
        // The actions live on after this component, and handlers left on them would still call it.
        unsubscribers.ForEach(unsubscribe => unsubscribe());
        unsubscribers.Clear();
        // ResetStatics may have set the count to 0 while this manager was enabled; it must not go
        // to -1, or the next manager would not be counted.
        enabledInstances = Math.Max(0, enabledInstances - 1);
        if (enabledInstances == 0)
            inputActions.Disable();
    }

    protected override void OnFrame()
    {
        if (playerDependencies is null)
            return;
        // PollMovement raises an event, so its listeners see this frame's look values but the
        // buttons as last polled.
        PollLook();
        PollMovement();
        PollButtons(inputActions.GameControls, inputActions.UI);
    }

    /// <summary>
    /// Lets physics code read a fresh Y between frames. The last reported movement is left alone,
    /// so PollMovement still notices the change and raises its event.
    /// </summary>
    protected override void OnPhysicsStep() => Y = inputActions.GameControls.Movement.Vector.Y;

    /// <summary>The hold-or-toggle rule: the state that a press or a release leads to.</summary>
    static bool HandleActionInput(bool currentState, bool pressed, bool useToggleMode) =>
        useToggleMode ? currentState != pressed : pressed;

    static void Toggle(ActionMap map, bool enable)
    {
        if (enable)
            map.Enable();
        else
            map.Disable();
    }

    /// <summary>
    /// Raises an event only on a real change, after the state is set. This is what silences the
    /// release in toggle mode, which leads to the state already held. Sprinting and aiming follow
    /// the same rule.
    /// </summary>
    void SetCrouching(bool on)
    {
        if (Crouching != on)
            ((Crouching = on) ? OnCrouchPressed : OnCrouchReleased)?.Invoke();
    }

    void SetSprinting(bool on)
    {
        if (Sprinting != on)
            ((Sprinting = on) ? OnSprintPressed : OnSprintReleased)?.Invoke();
    }

    void SetAiming(bool on)
    {
        if (Aiming != on)
            ((Aiming = on) ? OnAimPressed : OnAimReleased)?.Invoke();
    }

    void Listen(InputAction action, Action<bool> pressedOrReleased)
    {
        // Kept in variables because removing a handler takes the same delegate that was added; a
        // second lambda with the same body would not match.
        Action started = () => pressedOrReleased(true);
        Action canceled = () => pressedOrReleased(false);
        action.Started += started;
        action.Canceled += canceled;
        unsubscribers.Add(() => action.Started -= started);
        unsubscribers.Add(() => action.Canceled -= canceled);
    }

    /// <param name="listeners">Asked at each press, since they come and go.</param>
    void ListenForPress(InputAction action, Func<Action?> listeners) =>
        Listen(action, pressed => (pressed ? listeners() : null)?.Invoke());

    // A device that has gone reads as still, or a pad unplugged in mid-turn would spin the view for ever.
    void PollLook()
    {
        var mouse = Mouse.Current?.Delta.Heard ?? Vector2.Zero;
        var stick = Gamepad.Current?.RightStick.Heard ?? Vector2.Zero;
        (Mousex, Mousey, Controllerx, Controllery) = (mouse.X, mouse.Y, stick.X, -stick.Y);
    }

    void PollMovement()
    {
        var move = inputActions.GameControls.Movement.Vector;
        // The limit is on the squared distance, so it stands for a change of 0.00001. Smaller
        // changes are not stored, so a slow drift adds up until it is reported.
        if (Vector2.DistanceSquared(move, lastMoveInput) < 1e-10f)
            return;
        (lastMoveInput, X, Y) = (move, move.X, move.Y);
        // Comes after X and Y are set, so that listeners can read them.
        OnMoveInputChanged?.Invoke();
    }

    /// <summary>
    /// IsHeld stays true until the release, WasPressed for one frame. Crouching, Sprinting, Aiming
    /// and Shooting are missing here because their handlers set them; polling them would break the
    /// toggles.
    /// </summary>
    void PollButtons(PlayerActions.GameControlsActions controls, PlayerActions.UIActions ui)
    {
        Reloading = controls.Reloading.IsHeld;
        Melee = controls.Melee.WasPressed;
        Scrolling = controls.Scrolling.Vector.Y;
        // One action serves both directions: a press with a positive value means next, a negative
        // one previous, and 0 neither.
        Nextweapon = controls.ChangeWeapons is { WasPressed: true, Value: > 0f };
        Previousweapon = controls.ChangeWeapons is { WasPressed: true, Value: < 0f };
        Interacting = controls.Interacting.IsHeld;
        StartInteraction = controls.Interacting.WasPressed;
        OpenInventory = controls.InventoryOpen.WasPressed;
        OpenFavMenu = controls.InventoryFavOpen.WasPressed;
        Dropping = controls.Drop.WasPressed;
        Inspecting = controls.Inspect.IsHeld;
        ToggleFlashlight = controls.ToggleFlashLight.WasPressed;
        Grappling = controls.Grapple.IsHeld;
        Dashing = controls.Dashing.WasPressed;
        Jumping = controls.Jumping.WasPressed;
        // These four come from the UI map, which OnEnabled turns off and ToggleUIControls turns
        // on.
        BackUI = ui.Back.WasPressed;
        SelectUI = ui.Select.WasPressed;
        WestButtonUI = ui.WestButton.WasPressed;
        NorthButtonUI = ui.NorthButton.WasPressed;
        Pausing = controls.Pause.WasPressed;
    }
}
