/*
 * Keeps a Pad for each gamepad that is plugged in, found by its SDL id, and turns its events into
 * queued values on the engine's Gamepad device. Receive is the way in: added and removed events
 * make and drop pads, axis and button events go to the pad they name, and sensor events set the
 * one current Gyroscope. Events for an id that is not in the table are ignored.
 */
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Platform;

/// <summary>
/// Gamepads as they come and go, and the gyroscope of the machine or of a pad. Each event is read for its own value:
/// by the time a batch of them is read, the pad may have moved on, and a brisk tap would be lost.
/// </summary>
sealed unsafe class Gamepads
{
    readonly Dictionary<SDL_JoystickID, Pad> pads = [];
    bool sensorsOpened;

    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_SENSOR);

    public void Receive(in SDL_Event notice)
    {
        if (!sensorsOpened)
            OpenBuiltInGyroscope();
        switch (notice.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Plug(notice.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Unplug(notice.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // A pad's events can name an id that Plug failed to open or Unplug has already
                // dropped, hence the lookup that may fail.
                if (pads.TryGetValue(notice.gaxis.which, out var moved))
                    moved.Move(notice.gaxis.Axis, notice.gaxis.value / (float)short.MaxValue);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (pads.TryGetValue(notice.gbutton.which, out var pressed))
                    pressed.Press(notice.gbutton.Button, notice.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_SENSOR_UPDATE:
                // The built-in sensor and the pads all write to the same gyroscope, so the latest
                // reading wins.
                Gyroscope.Current?.AngularVelocity = AsPhone(new Vector3(notice.gsensor.data));
                break;
            case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                Gyroscope.Current?.AngularVelocity = AsPhone(new Vector3(notice.sensor.data));
                break;
        }
    }

    /// <summary>Pads and laptops measure with x right and y up; a phone on its side has those axes a quarter turn round.</summary>
    static Vector3 AsPhone(Vector3 spin) => new(spin.Y, -spin.X, spin.Z);

    /// <summary>
    /// One gyroscope serves all sources, so a second pad or sensor adds no other.
    /// </summary>
    static void PlugGyroscope() => _ = Gyroscope.Current ?? Devices.Add(new Gyroscope());

    static void Rumble(SDL_JoystickID id, float strength, float seconds)
    {
        // Both motors get the same strength, clamped first because a cast of a larger number would
        // not fit. A strength of 0.5 gives 32767, and 0.25 seconds become 250 milliseconds.
        ushort motor = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
        SDL_RumbleGamepad(SDL_GetGamepadFromID(id), motor, motor, (uint)(seconds * 1000f));
    }

    void OpenBuiltInGyroscope()
    {
        // Set before the search, so that it is made once even if it finds nothing.
        sensorsOpened = true;
        using var sensors = SDL_GetSensors();
        // When SDL returns no list, the comparison with null is false and the loop does not run.
        for (int i = 0; i < sensors?.Count; i++)
            if (
                SDL_GetSensorTypeForID(sensors[i]) == SDL_SensorType.SDL_SENSOR_GYRO
                && SDL_OpenSensor(sensors[i]) is not null
            )
                PlugGyroscope();
    }

    void Plug(SDL_JoystickID id)
    {
        var handle = SDL_OpenGamepad(id);
        // A pad already in the table keeps its state and its device, so a repeated added event
        // does not plug in a second one.
        if (handle is null || pads.ContainsKey(id))
            return;
        // The rumble callback holds the id and not the handle, and looks the pad up at each call,
        // so it keeps no pointer to a pad that has since been closed.
        pads[id] = new Pad(
            handle,
            Devices.Add(new Gamepad { Rumble = (strength, seconds) => Rumble(id, strength, seconds) })
        );
        // Succeeds just for pads that have a gyroscope; the others add none.
        if (SDL_SetGamepadSensorEnabled(handle, SDL_SensorType.SDL_SENSOR_GYRO, true))
            PlugGyroscope();
    }

    void Unplug(SDL_JoystickID id)
    {
        // An id that was never plugged in, or is already gone, has nothing to close.
        if (!pads.Remove(id, out var pad))
            return;
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        Devices.Remove(pad.Device);
        // No further reading will come from this pad, so its last spin would otherwise go on
        // turning the view. If another sensor is still running, its next event sets the value
        // again.
        Gyroscope.Current?.AngularVelocity = Vector3.Zero;
    }

    /// <summary>A pad, and what its events have said so far of the controls that SDL reports apart.</summary>
    sealed class Pad
    {
        /// <summary>
        /// Stick events carry one axis at a time while the device takes both, so the last value of
        /// each axis is kept here.
        /// </summary>
        readonly float[] axes = new float[(int)SDL_GAMEPAD_AXIS_COUNT];
        /// <summary>
        /// In SDL's order: up, down, left, right.
        /// </summary>
        readonly bool[] dpad = new bool[4];

        /// <summary>Begins with what is held as it is plugged in, so that the first event of one axis leaves the other be.</summary>
        public Pad(SDL_Gamepad* handle, Gamepad device)
        {
            Device = device;
            for (int i = 0; i < axes.Length; i++)
                axes[i] = SDL_GetGamepadAxis(handle, (SDL_GamepadAxis)i) / (float)short.MaxValue;
            for (int i = 0; i < dpad.Length; i++)
                dpad[i] = SDL_GetGamepadButton(handle, SDL_GAMEPAD_BUTTON_DPAD_UP + i);
        }

        public Gamepad Device { get; }

        /// <summary>By an amount from -1 to 1, y down.</summary>
        public void Move(SDL_GamepadAxis axis, float amount)
        {
            // SDL's invalid axis is -1, which would fall outside the array.
            if (axis is < 0 or >= SDL_GAMEPAD_AXIS_COUNT)
                return;
            // Stored before the stick is read back, so that the queued vector holds the new value
            // beside the other axis's last one.
            axes[(int)axis] = amount;
            if (axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY)
                Device.LeftStick.Queue(Stick(SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY));
            else if (axis is SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY)
                Device.RightStick.Queue(Stick(SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY));
            else
                (axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? Device.LeftTrigger : Device.RightTrigger).Queue(amount);
        }

        public void Press(SDL_GamepadButton button, bool down)
        {
            // Relies on SDL numbering the four directions in a row, as do the constructor's loop
            // and Held.
            if (button is >= SDL_GAMEPAD_BUTTON_DPAD_UP and <= SDL_GAMEPAD_BUTTON_DPAD_RIGHT)
            {
                dpad[button - SDL_GAMEPAD_BUTTON_DPAD_UP] = down;
                // Opposite directions cancel out. With right held, pressing up queues (1, 1);
                // pressing left as well makes it (0, 1).
                Device.Dpad.Queue(
                    new Vector2(
                        Held(SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(SDL_GAMEPAD_BUTTON_DPAD_LEFT),
                        Held(SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(SDL_GAMEPAD_BUTTON_DPAD_DOWN)
                    )
                );
            }
            else
                ControlOf(button)?.Queue(down ? 1f : 0f);
        }

        /// <summary>
        /// SDL's y grows downwards, so it is negated: a stick pushed halfway up reads -0.5 and is
        /// queued as 0.5.
        /// </summary>
        Vector2 Stick(SDL_GamepadAxis x, SDL_GamepadAxis y) => new(axes[(int)x], -axes[(int)y]);

        float Held(SDL_GamepadButton button) => dpad[button - SDL_GAMEPAD_BUTTON_DPAD_UP] ? 1f : 0f;

        /// <summary>
        /// Null for buttons that the engine's Gamepad has no control for here; Press then queues
        /// nothing.
        /// </summary>
        Control? ControlOf(SDL_GamepadButton button) =>
            button switch
            {
                SDL_GAMEPAD_BUTTON_SOUTH => Device.South,
                SDL_GAMEPAD_BUTTON_EAST => Device.East,
                SDL_GAMEPAD_BUTTON_WEST => Device.West,
                SDL_GAMEPAD_BUTTON_NORTH => Device.North,
                SDL_GAMEPAD_BUTTON_BACK => Device.Select,
                SDL_GAMEPAD_BUTTON_START => Device.Start,
                SDL_GAMEPAD_BUTTON_LEFT_STICK => Device.LeftStickPress,
                SDL_GAMEPAD_BUTTON_RIGHT_STICK => Device.RightStickPress,
                SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Device.LeftShoulder,
                SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Device.RightShoulder,
                _ => null,
            };
    }
}
