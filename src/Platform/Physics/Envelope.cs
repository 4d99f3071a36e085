using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvane.Platform.Physics;

/// <summary>An upright box around a shape: the cheap test that rules out nearly every pair.</summary>
internal readonly struct Envelope
{
    private readonly Vector128<float> min, max;

    public Envelope(Vector3 min, Vector3 max) : this(new Vector4(min, 0).AsVector128(), new Vector4(max, 0).AsVector128()) { }

    private Envelope(Vector128<float> min, Vector128<float> max) => (this.min, this.max) = (min, max);

    /// <summary>Covers every place the box passes through when it is moved by the offset.</summary>
    public Envelope Stretched(Vector3 offset)
    {
        Vector128<float> move = new Vector4(offset, 0).AsVector128();
        return new Envelope(Vector128.Min(min, min + move), Vector128.Max(max, max + move));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Meets(in Envelope other) =>
        (Vector128.LessThanOrEqual(min, other.max) & Vector128.LessThanOrEqual(other.min, max))
        .ExtractMostSignificantBits() == 0b1111;
}
