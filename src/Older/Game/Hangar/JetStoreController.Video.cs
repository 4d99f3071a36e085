/*
 * Pays coins for a rewarded video, then blocks the button for a cooldown. RewardedVideo_CAll
 * passes this screen to the adverts manager on a phone and pays directly elsewhere; RewardUpdate
 * adds the coins and sets rem_time. CoolVideoDown, called from Update, counts that down and
 * rewrites the button.
 */
namespace Corvane.Older.Game.Hangar;

// The button that pays for watching a video, and its cooldown.
public sealed partial class JetStoreController : IRewardedScreen
{
    private const int VideoReward = 1500;
    private const float Cooldown = 120;
    /// <summary>
    /// At half a unit a second, the way from 120 down to 1, where the countdown ends, takes about
    /// 238 seconds.
    /// </summary>
    private const float CooldownPerSecond = 0.5f;

    public Button videoBtn = null!;
    public Text buyCoinsButtonText = null!;
    public SceneObject? AdsprocessingRequest, AdUnavailableGO;

    private float rem_time;
    private int? secondsShown;

    public void RewardedVideo_CAll()
    {
        AdsprocessingRequest?.Show();
        if (!Hardware.IsPhone) RewardUpdate();
        else if (AdsManager.Instance is { } adverts) adverts.ShowRewardedFor(this);
        else AdUnavailableShow();
    }

    public void RewardUpdate()
    {
        HideProcessing();
        Wallet.Add(VideoReward);
        UpdateCoins();
        Settings.SetString(Keys.LastCoinsRewardTime, StoredTime.Now);
        (videoBtn.Interactable, rem_time) = (false, Cooldown);
    }

    public void rewardFail() => buyCoinsButtonText.ShowKey("Video Not Available Try Again Later");

    public void AdUnavailableShow()
    {
        HideProcessing();
        AdUnavailableGO?.Show();
    }

    public void HideProcessing() => AdsprocessingRequest?.Hide();

    private void CoolVideoDown()
    {
        if (rem_time > 1) rem_time -= CooldownPerSecond * Clock.Delta;

        int seconds = rem_time > 1 ? (int)rem_time : 0;
        // Writes only when the whole number changes; secondsShown starts as null, so the first
        // frame writes too. A rem_time of 90.4 gives 90, shown as " 01 : 30".
        if (seconds == secondsShown) return;

        secondsShown = seconds;
        videoBtn.Interactable = seconds == 0;
        buyCoinsButtonText.Value =
            seconds == 0 ? "Watch Video" : FormattableString.Invariant($" 0{seconds / 60} : {seconds % 60:00}");
    }
}
