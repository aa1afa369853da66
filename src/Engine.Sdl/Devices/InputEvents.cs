/*
 * Translates one SDL event at a time into calls on the engine's input feed. Feed switches on the
 * event type, converts positions to screen coordinates through the window, and uses the small
 * lookup methods below it to map SDL's buttons, keys and touch types to the engine's own. An event
 * with no counterpart is dropped without a call. The class holds no state, but Feed also opens and
 * closes controllers as they come and go.
 */
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadButton;

namespace Offcuts.Engine.Sdl;

/// <summary>Turns SDL's mouse, touch, keyboard and controller events into the engine's input.</summary>
internal static unsafe class InputEvents
{
    public static void Feed(in SDL_Event e, Window window)
    {
        var feed = Input.Feed;
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                feed.Move(window.ToScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                feed.PointerLeft();
                break;
            // The guard covers both down and up, so a button without a counterpart neither presses
            // nor moves anything.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ToButton(e.button.Button) is { } button:
                // The move goes first so that the press or release lands where the event happened,
                // even if no motion event came before it.
                feed.Move(window.ToScreen(new Vector2(e.button.x, e.button.y)));
                feed.Button(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.Wheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // SDL gives finger positions as fractions of the window, so they are scaled to
                // points first: 0.5 across a window 640 points wide is 320.
                var place = window.ToScreen(new Vector2(e.tfinger.x, e.tfinger.y) * window.SizeInPoints);
                // SDL's finger ID has 64 bits. The mask keeps the low 31, which gives an int that
                // is never negative: 0x100000005 becomes 5.
                feed.Touch((int)((ulong)e.tfinger.fingerID & int.MaxValue), ToStage(e.Type), place);
                break;
            // Matches the key code, which follows the keyboard layout, not the key's place on the
            // board. Repeats from a held key arrive here as further downs.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when ToKey(e.key.key) is not Key.None and var key:
                feed.Key(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                feed.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                feed.Compose(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends button and axis events only for controllers that have been opened. It
                // also reports those already plugged in when its gamepad subsystem starts, so they
                // are opened here too.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                // The event carries an ID, from which the handle that was opened earlier is looked
                // up.
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ToPad(e.gbutton.Button) is { } button:
                feed.Pad(button, e.gbutton.down);
                break;
            // The bound lets the four stick axes through and leaves out the triggers, which SDL
            // numbers after them. The cast needs PadAxis to number the sticks in SDL's order.
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis <= SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                var axis = (PadAxis)e.gaxis.axis;
                // Scales the 16-bit value to about -1 to 1. SDL counts down as positive, so the
                // vertical axes change sign: -32768 becomes 1, and 16384 becomes -0.5.
                feed.Axis(axis, e.gaxis.value / (axis is PadAxis.LeftY or PadAxis.RightY ? -32768f : 32768f));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // Keys let go while another window has the focus send no event here, and would
                // otherwise stay held.
                feed.ReleaseAll();
                break;
        }
    }

    private static PointerButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// A cancelled finger falls to the last case and ends like a lifted one.
    /// </summary>
    private static TouchStage ToStage(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchStage.Began,
        SDL_EVENT_FINGER_MOTION => TouchStage.Moved,
        _ => TouchStage.Ended,
    };

    private static PadButton? ToPad(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };

    /// <summary>
    /// The three ranges map by offset, so Key must keep its letters, digits and function keys in
    /// unbroken runs: SDLK_C is 2 past SDLK_A and gives Key.A + 2. Some keys share a result, such
    /// as both Enter keys, or Escape and the system's back key. Anything unlisted gives None, which
    /// Feed drops.
    /// </summary>
    private static Key ToKey(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN => Key.Enter,
        SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_INSERT => Key.Insert,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        SDL_Keycode.SDLK_LGUI => Key.LeftCommand,
        SDL_Keycode.SDLK_RGUI => Key.RightCommand,
        _ => Key.None,
    };
}
