namespace Corvane.Game.Frontend;

/// <summary>A calendar's clock. It runs on real time, so setting the device's date while it shows gains nothing.</summary>
public abstract class DailyRewardsCore : Component
{
    private (DateTimeOffset Device, double Real) lastReading;

    protected DateTimeOffset now => lastReading.Device.AddSeconds(Clock.RealNow - lastReading.Real);

    /// <summary>Whole days are left out.</summary>
    public static string GetFormattedTime(TimeSpan time) =>
        FormattableString.Invariant($"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}");

    protected void RefreshTime() => lastReading = (App.Now, Clock.RealNow);
}
