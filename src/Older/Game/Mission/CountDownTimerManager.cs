namespace Corvane.Older.Game.Mission;

/// <summary>Counts from ten down to zero each time it is shown.</summary>
public sealed class CountDownTimerManager : Component
{
    private const float Length = 11;

    public Text timeText = null!;

    private float TotalTimeGiven;

    protected override void OnEnable() => TotalTimeGiven = Length;

    protected override void Update()
    {
        TotalTimeGiven = MathF.Max(TotalTimeGiven - Clock.Delta, 0);
        timeText.SetNumber((int)TotalTimeGiven);
    }
}
