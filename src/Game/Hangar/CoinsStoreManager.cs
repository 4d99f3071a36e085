namespace Corvane.Game.Hangar;

/// <summary>The coins store: coins for watching an advert, with a wait between two.</summary>
/// <remarks>
/// In a mission it also pays the failed panel's double-up, so there its object stays active and only its panel hides.
/// </remarks>
public sealed class CoinsStoreManager : RewardedShop
{
    public const int RewardCoins = 200;

    private const float Cooldown = 119;
    private const float TestModeCooldown = 11;
    private const float CreditSeconds = 2.1f;
    private const float DoubleUpDelay = 2.5f;
    private const string Requested = "GetCoins";

    private static bool isOneTimeCoinStoreAnalytics;

    /// <summary>
    /// The balance. A disabled <see cref="EnableCoinsObjWithDelay"/> beside it plays while a reward is credited.
    /// </summary>
    public Text totalCashText = null!;

    public Button videoBtn = null!;
    public Button? WatchVideoGreenButton;

    /// <summary>Shows the time left of the wait, and is hidden otherwise.</summary>
    public Text? waitText;

    public ScrollBar? coinsItemsScrollBar;
    public SceneObject? topbar_obj;
    public SceneObject? rewardSnd;

    // The failed panel's offer, and the effect that answers it.
    public SceneObject? doubleCoinsBtnObj;
    public SceneObject? coinsAnimEffectForDoubleCoins;

    private readonly Deliveries credits = new();
    private int addedCoinsValue;
    private bool mfscoreadding;

    public static CoinsStoreManager? instance { get => field.OrNull(); private set; }

    public static float timerCalcTime => MenuManager.isGameTestMode ? TestModeCooldown : Cooldown;

    /// <summary>The handler of the rewarded buttons and of the double-up button.</summary>
    public void RewardedVideo_CAll()
    {
        instance = this;
        RequestAdvert(RewardRoute.Coins, Requested);
    }

    public override void RewardUpdate()
    {
        if (GameController.instance is { isMF_ScoreGreaterThan0: true } mission) DoubleUp(mission);
        else UpdateCoins(RewardCoins);

        Settings.SetFlag(Keys.IsRewardCoolingDown, true);
        Settings.SetString(Keys.LastCoinsRewardTime, StoredTime.Now);
        Settings.SetString(Keys.GiveReward, RewardRoute.None);
        TimerCalculator.instance?.RewardedVideoTimeStart(timerCalcTime);
        sndRewardPlay();
    }

    /// <summary>Counts the balance up, and credits the coins as the count ends.</summary>
    public void UpdateCoins(int coinstoadd)
    {
        Owe(coinstoadd, CreditSeconds);
        ShowCredit();
    }

    protected override void OnEnable()
    {
        instance = this;
        coinsItemsScrollBar?.Value = 0;
        topbar_obj?.Show();
        if (!isOneTimeCoinStoreAnalytics && PlayState.InMainMenu) Analytics.Custom("Jet Coins Store");
        isOneTimeCoinStoreAnalytics = true;
        Update();
    }

    protected override void OnDisable()
    {
        credits.SettleAll();
        CancelAllCalls();
        HideProcessing();
    }

    protected override void Update()
    {
        if (mfscoreadding) GameController.instance?.animateMF_coinsFlasher();
        totalCashText.SetNumber(TopBarCashFlasherEffect.ShownBalance);
        ShowCooldown();
    }

    private void ShowCooldown()
    {
        if (!Settings.IsTrue(Keys.IsRewardCoolingDown) || TimerCalculator.instance is not { } wait) return;

        bool ready = wait.IsRewardVideoReady();
        videoBtn.Interactable = ready;
        WatchVideoGreenButton?.Interactable = ready;
        waitText?.Object.SetShown(!ready);
        waitText?.Value = wait.Rem_Time;
        if (ready) Settings.SetFlag(Keys.IsRewardCoolingDown, false);
    }

    private void DoubleUp(GameController mission)
    {
        int coins = mission.DoubleScoreValue;
        mission.AcceptDoubleUp();
        doubleCoinsBtnObj?.Hide();
        Owe(coins, DoubleUpDelay + CreditSeconds);
        CallAfterRealTime(DoubleUpDelay, Funct);
    }

    private void Owe(int coins, float seconds)
    {
        addedCoinsValue += coins;
        CallAfterRealTime(seconds, credits.Promise(Keys.TotalCash, coins, () =>
        {
            addedCoinsValue -= coins;
            totalCashText.Object.Switch<EnableCoinsObjWithDelay>(false);
        }));
    }

    private void ShowCredit()
    {
        TopBarCashFlasherEffect.CountTo(Wallet.BalanceWith(addedCoinsValue));
        totalCashText.Object.Switch<EnableCoinsObjWithDelay>(true);
        if (Options.SoundOn) rewardSnd?.Show();
    }

    /// <summary>Sets the failed panel's corner counting towards the doubled sum.</summary>
    private void Funct()
    {
        mfscoreadding = true;
        GameController.instance?.CountCornerUpBy(addedCoinsValue);
        coinsAnimEffectForDoubleCoins?.Show();
        ShowCredit();
    }

    private void sndRewardPlay()
    {
        if (videoBtn.IsRunning) CoinsInstantiator.inst?.funcCoinsInstObj(videoBtn.Transform);
    }
}
