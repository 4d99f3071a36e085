namespace Corvane.Platform.Input;

/// <summary>The kind of device that the player is using.</summary>
public enum InputDevice
{
    Mouse,
    Keyboard,
    Gamepad,
}

/// <summary>
/// Takes the host's events and deals them out to frames, in order. A button changes at most once a frame, so a press
/// is seen however short it was and however long the last picture took. Once a key has gone down in a frame, no key
/// is released until the next, so that a press is seen with the keys held with it, as Tab with Shift.
/// </summary>
public sealed partial class InputState
{
    private const float StickDeadZone = 0.15f;

    private readonly Queue<InputEvent> queue = new();
    private readonly List<char> typed = [];
    private readonly Touch[] finger = new Touch[1];
    private int fingerCount;
    private bool aKeyWentDown;

    /// <summary>What an event reports.</summary>
    private enum EventKind
    {
        Key,
        PadButton,
        Stick,
        MouseButton,
        MouseMove,
        Wheel,
        Character,
    }

    /// <summary>The device of the latest press, for hints and focus rings.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>Whether events are still waiting for a frame.</summary>
    public bool HasBacklog => queue.Count > 0;

    /// <summary>The names of the connected gamepads, kept by the host.</summary>
    public List<string> GamepadNames { get; } = [];

    internal ButtonSet Keys { get; } = new(Enum.GetValues<Key>().Length);
    internal ButtonSet PadButtons { get; } = new(Enum.GetValues<PadButton>().Length);
    internal ButtonSet MouseButtons { get; } = new(Enum.GetValues<MouseButton>().Length);
    internal VirtualSensors Sensors { get; } = new();
    internal Vector2 LeftStick { get; private set; }
    internal Vector2 RightStick { get; private set; }
    internal Vector2 MousePosition { get; private set; } = new(-1, -1);
    internal Vector2 MouseDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal ReadOnlySpan<char> Typed => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(typed);
    internal ReadOnlySpan<Touch> Fingers => finger.AsSpan(0, fingerCount);

    /// <summary>Makes the events that have arrived this frame's input.</summary>
    public void BeginFrame()
    {
        Keys.BeginFrame();
        PadButtons.BeginFrame();
        MouseButtons.BeginFrame();
        typed.Clear();
        aKeyWentDown = false;
        MouseDelta = Vector2.Zero;
        Wheel = 0;

        while (queue.TryPeek(out var next) && TryApply(next)) queue.Dequeue();

        FollowFinger();
        Sensors.Advance(this);
    }

    private bool TryApply(InputEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.Key:
                if (!next.IsDown && aKeyWentDown) return false;
                aKeyWentDown |= next.IsDown;
                return TrySet(Keys, next, InputDevice.Keyboard);
            case EventKind.PadButton:
                return TrySet(PadButtons, next, InputDevice.Gamepad);
            case EventKind.MouseButton:
                // A drag is seen moving before it is seen ending.
                return (next.IsDown || MouseDelta == Vector2.Zero) && TrySet(MouseButtons, next, InputDevice.Mouse);
            case EventKind.MouseMove:
                // A click counts where it happened, not where the pointer went afterwards.
                if (MouseButtons.AnyChanged) return false;
                MouseDelta += next.Value - MousePosition;
                MousePosition = next.Value;
                return true;
            case EventKind.Stick:
                MoveStick((PadStick)next.Code, WithoutDeadZone(next.Value));
                return true;
            case EventKind.Wheel:
                Wheel += next.Value.Y;
                return true;
            default:
                typed.Add((char)next.Code);
                return true;
        }
    }

    private bool TrySet(ButtonSet buttons, InputEvent next, InputDevice device)
    {
        if (!buttons.TrySet(next.Code, next.IsDown)) return false;
        if (next.IsDown) LastDevice = device;
        return true;
    }

    private void MoveStick(PadStick stick, Vector2 value)
    {
        if (stick == PadStick.Left) LeftStick = value;
        else RightStick = value;
        if (value != Vector2.Zero) LastDevice = InputDevice.Gamepad;
    }

    private static Vector2 WithoutDeadZone(Vector2 raw)
    {
        float length = raw.Length();
        if (length <= StickDeadZone) return Vector2.Zero;
        var scaled = raw / length * ((length - StickDeadZone) / (1 - StickDeadZone));
        return Vector2.Clamp(scaled, -Vector2.One, Vector2.One);
    }

    private void FollowFinger()
    {
        const int left = (int)MouseButton.Left;
        TouchPhase? phase =
            MouseButtons.Pressed(left) ? TouchPhase.Began
            : MouseButtons.Released(left) ? TouchPhase.Ended
            : !MouseButtons.Held(left) ? null
            : MouseDelta == Vector2.Zero ? TouchPhase.Stationary
            : TouchPhase.Moved;

        fingerCount = phase is null ? 0 : 1;
        if (phase is { } now) finger[0] = new Touch(0, now, MousePosition, now == TouchPhase.Moved ? MouseDelta : Vector2.Zero);
    }

    /// <summary>One report of a device, waiting for its frame.</summary>
    private readonly record struct InputEvent(EventKind Kind, int Code = 0, bool IsDown = false, Vector2 Value = default);
}
