namespace Corvane.Game.Frontend;

/// <summary>The thirty-day streak of daily coins. A claim opens a day after the last one, and lapses a day later.</summary>
public sealed class DailyRewards : DailyRewardsCore
{
    public const int Days = 30;

    private const int CoinsPerDay = 100;

    /// <summary>A reward has been claimed in this run.</summary>
    public static bool isAdsShowDailyReward;

    private DateTimeOffset? lastRewardTime;

    /// <summary>Sent with the day, once its coins have been paid.</summary>
    public event Action<int>? onClaimPrize;

    /// <summary>The day that can be claimed now, or 0.</summary>
    public int availableReward { get; private set; }

    /// <summary>The last day claimed in this streak, or 0.</summary>
    public int lastReward { get; private set; }

    /// <summary>The day after the last one claimed; the streak starts over after its last day.</summary>
    public int NextDay => lastReward % Days + 1;

    /// <summary>Added to the clock, for trying the calendar out.</summary>
    public TimeSpan debugTime { get; set; }

    /// <summary>Before the screen that shows it.</summary>
    public override int Order => -1;

    private DateTimeOffset ShiftedNow => now + debugTime;

    public static int CoinsOf(int day) => day * CoinsPerDay;

    /// <summary>The time until the next claim; none or less when one is due.</summary>
    public TimeSpan GetTimeDifference() => lastRewardTime - ShiftedNow + TimeSpan.FromDays(1) ?? TimeSpan.Zero;

    public void CheckRewards()
    {
        lastRewardTime = StoredTime.Parse(Settings.GetString(Keys.LastRewardTime));
        lastReward = Settings.GetInt(Keys.LastReward) is > 0 and <= Days and var stored ? stored : 0;

        // A clock that was set back counts like one that has gone on.
        int? days = (ShiftedNow - lastRewardTime)?.Duration().Days;
        if (days is null or > 1 || (days == 1 && lastReward == Days)) lastReward = 0;
        availableReward = days == 0 ? 0 : NextDay;
    }

    public void ClaimPrize()
    {
        CheckRewards();
        int day = availableReward;
        if (day == 0) return;

        Settings.SetInt(Keys.LastReward, day);
        Settings.SetString(Keys.LastRewardTime, StoredTime.Format(ShiftedNow));
        Settings.SetInt(Keys.DebugTime, (int)debugTime.TotalHours);
        Wallet.Add(CoinsOf(day));
        isAdsShowDailyReward = true;
        CheckRewards();
        onClaimPrize?.Invoke(day);
    }

    /// <summary>Forgets the streak.</summary>
    public void Reset()
    {
        Settings.Delete(Keys.LastReward);
        Settings.Delete(Keys.LastRewardTime);
        Settings.Delete(Keys.DebugTime);
        debugTime = TimeSpan.Zero;
        CheckRewards();
    }

    protected override void OnCreate()
    {
        LoadDebugTime();
        InitializeTimer();
    }

    protected override void OnBackground(bool inBackground) => InitializeTimer();

    private void LoadDebugTime() => debugTime = TimeSpan.FromHours(Settings.GetInt(Keys.DebugTime));

    private void InitializeTimer()
    {
        RefreshTime();
        CheckRewards();
    }
}
