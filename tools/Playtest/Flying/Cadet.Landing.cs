namespace Corvane.Playtest.Flying;

// Landing: down the line to the diamond over the runway, and on the landing guide's line once that takes over the display.
internal sealed partial class Cadet
{
    /// <summary>The slope of the gates, which it joins from below and then follows down.</summary>
    private const float GlideDegrees = 4;

    /// <summary>
    /// Past the first gate it comes down a little less steeply than the gates: the runway runs on far beyond the aiming
    /// point, and the ground before it is no place to touch down.
    /// </summary>
    private const float FinalDegrees = 3.5f;

    /// <summary>Above the glide path it dives below the diamond, by as much again as the diamond sits below the path.</summary>
    private const float GlideRecapture = 1;

    private const float ApproachThrottle = 0.3f;

    /// <summary>The turn back towards the line for a guide's jet at the edge of its box.</summary>
    private const float GuideTurnDegrees = 12;

    /// <summary>The climb that it settled into on the glide path, which it keeps once the diamond has gone.</summary>
    private float glide = -GlideDegrees;

    /// <summary>Flies to the runway and onto it, until the scenario sees the landing over.</summary>
    public void Land(Func<bool> isOver, double seconds)
    {
        Throttle = ApproachThrottle;
        Obey(Approach, seen => seen.Runway, isOver, seconds, "the landing");
    }

    private void Approach(Glimpse now)
    {
        if (now.Runway is { } runway)
        {
            // Below the glide path the diamond sits high, and it flies level until the path comes down to meet it.
            float aboveThePath = -GlideDegrees - runway.Elevation;
            glide = aboveThePath < 0 ? 0 : runway.Elevation - GlideRecapture * aboveThePath;
            Steer(runway.Bearing + markDrift * TurnLeadSeconds, Pitch(glide, now));
        }
        else if (now.Guide is { } guide)
        {
            Steer(-guide.Drift * GuideTurnDegrees, Pitch(-FinalDegrees, now));
        }
        else if (now.RunwayArrow is { } arrow)
        {
            TurnAfter(arrow, now);
        }
        else
        {
            Steer(0, Pitch(glide, now));
        }
    }
}
