/*
 * Gives the player's input actions typed names, so that other code can write GameControls.Jumping
 * instead of looking an action up by string. PlayerActions parses its definition first, then
 * builds one wrapper for each of the two maps and hands it the ActionMap. A wrapper finds its
 * actions once, while it is constructed, and keeps them. Its enabled state is not stored but read
 * from the map, which both switches act on.
 */
namespace fennick;

public sealed partial class PlayerActions
{
    /// <summary>A map whose actions can be reached by name.</summary>
    public abstract class MapActions(ActionMap map)
    {
        /// <summary>
        /// Asked of the map on each read, so it also shows a change that was made on the map
        /// directly and not through this wrapper.
        /// </summary>
        public bool enabled => map.IsEnabled;

        /// <summary>
        /// Lets a wrapper be passed wherever an ActionMap is expected. The operator calls Get on
        /// its operand, so converting a null wrapper throws instead of giving a null map.
        /// </summary>
        public static implicit operator ActionMap(MapActions actions) => actions.Get();

        public ActionMap Get() => map;

        public void Enable() => map.Enable();

        public void Disable() => map.Disable();
    }

    /// <summary>
    /// The property name is also the lookup key, so each name here has to match an action of the
    /// "GameControls" map in PlayerActions.json. Renaming a property changes the key with it, and
    /// the definition must follow.
    /// </summary>
    public sealed class GameControlsActions(ActionMap map) : MapActions(map)
    {
        /// <summary>
        /// nameof(Jumping) is the string "Jumping", so this is map["Jumping"], evaluated once at
        /// construction.
        /// </summary>
        public InputAction Jumping { get; } = map[nameof(Jumping)];
        public InputAction Dashing { get; } = map[nameof(Dashing)];
        public InputAction Reloading { get; } = map[nameof(Reloading)];
        public InputAction Melee { get; } = map[nameof(Melee)];
        public InputAction Crouching { get; } = map[nameof(Crouching)];
        public InputAction Sprinting { get; } = map[nameof(Sprinting)];
        public InputAction Firing { get; } = map[nameof(Firing)];
        public InputAction Grapple { get; } = map[nameof(Grapple)];
        public InputAction Scrolling { get; } = map[nameof(Scrolling)];
        public InputAction Aiming { get; } = map[nameof(Aiming)];
        public InputAction Interacting { get; } = map[nameof(Interacting)];
        public InputAction Inspect { get; } = map[nameof(Inspect)];
        public InputAction Drop { get; } = map[nameof(Drop)];
        public InputAction ChangeWeapons { get; } = map[nameof(ChangeWeapons)];
        public InputAction Pause { get; } = map[nameof(Pause)];
        public InputAction Movement { get; } = map[nameof(Movement)];
        public InputAction ToggleFlashLight { get; } = map[nameof(ToggleFlashLight)];
        public InputAction InventoryOpen { get; } = map[nameof(InventoryOpen)];
        public InputAction InventoryFavOpen { get; } = map[nameof(InventoryFavOpen)];
        public InputAction ToggleTipsCanvas { get; } = map[nameof(ToggleTipsCanvas)];
    }

    /// <summary>
    /// Follows the same rule as the gameplay actions, but its keys are looked up in the "UI" map. A
    /// new action needs an entry in that map as well as a property here.
    /// </summary>
    public sealed class UIActions(ActionMap map) : MapActions(map)
    {
        public InputAction Navigate { get; } = map[nameof(Navigate)];
        public InputAction Submit { get; } = map[nameof(Submit)];
        public InputAction Cancel { get; } = map[nameof(Cancel)];
        public InputAction Point { get; } = map[nameof(Point)];
        public InputAction Click { get; } = map[nameof(Click)];
        public InputAction ScrollWheel { get; } = map[nameof(ScrollWheel)];
        public InputAction MiddleClick { get; } = map[nameof(MiddleClick)];
        public InputAction RightClick { get; } = map[nameof(RightClick)];
        public InputAction TrackedDevicePosition { get; } = map[nameof(TrackedDevicePosition)];
        public InputAction TrackedDeviceOrientation { get; } = map[nameof(TrackedDeviceOrientation)];
        public InputAction Select { get; } = map[nameof(Select)];
        public InputAction NorthButton { get; } = map[nameof(NorthButton)];
        public InputAction WestButton { get; } = map[nameof(WestButton)];
        public InputAction Back { get; } = map[nameof(Back)];
    }
}
