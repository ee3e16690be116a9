/*
 * Drains SDL's event queue once per pass of the host's loop, after the due steps are counted and
 * before they run, so those steps see the input. TakeEvents hands each event to Take, which
 * closes, pauses or resumes the game, or passes on pointer and typing input. Mouse and touch both
 * end up in the game's screen coordinates through Box, but Pointed starts from window coordinates
 * and TakeTouch from shares of the window.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Afterglow.Desktop;

public sealed unsafe partial class WindowHost
{
    private void TakeEvents()
    {
        window.WantText(Stage.Focus != null);
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
        {
            // Caught per event, so one that fails is logged and the rest of the queue is still
            // taken.
            try
            {
                Take(next);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Before the pause, so that no press or pinch stays held across it.
                mouse.Cancel();
                Runtime.Pause();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                pacer.Resume();
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouse.Press(Pointed(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouse.Release(Pointed(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                mouse.Move(Pointed(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                mouse.TurnWheel(Pointed(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TakeTouch(e.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Stage.Focus?.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_BACKSPACE or SDL_Keycode.SDLK_RETURN:
                Stage.Focus?.Type(e.key.key == SDL_Keycode.SDLK_RETURN ? "\n" : "\b");
                break;
        }
    }

    /// <summary>
    /// Letterbox works in pixels, so at a density of 2 the window point (100, 50) goes in as (200,
    /// 100).
    /// </summary>
    private Vector2 Pointed(float x, float y) => Box.ToScreen(new Vector2(x, y) * window.PixelDensity);

    private void TakeTouch(in SDL_TouchFingerEvent touch)
    {
        // A touchpad reports fingers too, but they are not on the screen.
        if (SDL3.SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        var (width, height) = window.PixelSize;
        Action<int, Vector2> feed = touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => Input.Press,
            SDL_EVENT_FINGER_MOTION => Input.Move,
            SDL_EVENT_FINGER_UP => Input.Release,
            _ => Input.Cancel,
        };
        // The mask keeps the low 31 bits, so a touch's number is never negative and can't meet the
        // mouse's -1, -2 and -3.
        feed((int)((ulong)touch.fingerID & int.MaxValue), Box.ToScreen(new Vector2(touch.x * width, touch.y * height)));
    }
}
