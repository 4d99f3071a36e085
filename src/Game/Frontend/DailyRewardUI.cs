namespace Corvane.Game.Frontend;

/// <summary>Where a day stands in the streak.</summary>
public enum DayState
{
    Claimed,
    Today,

    /// <summary>The day that the countdown runs to.</summary>
    Next,
    Upcoming,
}

/// <summary>One day's cell of the calendar, with the marks that are shown for each state.</summary>
/// <param name="Cell">The cell itself; a claim's coins start from it.</param>
/// <param name="tickImg">Shown on a claimed day.</param>
/// <param name="SelectedImg">Shown on the day that can be claimed.</param>
/// <param name="Veil">Shown on the days to come.</param>
/// <param name="Countdown">Shown on the next day.</param>
public sealed record DailyRewardUI(
    SceneObject Cell, SceneObject tickImg, SceneObject SelectedImg, SceneObject Veil, Text Countdown)
{
    /// <summary>What the prize panel shows for this day.</summary>
    public Texture? Picture { get; init; }

    public void Show(DayState state)
    {
        tickImg.SetShown(state == DayState.Claimed);
        SelectedImg.SetShown(state == DayState.Today);
        Veil.SetShown(state is DayState.Next or DayState.Upcoming);
        Countdown.Object.SetShown(state == DayState.Next);
    }
}
