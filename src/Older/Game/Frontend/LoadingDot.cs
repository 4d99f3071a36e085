/*
 * Cycles the text beside it through one, two and three dots, in a routine that Start begins and
 * OnDisable stops, since its loop has no exit.
 */
namespace Corvane.Older.Game.Frontend;

/// <summary>Runs one, two and three dots through the text beside it.</summary>
public sealed class LoadingDot : Component
{
    private const float StepSeconds = 0.7f;

    private static readonly string[] Steps = [".", "..", "..."];

    protected override void Start() => Run(Cycle());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> Cycle()
    {
        // The remainder wraps the step: 0, 1, 2, then 0 again.
        for (int step = 0; ; step = (step + 1) % Steps.Length)
        {
            Require<Text>().Value = Steps[step];
            yield return Wait.RealSeconds(StepSeconds);
        }
    }
}
