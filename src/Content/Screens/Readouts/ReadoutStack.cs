namespace Corvane.Content.Screens.Readouts;

/// <summary>
/// A stretch of a view where readouts stand one after another, each in a place of its own. A readout that would run past
/// its end is refused by its name, so that a new row of <see cref="FlightReadouts"/> never lies on another.
/// </summary>
/// <param name="room">Names the stretch in the refusal, such as "the stereo view's left side".</param>
/// <param name="length">How far it reaches.</param>
internal sealed class ReadoutStack(string room, float length, float spacing)
{
    private float used;
    private int count;

    /// <summary>Where a readout of so much size along the stretch begins, from the start of the stretch.</summary>
    public float Take(string name, float size)
    {
        float start = count == 0 ? 0 : used + spacing;
        if (start + size > length)
            throw new NoRoomForReadoutException($"{room} has no room for the readout \"{name}\": move it, or give it a place.");

        (used, count) = (start + size, count + 1);
        return start;
    }
}

/// <summary>A view has no place for a readout that its table describes.</summary>
internal sealed class NoRoomForReadoutException(string message) : InvalidOperationException(message);
