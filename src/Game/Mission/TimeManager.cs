/*
 * Keeps a cooldown as three settings, its start, its length and a running flag, and works out the
 * time left from them every frame instead of counting down. StartTimer writes the three and
 * evaluates them at once; Update does nothing until the flag is set, and clears it when the time
 * is up.
 */
using System.Globalization;

namespace Corvane.Game.Mission;

/// <summary>
/// Follows one named cooldown on the device's clock, which lasts over restarts. The name is its object's at first.
/// </summary>
public sealed class TimeManager : Component
{
    public Text? txtRemTime;

    private NamedCooldownKeys keys = new("");
    private (string Text, DateTimeOffset Moment) lastRewardedTime = ("", default);
    private (string Text, double Seconds) length = ("", 0);
    private int shownSeconds = -1;

    public static TimeManager? instance { get => field.OrNull(); private set; }

    /// <summary>The seconds left; 0 or less when the cooldown is over.</summary>
    public double remTime { get; private set; }

    /// <summary>
    /// Also makes this component follow the given name from now on. OnEnable goes back to the
    /// object's own name, so another name lasts only until the component is next enabled.
    /// </summary>
    public void StartTimer(string timerObjectName, double timeInSeconds)
    {
        keys = new NamedCooldownKeys(timerObjectName);
        Settings.SetString(keys.Start, StoredTime.Now);
        Settings.SetFlag(keys.IsRunning, true);
        Settings.SetString(keys.Length, timeInSeconds.ToString(CultureInfo.InvariantCulture));
        Update();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        keys = new NamedCooldownKeys(Name);
        Update();
    }

    protected override void Update()
    {
        // Once the flag is cleared, remTime and the text keep their last values.
        if (!Settings.IsTrue(keys.IsRunning)) return;

        ReadStoredCooldown();
        // With a length of 90 and a start 30 seconds ago, 60 is left.
        remTime = length.Seconds - (App.Now - lastRewardedTime.Moment).TotalSeconds;
        ShowTimeLeft();
        if (remTime <= 0) Settings.SetFlag(keys.IsRunning, false);
    }

    /// <summary>Parses a text only when it has changed. What cannot be read ends the cooldown.</summary>
    private void ReadStoredCooldown()
    {
        string startText = Settings.GetString(keys.Start), lengthText = Settings.GetString(keys.Length);
        // An unreadable start becomes the default moment, in the year 1, which puts the end of the
        // cooldown far in the past.
        if (startText != lastRewardedTime.Text) lastRewardedTime = (startText, StoredTime.Parse(startText) ?? default);
        if (lengthText != length.Text) length = (lengthText, ParseSeconds(lengthText));
    }

    /// <summary>
    /// NaN must not get through: it would make remTime NaN, which is never &lt;= 0, and the
    /// cooldown would not end. The invariant culture matches the one StartTimer writes with.
    /// </summary>
    private static double ParseSeconds(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out double seconds) && double.IsFinite(seconds) ? seconds : 0;

    private void ShowTimeLeft()
    {
        // Drops the fraction and stops at zero: 3725.9 shows as 01 : 02 : 05. The text is written
        // only when the whole second changes.
        int seconds = (int)Math.Max(remTime, 0);
        if (txtRemTime == null || seconds == shownSeconds) return;
        shownSeconds = seconds;
        (int remHours, int remMints, int remSecs) = (seconds / 3600, seconds / 60 % 60, seconds % 60);
        txtRemTime.Value = FormattableString.Invariant($"{remHours:00} : {remMints:00} : {remSecs:00}");
    }

    /// <summary>The three settings keys of one cooldown.</summary>
    private sealed class NamedCooldownKeys(string timerReferenceStrName)
    {
        public string Start { get; } = timerReferenceStrName + "Time";
        public string IsRunning { get; } = timerReferenceStrName + "StatusCheckTime";
        public string Length { get; } = timerReferenceStrName + "totalSecondsGiven";
    }
}
