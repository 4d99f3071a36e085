namespace Corvane.Game.Hangar.Wheel;

/// <summary>One spin, frame by frame: up to full speed, down at a rate of its own, and gently to rest.</summary>
internal sealed class WheelMotion
{
    private const float SpinUp = 0.1f, TopSpeed = 20;
    private const float SlowSpeed = 6, SlowReducer = 0.05f;
    private const float CrawlSpeed = 2, CrawlReducer = 0.02f;

    private readonly float firstReducer;
    private float reducer;
    private float multiplier = 1;
    private bool round1;

    /// <param name="reducer">The slowing per frame, which decides where it stops.</param>
    public WheelMotion(float reducer) => firstReducer = this.reducer = reducer;

    public bool HasStopped => multiplier <= 0;

    /// <summary>The roll after turning on by some degrees.</summary>
    public static float Rolled(float angle, float degrees) => Calc.Repeat(angle + degrees, 360);

    /// <summary>The degrees that the wheel turns in this frame.</summary>
    public float Step()
    {
        float turn = multiplier;
        round1 |= multiplier >= TopSpeed;
        multiplier += round1 ? -reducer : SpinUp;
        if (round1 && multiplier <= SlowSpeed) reducer = multiplier <= CrawlSpeed ? CrawlReducer : SlowReducer;
        return turn;
    }

    /// <summary>The roll at which the whole spin comes to rest, when it begins at another; found by playing it through.</summary>
    public float RestingRoll(float from)
    {
        var rehearsal = new WheelMotion(firstReducer);
        while (!rehearsal.HasStopped) from = Rolled(from, rehearsal.Step());
        return from;
    }
}
