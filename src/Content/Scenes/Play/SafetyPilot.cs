namespace Corvane.Content.Scenes.Play;

/// <summary>
/// Levels the tutorial's jet where it would otherwise go on diving or climbing while its pupil reads the next lesson.
/// </summary>
internal sealed class SafetyPilot : Component
{
    private const float Lowest = 1500, Highest = 2300;
    private const float LevellingRate = 4;

    protected override void Update()
    {
        if (GameController.isPause || GameController.IsOver || JetController.instance is not { } jet) return;

        // The stick is not heard once the jet is lost, and this ejection has no time limit.
        if (ImpFunctions.instance is { isInEjectState: true }) jet.input = jet.input.EasedTo(Vector3.Zero, LevellingRate);

        // Under Touch the nose stays where the last drag left it.
        else if (ControlScheme.IsTouch && Touches.Count == 0 && IsStraying(jet)) jet.y = jet.y.EasedTo(0, LevellingRate);
    }

    private static bool IsStraying(JetController jet) => jet.input.Y > 0 ? jet.Height < Lowest : jet.Height > Highest;
}
