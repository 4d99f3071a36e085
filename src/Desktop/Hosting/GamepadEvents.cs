/*
 * Turns SDL's gamepad events into button, stick and name changes on an InputState. Start brings up
 * SDL's gamepad subsystem, after which Handle takes one event at a time and routes it by type. A
 * pad must be opened when it is added, or SDL reports none of its buttons and axes. The stick
 * positions belong to this object and not to one pad, so two pads moved together write to the same
 * pair.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadButton;

namespace Corvane.Desktop.Hosting;

/// <summary>Opens gamepads as they are plugged in and passes on what they report.</summary>
internal sealed unsafe class GamepadEvents
{
    // Apart, so that a trigger resting on the edge does not chatter.
    private const float TriggerPressedAbove = 0.4f;
    private const float TriggerReleasedBelow = 0.25f;

    /// <summary>
    /// The scale ends at 65535, so this is about 61 percent, given to both the low and the high
    /// frequency motor.
    /// </summary>
    private const ushort RumbleStrength = 40000;
    private const uint RumbleMilliseconds = 250;

    /// <summary>
    /// Holds the pads that were opened and listed, so that Remove can still find the name once a
    /// pad is gone.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, string> names = [];
    /// <summary>
    /// An axis event carries one coordinate, so the other is remembered here to post a whole
    /// position.
    /// </summary>
    private Vector2 leftStick;
    private Vector2 rightStick;

    /// <summary>Pads that are already plugged in announce themselves like new ones.</summary>
    public static void Start() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public static void RumbleAll()
    {
        using var pads = SDL_GetGamepads();
        // The list is null when SDL fails; the comparison is then false and nothing rumbles.
        for (int i = 0; i < pads?.Count; i++)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(pads[i]), RumbleStrength, RumbleStrength, RumbleMilliseconds);
        }
    }

    public void Handle(in SDL_Event happened, InputState input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                Add(happened.gdevice.which, input);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                Remove(happened.gdevice.which, input);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // A button that ToButton does not map gives null and is dropped here.
                if (ToButton(happened.gbutton.Button) is { } button) input.PostPadButton(button, happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Raw values run from -32768 to 32767, so a full push gives 1 one way and about
                // -1.00003 the other.
                MoveAxis(happened.gaxis.Axis, happened.gaxis.value / (float)short.MaxValue, input);
                break;
        }
    }

    private void Add(SDL_JoystickID id, InputState input)
    {
        var pad = SDL_OpenGamepad(id);
        if (pad is null) return;

        string name = SDL_GetGamepadName(pad) is { Length: > 0 } given ? given : "Gamepad";
        // If the same id is announced again, TryAdd fails and the name is not listed twice.
        if (names.TryAdd(id, name)) input.GamepadNames.Add(name);
    }

    // SDL has already released the buttons and centred the sticks of a pad that was pulled out.
    private void Remove(SDL_JoystickID id, InputState input)
    {
        // An id that was never listed, such as a pad that failed to open, has nothing to undo.
        if (!names.Remove(id, out string? name)) return;

        input.GamepadNames.Remove(name);
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    private void MoveAxis(SDL_GamepadAxis axis, float value, InputState input)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                input.PostStick(PadStick.Left, leftStick = leftStick with { X = value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts downwards as positive, so the sign is turned to make up positive: a
                // raw -16384 becomes about 0.5.
                input.PostStick(PadStick.Left, leftStick = leftStick with { Y = -value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX:
                input.PostStick(PadStick.Right, rightStick = rightStick with { X = value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY:
                input.PostStick(PadStick.Right, rightStick = rightStick with { Y = -value });
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                PullTrigger(PadButton.LeftTrigger, value, input);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                PullTrigger(PadButton.RightTrigger, value, input);
                break;
        }
    }

    private static void PullTrigger(PadButton trigger, float pull, InputState input)
    {
        // Between the limits nothing is posted and the last state stands: a pull to 0.5 presses,
        // easing to 0.3 changes nothing, and 0.2 releases.
        if (pull is > TriggerPressedAbove or < TriggerReleasedBelow) input.PostPadButton(trigger, pull > TriggerPressedAbove);
    }

    private static PadButton? ToButton(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightBumper,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
        _ => null,
    };
}
