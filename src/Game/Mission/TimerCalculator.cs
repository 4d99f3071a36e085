/*
 * Holds the moment the wait began, in ticks, and its length, both in fields and in the settings.
 * RewardedVideoTimeStart sets them and OnCreate reads them back, while readiness is worked out
 * from the clock whenever it is asked for. Update only keeps the text current.
 */
using System.Globalization;

namespace Corvane.Game.Mission;

/// <summary>The wait between two rewarded coin adverts. It runs on the device's clock, over scene loads and restarts.</summary>
public sealed class TimerCalculator : Component
{
    private long LastWatchedReward;
    private float SecondsToWait;
    private int shownSeconds = -1;

    public static TimerCalculator? instance { get => field.OrNull(); private set; }

    /// <summary>Whether the wait is running.</summary>
    public bool StartTimer => !IsRewardVideoReady();

    /// <summary>The minutes and seconds left.</summary>
    public string Rem_Time { get; private set; } = "";

    /// <summary>
    /// Dividing as double keeps the fraction. A wait of 60 begun 150,000,000 ticks ago has 45
    /// seconds left.
    /// </summary>
    private double SecondsLeft => SecondsToWait - (double)(App.Now.Ticks - LastWatchedReward) / TimeSpan.TicksPerSecond;

    public bool IsRewardVideoReady() => SecondsLeft <= 0;

    public void RewardedVideoTimeStart(float TimeInSeconds)
    {
        (SecondsToWait, LastWatchedReward) = (TimeInSeconds, App.Now.Ticks);
        Settings.SetFloat(Keys.RewardedVideoSecondsToWait, SecondsToWait);
        Settings.SetString(Keys.SavedTime, LastWatchedReward.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreate()
    {
        // The previous instance outlives its scene, so it is removed here; the new one reads the
        // same wait from the settings.
        instance?.Object.Destroy();
        instance = this;
        Object.KeepAcrossScenes();

        Settings.SetDefault(Keys.SavedTime, "0");
        Settings.SetDefault(Keys.RewardedVideoSecondsToWait, 0f);
        SecondsToWait = Settings.GetFloat(Keys.RewardedVideoSecondsToWait);
        // Unreadable ticks become 0, a moment so long ago that the wait is over.
        LastWatchedReward =
            long.TryParse(Settings.GetString(Keys.SavedTime), CultureInfo.InvariantCulture, out long ticks) ? ticks : 0;
    }

    protected override void Update()
    {
        // Rounds up, so 0.4 seconds still shows as 1. Whole hours are dropped: 3725 leaves 125, or
        // 2 minutes and 5 seconds.
        int seconds = (int)(Math.Ceiling(Math.Max(SecondsLeft, 0)) % TimeSpan.SecondsPerHour);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        Rem_Time = Digits.Countdown(seconds);
    }
}
