using System.Buffers.Binary;

namespace Corvane.Game.Net.Wire;

/// <summary>The state of the phone's controls: nine little-endian floats, in the order of the members.</summary>
public record struct GamepadPacket(
    float AxisX, float CannonFire, float MissileFire, float FlareFire, float CamChange,
    float ThrottleSpeed, float AxisY, float EjectChange, float LastBit)
{
    public const int Size = 36;

    private const float TurnThreshold = 0.2f;
    private const float PitchThreshold = 0.25f;

    /// <summary>Turns a calibrated tilt into the two axes, each -1, 0 or 1. The pitch is inverted.</summary>
    public void Steer(Vector3 tilt) => (AxisX, AxisY) = (Step(tilt.X, TurnThreshold), Step(-tilt.Y, PitchThreshold));

    public readonly void Write(Span<byte> datagram)
    {
        ReadOnlySpan<float> fields =
            [AxisX, CannonFire, MissileFire, FlareFire, CamChange, ThrottleSpeed, AxisY, EjectChange, LastBit];
        for (int i = 0; i < fields.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(datagram[(i * sizeof(float))..], fields[i]);
    }

    private static float Step(float value, float threshold) => MathF.Abs(value) > threshold ? MathF.Sign(value) : 0;
}

/// <summary>Which of the phone's buttons are held: one byte each, in the order of the members.</summary>
public record struct ButtonPressPacket(bool Cannon, bool Missile, bool Flare, bool CamChange)
{
    public const int Size = 4;

    public readonly void Write(Span<byte> datagram)
    {
        ReadOnlySpan<bool> held = [Cannon, Missile, Flare, CamChange];
        for (int i = 0; i < held.Length; i++) datagram[i] = Convert.ToByte(held[i]);
    }
}
