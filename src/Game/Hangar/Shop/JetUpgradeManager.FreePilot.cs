/*
 * Offers a free pilot: a click requests an advert, RewardUpdate books the pilot and stores the
 * start of the wait, and ShowFreePilot, run from Update, draws the offer or the countdown and ends
 * the wait. The wait is kept in Settings as a time and a flag, and is measured against App.Now.
 */
namespace Corvane.Game.Hangar.Shop;

// One pilot an hour, for watching an advert.
public sealed partial class JetUpgradeManager
{
    private const int totalSecondsGiven = 3600;
    private const float FreePilotDelay = 1;
    private const string PilotRequested = "GetPilot";

    public Button watchVideoBtn = null!;

    /// <summary>The offer's look while a pilot can be had, and while the wait runs.</summary>
    public SceneObject? watchNowObj, AvailableAfterObj;

    public Text txtPilotRemTime = null!;

    /// <summary>
    /// Keeps the last text parsed with its moment, since the countdown asks for it on every update.
    /// </summary>
    private (string Text, DateTimeOffset Moment) nowCurrentPilotTime = ("", default);
    /// <summary>
    /// Starts at -1, which no clamped count can equal, so the first countdown is written.
    /// </summary>
    private int shownSeconds = -1;

    public void RewardedVideo_CAll()
    {
        clickSound();
        RequestAdvert(RewardRoute.Pilot, PilotRequested);
    }

    public override void RewardUpdate()
    {
        HideProcessing();
        UpdatePilot();
        Settings.SetString(Keys.LastFreePilotTime, StoredTime.Now);
        Settings.SetFlag(Keys.IsPilotCoolingDown, true);
    }

    /// <summary>
    /// The promise is made at once and its delivery called a second later. OnDisable settles the
    /// promises before it cancels pending calls.
    /// </summary>
    private void UpdatePilot() => CallAfterRealTime(FreePilotDelay, deliveries.Promise(Keys.PilotBought, 1));

    private void ShowFreePilot()
    {
        bool isWaiting = Settings.IsTrue(Keys.IsPilotCoolingDown);
        watchNowObj?.SetShown(!isWaiting);
        AvailableAfterObj?.SetShown(isWaiting);
        watchVideoBtn.Interactable = !isWaiting;
        if (!isWaiting) return;

        double remTime = getPilotAvailabilityTime();
        // A clock set back by ten minutes can give 4200 seconds, which shows as 3599 until the
        // true figure drops below that.
        ShowPilotCountdown((int)Math.Clamp(remTime, 0, totalSecondsGiven - 1));
        if (remTime <= 0) Settings.SetFlag(Keys.IsPilotCoolingDown, false);
    }

    /// <summary>The seconds left of the wait. A time that cannot be read ends it.</summary>
    private double getPilotAvailabilityTime()
    {
        string stored = Settings.GetString(Keys.LastFreePilotTime);
        if (stored != nowCurrentPilotTime.Text) nowCurrentPilotTime = (stored, StoredTime.Parse(stored) ?? default);
        return totalSecondsGiven - (App.Now - nowCurrentPilotTime.Moment).TotalSeconds;
    }

    private void ShowPilotCountdown(int seconds)
    {
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        txtPilotRemTime.Value = Digits.Countdown(seconds);
    }
}
