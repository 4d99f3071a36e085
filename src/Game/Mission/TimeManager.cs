using System.Globalization;

namespace Corvane.Game.Mission;

/// <summary>Follows one named cooldown on the device's clock, which lasts over restarts. The name is its object's at first.</summary>
public sealed class TimeManager : Component
{
    public Text? txtRemTime;

    private NamedCooldownKeys keys = new("");
    private (string Text, DateTimeOffset Moment) start = ("", default);
    private (string Text, double Seconds) length = ("", 0);
    private int shownSeconds = -1;

    public static TimeManager? instance { get => field.OrNull(); private set; }

    /// <summary>The seconds left; 0 or less when the cooldown is over.</summary>
    public double remTime { get; private set; }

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
        if (!Settings.IsTrue(keys.IsRunning)) return;

        ReadStoredCooldown();
        remTime = length.Seconds - (App.Now - start.Moment).TotalSeconds;
        ShowTimeLeft();
        if (remTime <= 0) Settings.SetFlag(keys.IsRunning, false);
    }

    /// <summary>Parses a text only when it has changed. What cannot be read ends the cooldown.</summary>
    private void ReadStoredCooldown()
    {
        string startText = Settings.GetString(keys.Start), lengthText = Settings.GetString(keys.Length);
        if (startText != start.Text) start = (startText, StoredTime.Parse(startText) ?? default);
        if (lengthText != length.Text)
            length = (lengthText, double.TryParse(lengthText, CultureInfo.InvariantCulture, out double s) && double.IsFinite(s) ? s : 0);
    }

    private void ShowTimeLeft()
    {
        int seconds = (int)Math.Max(remTime, 0);
        if (txtRemTime == null || seconds == shownSeconds) return;
        shownSeconds = seconds;
        txtRemTime.Value = FormattableString.Invariant($"{seconds / 3600:00} : {seconds / 60 % 60:00} : {seconds % 60:00}");
    }

    /// <summary>The three settings keys of one cooldown.</summary>
    private sealed class NamedCooldownKeys(string name)
    {
        public string Start { get; } = name + "Time";
        public string IsRunning { get; } = name + "StatusCheckTime";
        public string Length { get; } = name + "totalSecondsGiven";
    }
}
