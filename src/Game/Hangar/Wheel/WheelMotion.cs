namespace Corvane.Game.Hangar.Wheel;

/// <summary>One spin, frame by frame: up to full speed, down at a rate of its own, and gently to rest.</summary>
/// <param name="reducer">The slowing per frame, which decides where it stops.</param>
internal sealed class WheelMotion(float reducer)
{
    private const float SpinUp = 0.1f, TopSpeed = 20;
    private const float SlowSpeed = 6, SlowReducer = 0.05f;
    private const float CrawlSpeed = 2, CrawlReducer = 0.02f;

    private float multiplier = 1;
    private bool round1;

    public bool HasStopped => multiplier <= 0;

    /// <summary>The degrees that the wheel turns in this frame.</summary>
    public float Step()
    {
        float turn = multiplier;
        round1 |= multiplier >= TopSpeed;
        multiplier += round1 ? -reducer : SpinUp;
        if (round1 && multiplier <= SlowSpeed) reducer = multiplier <= CrawlSpeed ? CrawlReducer : SlowReducer;
        return turn;
    }
}
