using static System.Buffers.Binary.BinaryPrimitives;

namespace Corvane.Game.Net.Wire;

/// <summary>A jet's position on the wire: three little-endian floats, height first (y, x, z).</summary>
public static class PositionDatagram
{
    public const int Size = 12;

    public static void Write(Span<byte> datagram, Vector3 position)
    {
        WriteSingleLittleEndian(datagram, position.Y);
        WriteSingleLittleEndian(datagram[4..], position.X);
        WriteSingleLittleEndian(datagram[8..], position.Z);
    }

    /// <summary>Nothing when the datagram is too short, or a coordinate is not a finite number.</summary>
    public static Vector3? Read(ReadOnlySpan<byte> datagram)
    {
        if (datagram.Length < Size) return null;

        float y = ReadSingleLittleEndian(datagram);
        float x = ReadSingleLittleEndian(datagram[4..]);
        float z = ReadSingleLittleEndian(datagram[8..]);
        return float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z) ? new Vector3(x, y, z) : null;
    }
}
