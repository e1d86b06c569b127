/*
 * Translates one SDL event at a time into calls on InputFeed and Device. Feed chooses by the
 * event's type, KeyOf finds the game's key for a button or a place on the keyboard, and Change
 * presses or releases it. Keys without a counterpart become null and are dropped there. Nothing is
 * remembered between events, so a press and its release must map to the same key.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Orlwyn.Desktop.Windowing;

/// <summary>
/// Turns the window's events into the game's input: the mouse is a finger and Escape is the back key.
/// </summary>
internal static class WindowEvents
{
    public static void Feed(SDL_Event happened, float pixelDensity)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Device.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                Device.NotifyBackground(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press or release happens where the button
                // was used.
                MovePointer(happened.button.x, happened.button.y);
                Change(KeyOf(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Scroll(happened.wheel.y);
                break;
            // Has to stand before the general case, since the first match wins. The release of V
            // still gets there, but KeyOf knows no V and it is dropped.
            case SDL_EVENT_KEY_DOWN when IsPaste(happened.key):
                InputFeed.Tap(Key.Paste);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Change(KeyOf(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                // Typed text arrives apart from key strokes, already shaped by the keyboard
                // layout.
                InputFeed.Type(happened.text.GetText() ?? "");
                break;
        }

        // Scales to pixels and turns y upwards: with a density of 2 and a height of 1000, y = 100
        // becomes 800.
        void MovePointer(float x, float y) =>
            InputFeed.MovePointer(new Vector2(x * pixelDensity, Screen.Height - y * pixelDensity));
    }

    private static void Change(Key? key, bool isDown)
    {
        if (key is null)
            return;
        if (isDown)
            InputFeed.Press(key.Value);
        else
            InputFeed.Release(key.Value);
    }

    /// <summary>
    /// Goes by the letter and not by its place, so paste follows the layout. Either Ctrl or GUI key
    /// will do, on either side.
    /// </summary>
    private static bool IsPaste(SDL_KeyboardEvent stroke) =>
        stroke.key == SDL_Keycode.SDLK_V && (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.Pointer,
        SDLButton.SDL_BUTTON_RIGHT => Key.SecondaryPointer,
        _ => null,
    };

    // By place on the keyboard, so that the four walking keys lie together in every layout.
    private static Key? KeyOf(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_ESCAPE => Key.Back,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_T => Key.T,
        SDL_SCANCODE_Y => Key.Y,
        SDL_SCANCODE_G => Key.G,
        SDL_SCANCODE_H => Key.H,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        _ => null,
    };
}
