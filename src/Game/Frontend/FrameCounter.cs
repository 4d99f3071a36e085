namespace Corvane.Game.Frontend;

/// <summary>Writes how many pictures are drawn in a second into the text beside it.</summary>
public sealed class FrameCounter : Component
{
    private const float PeriodSeconds = 0.5f;

    /// <summary>Measures the rate over and over, and hands each result on.</summary>
    internal static IEnumerable<Wait> Measure(float seconds, Action<float> report)
    {
        while (true)
        {
            long before = Display.PicturesDrawn;
            yield return Wait.RealSeconds(seconds);
            report((Display.PicturesDrawn - before) / seconds);
        }
    }

    protected override void OnEnable() => Run(Measure(PeriodSeconds, rate => Require<Text>().SetNumber((int)rate, " FPS")));

    protected override void OnDisable() => StopAllRoutines();
}
