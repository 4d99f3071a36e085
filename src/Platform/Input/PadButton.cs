namespace Corvane.Platform.Input;

/// <summary>A gamepad button; the value is the button's number.</summary>
public enum PadButton
{
    South = 0,
    East = 1,
    West = 2,
    North = 3,
    LeftBumper = 4,
    RightBumper = 5,
    LeftTrigger = 6,
    RightTrigger = 7,
    LeftStick = 8,
    RightStick = 9,
    Start = 10,
    Back = 11,
    DpadUp = 12,
    DpadDown = 13,
    DpadLeft = 14,
    DpadRight = 15,
}

/// <summary>One of a gamepad's two sticks.</summary>
public enum PadStick
{
    Left,
    Right,
}
