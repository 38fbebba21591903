/*
 * Drains SDL's event queue once a frame and hands each event in turn to the window, the gamepads
 * and its own switch. That switch turns keyboard, mouse and finger events into queued values on
 * the desk's devices, converting SDL's coordinates, whose y runs down, to the game's, whose y runs
 * up. Events without a case are dropped.
 */
using SDL;
using static SDL.SDL3;

namespace Platform;

/// <summary>Passes the system's events on to the window and the devices.</summary>
public sealed unsafe class EventPump
{
    readonly Window window;
    readonly DeskDevices desk;
    readonly Gamepads gamepads = new();

    public EventPump(Window window, DeskDevices desk)
    {
        (this.window, this.desk) = (window, desk);

        // Fingers and the mouse are told apart here, so neither may pose as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
    }

    /// <summary>Call it before each frame.</summary>
    public void Pump()
    {
        SDL_Event notice;
        while (SDL_PollEvent(&notice))
        {
            window.Receive(notice);
            gamepads.Receive(notice);
            Receive(notice);
        }
    }

    void Receive(in SDL_Event notice)
    {
        switch (notice.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Key repeats are skipped, so a held key queues a single press. The cast takes the
                // scancode's number as a Key, and numbers that Key does not define are ignored.
                if (!notice.key.repeat && (Key)notice.key.scancode is var key && Enum.IsDefined(key))
                    desk.Keyboard[key].Queue(notice.key.down ? 1f : 0f);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                // A locked pointer stays where it was, but its movement below still counts, which
                // is what a mouse look needs.
                if (!window.PointerLocked)
                    desk.PlacePointer(window.ToPixels(notice.motion.x, notice.motion.y));
                desk.Mouse.Delta.Queue(new Vector2(notice.motion.xrel, -notice.motion.yrel));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // Goes through the desk and not straight to the button, since the left button may
                // have to act as a finger.
                if (ButtonOf(notice.button.Button) is { } button)
                    desk.SetButton(button, notice.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                desk.Mouse.Scroll.Queue(new Vector2(notice.wheel.x, notice.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                // SDL gives fingers as fractions from the top left. On an 800 by 600 screen,
                // (0.25, 0.25) becomes (0.25, 0.75) and then the pixel (200, 450).
                var place = new Vector2(notice.tfinger.x, 1f - notice.tfinger.y) * Screen.Size;
                desk.Touchscreen.QueueTouch((int)notice.tfinger.fingerID, place);
                break;
            // A cancelled touch must be lifted too, or its finger would stay down.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                desk.Touchscreen.QueueLift((int)notice.tfinger.fingerID);
                break;
        }
    }

    Control? ButtonOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => desk.Mouse.LeftButton,
            SDLButton.SDL_BUTTON_RIGHT => desk.Mouse.RightButton,
            SDLButton.SDL_BUTTON_MIDDLE => desk.Mouse.MiddleButton,
            SDLButton.SDL_BUTTON_X1 => desk.Mouse.BackButton,
            SDLButton.SDL_BUTTON_X2 => desk.Mouse.ForwardButton,
            _ => null,
        };
}
