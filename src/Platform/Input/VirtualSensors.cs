namespace Corvane.Platform.Input;

/// <summary>Turns keys, sticks and the right mouse button into the tilt of a phone and the turn of a head.</summary>
internal sealed class VirtualSensors
{
    private const float FullTilt = 0.6f;

    private const float LookPixelsPerFrame = 9;
    private const float HeadDegreesPerPixel = 0.15f;
    private const float HeadPitchLimit = 80;
    private const float GlanceEasing = 0.15f;
    private static readonly Vector2 FullGlanceDegrees = new(100, 55);

    /// <summary>How far the keys have pushed the stick that they stand in for, each axis -1 to 1.</summary>
    private Vector2 keyLean;

    /// <summary>How far the keys have leant the phone, each axis -1 to 1: further the longer they are held.</summary>
    private Vector2 phoneLean;

    /// <summary>The tilt of the phone, each axis -1 to 1, from the keys and the left stick.</summary>
    private Vector2 phoneTilt;

    // Both are yaw to the right and pitch upward, in degrees. A drag leaves the head turned; a stick lets it swing back.
    private Vector2 head;
    private Vector2 glance;

    /// <summary>The keys as the stick that they stand in for, with the left stick added: each axis -1 to 1.</summary>
    public Vector2 Steering { get; private set; }
    public bool IsLooking { get; private set; }
    public Vector2 LookDelta { get; private set; }

    public Vector3 Acceleration
    {
        get
        {
            var tilt = phoneTilt * FullTilt;
            return new Vector3(tilt.X, -tilt.Y, -MathF.Sqrt(1 - tilt.LengthSquared()));
        }
    }

    public Quaternion Attitude => AttitudeOf(head + glance);
    public Quaternion RestAttitude => AttitudeOf(head);

    public void CentreHead() => head = Vector2.Zero;

    public void Advance(InputState input)
    {
        Steer(input);
        Look(input);
    }

    private void Steer(InputState input)
    {
        var wanted = Direction(input.Keys, Key.Left, Key.Right, Key.Down, Key.Up)
            + Direction(input.Keys, Key.A, Key.D, Key.S, Key.W);
        var way = new Vector2(Math.Sign(wanted.X), Math.Sign(wanted.Y));
        keyLean = new Vector2(
            SteeringKeys.Stick.Lean(keyLean.X, way.X, Clock.Delta), SteeringKeys.Stick.Lean(keyLean.Y, way.Y, Clock.Delta));
        phoneLean = new Vector2(SteeringKeys.PhoneTurn.Lean(phoneLean.X, way.X, Clock.Delta),
            SteeringKeys.PhonePitch.Lean(phoneLean.Y, way.Y, Clock.Delta));

        var push = new Vector2(SteeringKeys.Stick.Tilt(keyLean.X), SteeringKeys.Stick.Tilt(keyLean.Y));
        var lean = new Vector2(SteeringKeys.PhoneTurn.Tilt(phoneLean.X), SteeringKeys.PhonePitch.Tilt(phoneLean.Y));
        Steering = Vector2.Clamp(push + input.LeftStick, -Vector2.One, Vector2.One);
        phoneTilt = Vector2.Clamp(lean + input.LeftStick, -Vector2.One, Vector2.One);
    }

    private void Look(InputState input)
    {
        const int right = (int)MouseButton.Right;
        bool isDragging = input.MouseButtons.IsDown(right);
        var drag = isDragging && !input.MouseButtons.Pressed(right) ? input.MouseDelta : Vector2.Zero;
        var push = input.RightStick + Direction(input.Keys, Key.Numpad4, Key.Numpad6, Key.Numpad2, Key.Numpad8);

        IsLooking = isDragging || push != Vector2.Zero;
        LookDelta = drag + push * LookPixelsPerFrame;

        head += drag * HeadDegreesPerPixel;
        head.Y = Math.Clamp(head.Y, -HeadPitchLimit, HeadPitchLimit);
        glance = Vector2.Lerp(glance, push * FullGlanceDegrees, GlanceEasing);
        if (input.MouseButtons.Pressed((int)MouseButton.Middle) || input.Keys.Pressed((int)Key.Numpad5)) CentreHead();
    }

    private static Quaternion AttitudeOf(Vector2 turn)
    {
        float pitch = Math.Clamp(turn.Y, -HeadPitchLimit, HeadPitchLimit);
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(-turn.X))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(90 + pitch));
    }

    private static Vector2 Direction(ButtonSet keys, Key left, Key right, Key down, Key up) =>
        new(Level(keys, right) - Level(keys, left), Level(keys, up) - Level(keys, down));

    private static float Level(ButtonSet keys, Key key) => keys.IsDown((int)key) ? 1 : 0;
}
