namespace Corvane.Tests.Desktop;

/// <summary>The lucky wheel as a player sees it on the screen: whether it stands ready, and how far it is turned.</summary>
/// <param name="window">The top left corner of the game's window, which has its first size.</param>
internal sealed class WheelOnScreen(VirtualDisplay display, (int X, int Y) window)
{
    // Where the wheel's screen puts the middle of the disc.
    private const int CentreX = 332, CentreY = 400;

    // A wheel at rest has the first prize under the pointer, and its segments are warm (amber, or red) from this prize on.
    private const int WarmFrom = 1500;
    private const float PatternRadius = 180, PatternSideDegrees = 11;
    private const int Contrast = 50;

    private const int SamplesPerRing = 360;
    private static readonly float[] RingRadii = [150, 215];

    private static int Segments => trigger.arr.Count;

    /// <summary>Whether the wheel's screen is open and its disc stands unturned in its place.</summary>
    public bool IsReady()
    {
        for (int segment = 0; segment < Segments; segment++)
        {
            bool isWarm = trigger.arr[segment] >= WarmFrom;
            float middle = 360f * segment / Segments;
            foreach (float side in (float[])[-PatternSideDegrees, PatternSideDegrees])
            {
                var (red, _, blue) = At(PatternRadius, middle + side);
                if (isWarm ? red - blue < Contrast : blue - red < Contrast) return false;
            }
        }
        return true;
    }

    /// <summary>The colours around the disc on a few circles, as one list.</summary>
    public int[] Rings()
    {
        int[] colours = new int[RingRadii.Length * SamplesPerRing * 3];
        for (int ring = 0; ring < RingRadii.Length; ring++)
        {
            for (int sample = 0; sample < SamplesPerRing; sample++)
            {
                var (red, green, blue) = At(RingRadii[ring], 360f * sample / SamplesPerRing);
                int at = (ring * SamplesPerRing + sample) * 3;
                (colours[at], colours[at + 1], colours[at + 2]) = (red, green, blue);
            }
        }
        return colours;
    }

    /// <summary>How far the disc is turned now from the rings seen once, in degrees from 0 to 360.</summary>
    public float RollFrom(int[] reference)
    {
        int[] now = Rings();
        (int shift, long least) = (0, long.MaxValue);
        for (int candidate = 0; candidate < SamplesPerRing; candidate++)
        {
            long difference = Difference(reference, now, candidate);
            if (difference < least) (shift, least) = (candidate, difference);
        }
        return 360f * shift / SamplesPerRing;
    }

    private static long Difference(int[] reference, int[] now, int shift)
    {
        long sum = 0;
        for (int ring = 0; ring < RingRadii.Length; ring++)
        {
            int start = ring * SamplesPerRing;
            for (int sample = 0; sample < SamplesPerRing; sample++)
            {
                int seen = (start + sample) * 3, before = (start + (sample + shift) % SamplesPerRing) * 3;
                sum += Math.Abs(now[seen] - reference[before]) + Math.Abs(now[seen + 1] - reference[before + 1])
                    + Math.Abs(now[seen + 2] - reference[before + 2]);
            }
        }
        return sum;
    }

    /// <summary>The screen's colour at a distance from the disc's middle, in a direction clockwise from straight up.</summary>
    private (int Red, int Green, int Blue) At(float radius, float degrees)
    {
        float turn = degrees * MathF.PI / 180;
        int x = window.X + CentreX + (int)MathF.Round(radius * MathF.Sin(turn));
        int y = window.Y + CentreY - (int)MathF.Round(radius * MathF.Cos(turn));
        return display.Pixel(x, y);
    }
}
