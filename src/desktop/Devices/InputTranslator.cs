/*
 * Translates SDL events into input posted to the world, with mouse and touch ending up as the same
 * pointer events. Translate picks the case, and events or keys without a counterpart are dropped.
 * Touch follows a single finger at a time, remembered in firstFinger between events.
 */
using SDL;

namespace Sidings.Desktop;

/// <summary>Turns SDL's mouse, finger and key events into the engine's.</summary>
internal sealed class InputTranslator
{
    /// <summary>
    /// The finger that acts as the pointer, or null when none does.
    /// </summary>
    private SDL_FingerID? firstFinger;

    public void Translate(in SDL_Event e, World world, float pixelDensity)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // The position is posted before the button, so that a click lands where it was
                // made even if no motion event came first.
                MoveMouse(e.button.x, e.button.y);
                world.Input.Post(new ButtonChanged(button, e.button.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Post(new WheelTurned(e.wheel.y));
                break;
            // Auto-repeat is dropped, except for Backspace, so that holding it keeps deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                world.Input.Post(new KeyPressed(key));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Post(new TextTyped(e.text.GetText() ?? ""));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, world);
                break;
        }

        // Mouse positions come in window units. At a density of 2, (100, 50) becomes pixel (200,
        // 100).
        void MoveMouse(float x, float y) => world.Input.Post(new PointerMoved(world.Screen.FromPixels(new Vector2(x, y) * pixelDensity)));
    }

    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    private static Key? KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private void Touch(in SDL_TouchFingerEvent finger, World world)
    {
        bool down = finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        // The first finger down takes the pointer, and a second one cannot take it over.
        if (down) firstFinger ??= finger.fingerID;
        // This also drops the events of a finger left over after the pointer finger has lifted, as
        // no id equals null.
        if (finger.fingerID != firstFinger) return;
        // SDL gives fingers from 0 to 1 with y downwards. The middle (0.5, 0.5) becomes the
        // origin, and the top left (0, 0) becomes minus half the width and plus half the height.
        world.Input.Post(new PointerMoved(new Vector2(finger.x - 0.5f, 0.5f - finger.y) * world.Screen.Size, IsTouch: true));
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION) return;
        // Down is false for a cancelled touch as well as a lifted one, so both release the button.
        world.Input.Post(new ButtonChanged(PointerButton.Primary, down, IsTouch: true));
        if (!down) firstFinger = null;
    }
}
