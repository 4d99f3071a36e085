/*
 * Drains SDL's event queue and turns what it finds into calls on the engine, its input state or
 * the window. Pump takes the events in order, and Pass picks the receiver by type, leaving those
 * it has no case for to the gamepads. PassKey remembers when each key was last tapped, to tell a
 * quick second tap from the repeats of a held key.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Corvane.Desktop.Hosting;

/// <summary>Passes on to the engine what happens to the window and its devices.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    // In nanoseconds. Under X11, taps in quick succession are reported as repeats; no real repeat comes this soon.
    private const ulong ShortestRepeatDelay = 50_000_000;

    private readonly GamepadEvents gamepads = new();
    private readonly ulong[] pressedAt = new ulong[Enum.GetValues<Key>().Length];

    public bool CloseRequested { get; private set; }

    /// <summary>Off while a script is playing, so that a stray hand does not spoil it.</summary>
    public bool PassesInput { get; set; } = true;

    public void Pump(Engine engine)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // Tested before PassesInput, so the window can still be closed while input is off.
            // Minimising and restoring are dropped then, along with the input.
            if (happened.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED) CloseRequested = true;
            else if (PassesInput) Pass(happened, engine);
        }
    }

    private void Pass(in SDL_Event happened, Engine engine)
    {
        InputState input = engine.Input;
        switch (happened.Type)
        {
            case SDL_EVENT_WINDOW_MINIMIZED:
                engine.SetInBackground(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED:
                engine.SetInBackground(false);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                PassKey(happened.key, input);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.PostText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PostMouseMove(window.ToPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes first, so that the press lands where the event says, even if
                // no motion was reported before it.
                input.PostMouseMove(window.ToPixels(happened.button.x, happened.button.y));
                if (ToButton(happened.button.Button) is { } button) input.PostMouseButton(button, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.PostWheel(happened.wheel.y);
                break;
            default:
                gamepads.Handle(happened, input);
                break;
        }
    }

    private void PassKey(in SDL_KeyboardEvent press, InputState input)
    {
        Key key = KeyMap.ToKey(press.scancode);
        bool isFullScreenKey = press.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || (key == Key.Enter && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

        if (press.down && isFullScreenKey)
        {
            // Repeats are swallowed too, so holding the keys toggles once. The release still
            // reaches the input state.
            if (!press.repeat) window.IsFullScreen = !window.IsFullScreen;
            return;
        }

        // A repeat 30 ms after the last tap counts as a new one. The time moves only on taps, so
        // repeats at 500 and 530 ms are both measured from the first press, and neither counts.
        bool isNewTap = press.down && (!press.repeat || press.timestamp - pressedAt[(int)key] < ShortestRepeatDelay);
        if (isNewTap) pressedAt[(int)key] = press.timestamp;
        // No release came between the two taps, so one is posted before the second press.
        if (isNewTap && press.repeat) input.PostKey(key, false);
        if (isNewTap || !press.down) input.PostKey(key, press.down);
        if (press.down && key == Key.Backspace) input.PostText("\b");
    }

    private static MouseButton? ToButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
