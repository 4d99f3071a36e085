/*
 * Runs a cycle of offer, advert and wait. A click requests the advert, RewardUpdate pays and sets
 * rem_time, and Update runs it down and redraws the buttons when the shown second or the
 * connection changes. The time of the reward is stored, so Start can take up a wait left from an
 * earlier run.
 */
namespace Corvane.Game.Hangar;

/// <summary>The free-coins button: coins for watching an advert, and then a wait. Its object stays active.</summary>
public sealed class VideoManager : Component, IRewardedScreen
{
    public const int FreeCoins = 300;

    private const float WaitSeconds = 120;
    private const float WaitRate = 0.5f;
    private const string Offline = "NO WIFI";

    public Button VideoButtonFreeCoins = null!;

    /// <summary>The button's caption: the offer, or "Available After ".</summary>
    public Text FreeCoinsButtonText = null!;

    /// <summary>"Watch Now", or the time left.</summary>
    public Text priceTxt = null!;

    /// <summary>A second, plainer button for the same offer, and its caption.</summary>
    public Button? videoButton;

    public Text? buyCoinsButtonText;

    private bool isFreeCoinsBtnCheck;
    private float rem_time;
    private (int Seconds, bool IsOnline)? shown;

    public static VideoManager? Static { get => field.OrNull(); private set; }

    public void RewardedVideo_CAll_FreeCoins()
    {
        isFreeCoinsBtnCheck = true;
        AdsManager.RequestReward(RewardRoute.FreeCoins, this);
    }

    public void RewardUpdate()
    {
        if (isFreeCoinsBtnCheck)
        {
            // CountTo goes first because it starts from the balance shown now, which is the
            // wallet's unless a count is running. After Add, the count would start at its own end.
            TopBarCashFlasherEffect.CountTo(Wallet.BalanceWith(FreeCoins));
            Wallet.Add(FreeCoins);
        }

        // Cleared so that a later call without a click pays nothing, though it still restarts the
        // wait.
        isFreeCoinsBtnCheck = false;
        Settings.SetString(Keys.LastCoinsRewardTime, StoredTime.Now);
        rem_time = WaitSeconds;
    }

    /// <summary>
    /// Leaves shown alone, so Update sees no change and the notice stays until the delayed
    /// HideProcessing, or until the second or the connection changes.
    /// </summary>
    public void AdUnavailableShow()
    {
        isFreeCoinsBtnCheck = false;
        ShowCaptions(Offline, Offline);
        CallAfterRealTime(RewardedShop.NoticeSeconds, HideProcessing);
    }

    /// <summary>Puts the offer's own captions back.</summary>
    public void HideProcessing() => shown = null;

    protected override void Start()
    {
        Static = this;
        // A reward 30 seconds ago leaves 90. A stored time in the future is held to 120, and an
        // unreadable one leaves no wait.
        if (StoredTime.Parse(Settings.GetString(Keys.LastCoinsRewardTime)) is { } last)
            rem_time = (float)Math.Clamp(WaitSeconds - (App.Now - last).TotalSeconds, 0, WaitSeconds);
    }

    protected override void Update()
    {
        if (MenuManager.isGameTestMode && Keyboard.Released(Key.P)) RewardUpdate();

        bool isWaiting = rem_time > 1;
        // This step can take rem_time from 1.004 to 0.996, which truncates to 0. Math.Max lifts
        // that to 1, since 0 stands for an open offer.
        if (isWaiting) rem_time -= Clock.Delta * WaitRate;

        (int Seconds, bool IsOnline) state = (isWaiting ? Math.Max((int)rem_time, 1) : 0, App.IsOnline);
        if (state == shown) return;
        shown = state;
        Show(state.Seconds, state.IsOnline);
    }

    private void Show(int secondsLeft, bool isOnline)
    {
        VideoButtonFreeCoins.Interactable = isOnline && secondsLeft == 0;
        videoButton?.Interactable = VideoButtonFreeCoins.Interactable;

        string price = secondsLeft == 0 ? "Watch Now" : Digits.Countdown(secondsLeft, ":");
        priceTxt.ShowKey(isOnline ? price : Offline);
        if (!isOnline) ShowCaptions(Offline, Offline);
        else if (secondsLeft == 0) ShowCaptions("Watch Video Ad", "VIDEO AD");
        else ShowCaptions("Available After ", price);
    }

    private void ShowCaptions(string freeCoins, string video)
    {
        FreeCoinsButtonText.ShowKey(freeCoins);
        buyCoinsButtonText?.ShowKey(video);
    }
}
