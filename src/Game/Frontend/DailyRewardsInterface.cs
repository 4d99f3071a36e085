namespace Corvane.Game.Frontend;

/// <summary>
/// The calendar screen of the splash: a claim, or a countdown to the next. It sits beside a <see cref="DailyRewards"/>.
/// </summary>
public sealed partial class DailyRewardsInterface : Component
{
    private const float CountAfter = 0.8f;
    private const float CountSeconds = 1;
    private const float CloseAfter = 1.75f;
    private const int DaysBetweenSlides = 7;

    /// <summary>Their coins fly to the balance; the other days' are announced on the prize panel.</summary>
    private static readonly int[] FlyingCoinDays = [1, 2, 3, 4, 5, 6, 7, 9, 12, 16, 20, 24, 27, 30];

    /// <summary>The screen, which the splash shows. It must not hold this component.</summary>
    public SceneObject canvas = null!;

    /// <summary>Thirty cells, day 1 first.</summary>
    public DailyRewardUI[] ourDaysObj = [];

    /// <summary>Bound to <see cref="DailyRewards.ClaimPrize"/>.</summary>
    public SceneObject collectBtnObj = null!;

    /// <summary>Bound to <see cref="MenuLoad"/>; it takes the claim button's place during the countdown.</summary>
    public SceneObject tapToContinueObj = null!;

    public SceneObject? AvailableAfterObj;
    public Text cashFlusher = null!;

    // The prize panel, and the amount and picture on it.
    public SceneObject? panelReward;
    public Text? textReward;
    public Image? imageReward;
    public Button? buttonCloseReward;

    /// <summary>Moved onto the claimed cell before the coin effect and its sound are shown.</summary>
    public SceneObject? myDayCoinAnimStartingPos;

    public SceneObject? myAnimCoinObj, myAnimCoinSoundObj;

    private bool isClosing;
    private int? shownSeconds;
    private CoinCount? count;

    public TimeSpan difference => Calendar.GetTimeDifference();

    private DailyRewards Calendar => field ??= Require<DailyRewards>();

    public void MenuLoad()
    {
        if (isClosing) return;

        isClosing = true;
        Splash.instance?.LeaveFor(SceneNames.MainMenu, wait: 0);
        Analytics.Custom("Loading Menu");
    }

    protected override void OnCreate() => canvas.Hide();

    protected override void OnEnable() => Calendar.onClaimPrize += OnClaimPrize;

    protected override void OnDisable() => Calendar.onClaimPrize -= OnClaimPrize;

    protected override void Start()
    {
        Settings.SetInt(Keys.FirstTimeDailyRewardCheck, 1);
        cashFlusher.SetNumber(Wallet.Balance);
        buttonCloseReward?.Clicked += () => panelReward?.Hide();
        SetUpDebugPanel();
    }

    protected override void Update()
    {
        if (!isClosing) CheckTimeDifference();
        else if (count is { } running) updateCash(running);
    }

    private void CheckTimeDifference()
    {
        TimeSpan left = difference;
        int seconds = (int)Math.Ceiling(left.TotalSeconds);
        if (seconds == shownSeconds) return;

        shownSeconds = seconds;
        UpdateUI(readyToClaim: seconds <= 0);
        ourDaysObj[Calendar.NextDay - 1].Countdown.Value = DailyRewardsCore.GetFormattedTime(left);
    }

    private void UpdateUI(bool readyToClaim)
    {
        Calendar.CheckRewards();
        collectBtnObj.SetShown(readyToClaim);
        tapToContinueObj.SetShown(!readyToClaim);
        AvailableAfterObj?.SetShown(!readyToClaim);

        for (int day = 1; day <= ourDaysObj.Length; day++)
        {
            if (day == Calendar.NextDay) ourDaysObj[day - 1].Show(readyToClaim ? DayState.Today : DayState.Next);
            else ourDaysObj[day - 1].Show(day <= Calendar.lastReward ? DayState.Claimed : DayState.Upcoming);
        }
    }

    private void OnClaimPrize(int day)
    {
        isClosing = true;
        collectBtnObj.Hide();
        DailyRewardUI cell = ourDaysObj[day - 1];
        cell.Show(DayState.Claimed);

        if (FlyingCoinDays.Contains(day)) FlyCoins(cell, DailyRewards.CoinsOf(day));
        else AnnouncePrize(cell, DailyRewards.CoinsOf(day));
        if (day % DaysBetweenSlides == 0) Settings.SetFlag(Keys.ShowFeatureSlides, true);
        CallAfterRealTime(CloseAfter, AutoCloseReward);
    }

    private void FlyCoins(DailyRewardUI cell, int coins)
    {
        myDayCoinAnimStartingPos?.PinTo(cell.Cell);
        myAnimCoinObj?.Show();
        myAnimCoinSoundObj?.Show();
        CallAfterRealTime(CountAfter, () => count = new CoinCount(Wallet.Balance - coins, Wallet.Balance));
    }

    private void AnnouncePrize(DailyRewardUI cell, int coins)
    {
        textReward?.SetNumber(coins);
        if (cell.Picture is not null) imageReward?.Sprite = cell.Picture;
        panelReward?.Show();
        cashFlusher.SetNumber(Wallet.Balance);
    }

    // The count only ever nears its goal from below, so it is rounded up onto it.
    private void updateCash(CoinCount running)
    {
        cashFlusher.SetNumber(Math.Min(running.Step(Clock.RealDelta / CountSeconds) + 1, Wallet.Balance));
        count = running;
    }

    private void AutoCloseReward() =>
        Splash.instance?.LeaveFor(Settings.IsFalse(Keys.ShowFeatureSlides) ? SceneNames.MainMenu : SceneNames.FeatureSlides);
}
