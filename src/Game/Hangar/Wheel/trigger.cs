namespace Corvane.Game.Hangar.Wheel;

/// <summary>The lucky wheel's pointer. It clicks as each segment comes under it, and shows that segment's prize.</summary>
public sealed class trigger : Component
{
    /// <summary>The prizes, segment by segment.</summary>
    public static readonly IReadOnlyList<int> arr = [50, 5000, 250, 1500, 750, 3400, 150, 2700, 400, 750, 350, 2500];

    /// <summary>The prize text, hidden until the first spin.</summary>
    public Text txt = null!;

    /// <summary>Plays the click.</summary>
    public AudioSource? s;

    private int segment;

    public int rewardcoin => arr[segment];

    private static float SegmentDegrees => 360f / arr.Count;

    /// <summary>The roll of a segment's middle within the wheel. Segment 0 starts under the pointer.</summary>
    public static float AngleOf(int segment) => -segment * SegmentDegrees;

    /// <summary>The prize of the segment that lies under the pointer when the wheel stands at a roll.</summary>
    public static int PrizeAt(float wheelAngle) => arr[SegmentAt(wheelAngle)];

    private static int SegmentAt(float wheelAngle) => Calc.RoundToInt(wheelAngle / SegmentDegrees) % arr.Count;

    /// <summary>Reads the wheel at its present roll.</summary>
    internal void Feel(float wheelAngle)
    {
        int touched = SegmentAt(wheelAngle);
        if (touched != segment && s is { IsRunning: true } && Options.SoundOn) s.Play();
        segment = touched;
        txt.SetNumber(rewardcoin);
    }
}
