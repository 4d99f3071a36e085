/*
 * Adds up the frame time and writes what is left of the given seconds into three text fields,
 * stopping at zero.
 */
namespace Corvane.Older.Game.Mission;

/// <summary>Counts down the time given for a mission, in minutes, seconds and hundredths.</summary>
public sealed class Timer : Component
{
    private static readonly string[] TwoDigits =
        [.. Enumerable.Range(0, 100).Select(n => FormattableString.Invariant($"{n:00}"))];

    public float gameTime;
    public Text mins = null!;
    public Text secs = null!;
    public Text MilliSecs = null!;

    private float elapsed;

    public float RemainingTime => MathF.Max(gameTime - elapsed, 0);

    protected override void Update()
    {
        elapsed += Clock.Delta;
        int hundredths = (int)(RemainingTime * 100);
        // With 125.5 seconds left, 12550 hundredths give 2 minutes, 5 seconds and 50 hundredths.
        // The remainder by 100 keeps the index inside the table from 100 minutes up.
        mins.Value = TwoDigits[hundredths / 6000 % 100];
        secs.Value = TwoDigits[hundredths / 100 % 60];
        MilliSecs.Value = TwoDigits[hundredths % 100];
    }
}
