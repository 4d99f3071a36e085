namespace Corvane.Game.Mission;

/// <summary>The clock that the demonstration flight is scripted against. A text beside it shows the time.</summary>
public sealed class ShowTime : Component
{
    private double elapsed;

    /// <summary>The game seconds since it started.</summary>
    public float timer_ => (float)elapsed;

    public static string FormatTime(float seconds) =>
        FormattableString.Invariant($"{(int)seconds / 60:00}:{(int)seconds % 60:00}:{seconds * 1000 % 1000:000}");

    protected override void PhysicsStep()
    {
        elapsed += Clock.Delta;
        Get<Text>()?.Value = FormatTime(timer_);
    }
}
