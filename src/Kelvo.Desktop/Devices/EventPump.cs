/*
 * Empties SDL's event queue into the input of the world, and tells the caller through the result
 * of Pump whether to go on. Keys are translated by a table, while the mouse and each finger become
 * numbered pointers. Mouse positions arrive in window units and touches as shares of the window;
 * both end in AtShare, which gives UI units from the middle of the screen with Y up.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvo.Desktop.Devices;

/// <summary>Turns the window's events into the world's input.</summary>
sealed unsafe class EventPump(Display display, World world)
{
    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their shape on
    /// other layouts. Keys that are not listed are ignored.
    /// </summary>
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.RightShift,
        [SDL_Scancode.SDL_SCANCODE_1] = Key.D1,
        [SDL_Scancode.SDL_SCANCODE_2] = Key.D2,
        [SDL_Scancode.SDL_SCANCODE_3] = Key.D3,
        [SDL_Scancode.SDL_SCANCODE_4] = Key.D4,
        [SDL_Scancode.SDL_SCANCODE_7] = Key.D7,
        [SDL_Scancode.SDL_SCANCODE_8] = Key.D8,
        [SDL_Scancode.SDL_SCANCODE_9] = Key.D9,
        [SDL_Scancode.SDL_SCANCODE_0] = Key.D0,
    };

    /// <returns>False once the window has been asked to close, or is gone.</returns>
    public bool Pump()
    {
        // A window lost to an X error may bring no event, so this is asked before the queue.
        if (display.IsLost)
            return false;
        var input = world.Input;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                // Events still in the queue are left there, as the game is about to close.
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_DESTROYED:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    // Keys let go while another window has the focus are not reported here, and
                    // would otherwise stay down.
                    input.ReleaseAll();
                    break;
                // Holding F11 sends repeats, which must not switch back and forth; they fall to
                // the next case, which rejects them too.
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                    display.ToggleFullScreen();
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when !e.key.repeat && Keys.TryGetValue(e.key.scancode, out var key):
                    input.KeyDown(key);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key):
                    input.KeyUp(key);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.PointerMove(InputQueue.Mouse, AtPoints(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                    input.PointerDown(InputQueue.Mouse, AtPoints(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                    input.PointerUp(InputQueue.Mouse, AtPoints(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // Right and down count as positive: one notch towards the player has a Y of -1
                    // and gives 1.
                    input.Wheel(e.wheel.x - e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    input.PointerDown(Finger(e), AtShare(e.tfinger.x, e.tfinger.y));
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    input.PointerMove(Finger(e), AtShare(e.tfinger.x, e.tfinger.y));
                    break;
                // A cancelled touch is lifted like any other, or its pointer would stay pressed.
                case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    input.PointerUp(Finger(e), AtShare(e.tfinger.x, e.tfinger.y));
                    break;
            }
        }
        return true;
    }

    /// <summary>
    /// Down, move and up all number a finger here, so they agree on the pointer. Finger id 0
    /// becomes pointer 1.
    /// </summary>
    static long Finger(in SDL_Event e) => (long)e.tfinger.fingerID + 1;

    Vector2 AtPoints(float x, float y) => AtShare(x / display.Points.X, y / display.Points.Y);

    /// <summary>
    /// Shares run from the top left corner with Y down. On a screen of 1600 by 900 units, (0, 0)
    /// becomes (-800, 450) and (0.75, 0.25) becomes (400, 225).
    /// </summary>
    Vector2 AtShare(float x, float y) => new Vector2(x - 0.5f, 0.5f - y) * world.Ui.Screen.Size;
}
