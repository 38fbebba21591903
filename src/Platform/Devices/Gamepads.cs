using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Platform;

/// <summary>Gamepads as they come and go, and the gyroscope of the machine or of a pad.</summary>
sealed unsafe class Gamepads
{
    readonly Dictionary<SDL_JoystickID, Gamepad> pads = [];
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
                if (pads.TryGetValue(notice.gaxis.which, out var moved))
                    Move(moved, SDL_GetGamepadFromID(notice.gaxis.which), notice.gaxis.Axis);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (pads.TryGetValue(notice.gbutton.which, out var pressed))
                    Press(pressed, notice.gbutton);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_SENSOR_UPDATE:
                Gyroscope.Current?.AngularVelocity = AsPhone(new Vector3(notice.gsensor.data));
                break;
            case SDL_EventType.SDL_EVENT_SENSOR_UPDATE:
                Gyroscope.Current?.AngularVelocity = AsPhone(new Vector3(notice.sensor.data));
                break;
        }
    }

    /// <summary>Pads and laptops measure with x right and y up; a phone on its side has those axes a quarter turn round.</summary>
    static Vector3 AsPhone(Vector3 spin) => new(spin.Y, -spin.X, spin.Z);

    static void PlugGyroscope() => _ = Gyroscope.Current ?? Devices.Add(new Gyroscope());

    static void Move(Gamepad pad, SDL_Gamepad* handle, SDL_GamepadAxis axis)
    {
        if (axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY)
            pad.LeftStick.Queue(new Vector2(Read(SDL_GAMEPAD_AXIS_LEFTX), -Read(SDL_GAMEPAD_AXIS_LEFTY)));
        else if (axis is SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY)
            pad.RightStick.Queue(new Vector2(Read(SDL_GAMEPAD_AXIS_RIGHTX), -Read(SDL_GAMEPAD_AXIS_RIGHTY)));
        else
            (axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? pad.LeftTrigger : pad.RightTrigger).Queue(Read(axis));

        float Read(SDL_GamepadAxis which) => SDL_GetGamepadAxis(handle, which) / (float)short.MaxValue;
    }

    static void Press(Gamepad pad, SDL_GamepadButtonEvent press)
    {
        if (press.Button is >= SDL_GAMEPAD_BUTTON_DPAD_UP and <= SDL_GAMEPAD_BUTTON_DPAD_RIGHT)
            pad.Dpad.Queue(
                new Vector2(
                    Held(SDL_GAMEPAD_BUTTON_DPAD_RIGHT) - Held(SDL_GAMEPAD_BUTTON_DPAD_LEFT),
                    Held(SDL_GAMEPAD_BUTTON_DPAD_UP) - Held(SDL_GAMEPAD_BUTTON_DPAD_DOWN)
                )
            );
        else
            ControlOf(pad, press.Button)?.Queue(press.down ? 1f : 0f);

        float Held(SDL_GamepadButton button) =>
            SDL_GetGamepadButton(SDL_GetGamepadFromID(press.which), button) ? 1f : 0f;
    }

    static Control? ControlOf(Gamepad pad, SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => pad.South,
            SDL_GAMEPAD_BUTTON_EAST => pad.East,
            SDL_GAMEPAD_BUTTON_WEST => pad.West,
            SDL_GAMEPAD_BUTTON_NORTH => pad.North,
            SDL_GAMEPAD_BUTTON_BACK => pad.Select,
            SDL_GAMEPAD_BUTTON_START => pad.Start,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => pad.LeftStickPress,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => pad.RightStickPress,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => pad.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => pad.RightShoulder,
            _ => null,
        };

    static void Rumble(SDL_JoystickID id, float strength, float seconds)
    {
        ushort motor = (ushort)(Maths.Clamp01(strength) * ushort.MaxValue);
        SDL_RumbleGamepad(SDL_GetGamepadFromID(id), motor, motor, (uint)(seconds * 1000f));
    }

    void OpenBuiltInGyroscope()
    {
        sensorsOpened = true;
        using var sensors = SDL_GetSensors();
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
        if (handle is null || pads.ContainsKey(id))
            return;
        pads[id] = Devices.Add(new Gamepad { Rumble = (strength, seconds) => Rumble(id, strength, seconds) });
        if (SDL_SetGamepadSensorEnabled(handle, SDL_SensorType.SDL_SENSOR_GYRO, true))
            PlugGyroscope();
    }

    void Unplug(SDL_JoystickID id)
    {
        if (!pads.Remove(id, out var pad))
            return;
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        Devices.Remove(pad);
        Gyroscope.Current?.AngularVelocity = Vector3.Zero;
    }
}
