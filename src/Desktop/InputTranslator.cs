using System.Numerics;
using SkilletStreet.Engine.Input;

namespace SkilletStreet.Desktop;

/// <summary>
/// Turns SDL's events into the engine's. Every finger is passed on as a touch, and SDL also reports the first one as the left
/// mouse button, which is all a tap or a drag needs.
/// </summary>
internal sealed unsafe class InputTranslator(GameWindow window, Runtime runtime)
{
    private bool typing;

    public void Translate(in SDL_Event next)
    {
        InputEvent? input = next.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(At(next.motion.x, next.motion.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(next.button) => InputEvent.Press(At(next.button.x, next.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(next.button) => InputEvent.Release(At(next.button.x, next.button.y)),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(At(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y),
            SDL_EventType.SDL_EVENT_FINGER_DOWN => Touch(TouchPhase.Down, next.tfinger),
            SDL_EventType.SDL_EVENT_FINGER_MOTION => Touch(TouchPhase.Move, next.tfinger),
            SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED => Touch(TouchPhase.Up, next.tfinger),
            SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key => InputEvent.KeyDown(key),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(next.text.GetText() ?? ""),
            _ => null,
        };
        if (input is not null)
            runtime.Input.Enqueue(input.Value);
    }

    /// <summary>Asks for text only while a field wants it, so that no on-screen keyboard comes up uncalled.</summary>
    public void FollowFocus()
    {
        if (typing == runtime.Input.Focus is not null)
            return;
        typing = !typing;
        _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    private static bool IsLeft(in SDL_MouseButtonEvent button) => button.Button == SDLButton.SDL_BUTTON_LEFT;

    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_P => Key.P,
        SDL_Keycode.SDLK_Z => Key.Z,
        _ => null,
    };

    private Vector2 At(float x, float y) => runtime.Viewport.ToUnits(window.ToPixels(x, y));

    // A finger's place is a fraction of the window.
    private InputEvent Touch(TouchPhase phase, in SDL_TouchFingerEvent finger)
    {
        var size = window.Size;
        return InputEvent.Touch(phase, (long)finger.fingerID, At(finger.x * size.Width, finger.y * size.Height));
    }
}
