/*
 * Attaches a virtual pad to SDL and checks that a tap which begins and ends between two frames
 * still reads as held for exactly one. Changes made on the virtual stick become SDL events, Pump
 * hands these to gamepads, and the frames that Driver plays then show them on pad's controls.
 * Dispose takes the pad away again, so that later tests do not find it.
 */
using Platform;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Game.Tests;

/// <summary>A pad that SDL itself believes in, worked faster than the game reads its events.</summary>
public sealed unsafe class GamepadTests : GameTest
{
    readonly Gamepads gamepads = new();
    readonly SDL_JoystickID id;
    readonly SDL_Joystick* stick;
    readonly Gamepad pad;

    public GamepadTests()
    {
        // SDL keeps a pad from a process whose window lacks the focus, and an earlier test may have left one here.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        // With all of SDL's gamepad axes and buttons declared, the enum values serve directly as
        // indexes when the test works the stick.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GAMEPAD_BUTTON_COUNT,
        };
        id = SDL_AttachVirtualJoystick(&description);
        stick = SDL_OpenJoystick(id);
        // The pad's arrival is itself an event: until it is pumped, gamepads knows of no pad for
        // the next line to find.
        Pump();
        pad = Assert.IsType<Gamepad>(Devices.LastUsed<Gamepad>(realOnly: true));
    }

    public override void Dispose()
    {
        SDL_CloseJoystick(stick);
        SDL_DetachVirtualJoystick(id);
        // Passes on the pad's removal while SDL's gamepad events can still be read, before the
        // subsystem is quit.
        Pump();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_SENSOR);
        SDL_ResetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS);
        base.Dispose();
    }

    [Fact]
    public void A_button_trigger_or_dpad_tap_between_two_frames_is_held_for_one()
    {
        (Control Control, Action<bool> Work)[] taps =
        [
            (pad.West, down => SDL_SetJoystickVirtualButton(stick, (int)SDL_GAMEPAD_BUTTON_WEST, down)),
            (pad.Dpad, down => SDL_SetJoystickVirtualButton(stick, (int)SDL_GAMEPAD_BUTTON_DPAD_UP, down)),
            (
                pad.RightTrigger,
                down =>
                    SDL_SetJoystickVirtualAxis(
                        stick,
                        (int)SDL_GAMEPAD_AXIS_RIGHT_TRIGGER,
                        down ? short.MaxValue : short.MinValue
                    )
            ),
        ];
        foreach (var (control, work) in taps)
        {
            work(true);
            // SDL compares a virtual stick's state at each update, so without one between down and
            // up the tap would cancel out and send no event.
            SDL_UpdateJoysticks();
            work(false);
            SDL_UpdateJoysticks();
            Pump();

            var frames = new List<(bool, bool)>();
            // The first frame must show the press, and the next two that it neither lingers nor
            // repeats.
            for (int i = 0; i < 3; i++)
            {
                Driver.Frames();
                frames.Add((control.IsHeld, control.WasPressed));
            }
            Assert.True(
                frames is [(true, true), (false, false), (false, false)],
                $"{control.Path}: {string.Join(" ", frames)}"
            );
        }
    }

    void Pump()
    {
        // Empties the whole queue, so a press and its release both arrive before the next frame.
        SDL_Event notice;
        while (SDL_PollEvent(&notice))
            gamepads.Receive(notice);
    }
}
