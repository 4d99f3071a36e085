namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private const int UnharmedHealth = 80;
    private const float CornerCountSeconds = 2;

    private static readonly Colour WeakRowColour = Colour.Bytes(255, 128, 0);

    private readonly Deliveries earnings = new();
    private CoinCount cornerCount;

    /// <summary>What the result pays, once there is one.</summary>
    public MissionReward Reward { get; private set; }

    /// <summary>The kills as the result states them.</summary>
    public string KillsOfResult { get; private set; } = "";

    /// <summary>The coins that an advert would add to a failed survival or dog fight.</summary>
    public int DoubleScoreValue { get; private set; }

    public bool isMF_ScoreGreaterThan0 => DoubleScoreValue > 0;

    /// <summary>Adds what the result pays to the balance. It does so once, whoever calls and however often.</summary>
    public void finalscoreAdded() => earnings.SettleAll();

    /// <summary>One step of the balance's count in the corner of the result.</summary>
    public void animateMF_coinsFlasher() => ShowInCorner(cornerCount.Step(Clock.RealDelta / CornerCountSeconds));

    /// <summary>The steps drop their fractions, so the last of them may fall a coin short.</summary>
    public void EndCornerCount() => ShowInCorner(cornerCount.Step(1));

    /// <summary>The offer has been taken. The result pays at once, and the coins store pays the same again.</summary>
    public void AcceptDoubleUp()
    {
        finalscoreAdded();
        DoubleScoreValue = 0;
    }

    public void CountCornerUpBy(int coins) =>
        cornerCount = new CoinCount(Wallet.Balance, Wallet.BalanceWith(coins));

    private static MissionReward giveCountryBaseRewardOnMC() => PlayState.IsTutorial
        ? MissionReward.ForTutorial()
        : MissionReward.ForWin(enemiesKilled, FuelDecreaser.instance?.fuelImage is { } gauge ? Percent(gauge) : 0);

    private static MissionReward giveCountryBaseRewardOnMF() =>
        MissionReward.ForFailure(enemiesKilled, ImpFunctions.instance is { isEjectBtnClicked: true });

    private void CalculationMC()
    {
        Reward = giveCountryBaseRewardOnMC();
        KillsOfResult =
            PlayState.IsTutorial ? KillsText() : PlayState.Row is { IsLandingPractice: true } ? "0 / 0" : KillsText(" / ");
        Settings.SetInt(Keys.FuelTankBought, FirstRun.FuelPercent);
        if (PlayState.IsVrDemo) return;

        if (PlayState.IsTutorial && MissionReward.TutorialKey is { } paidKey) Settings.SetInt(paidKey, 1);
        if (PlayState.IsMatch) Reward = Reward with { MatchBonus = MissionReward.MatchWin };
        Earn(Reward.Total);
        if (ControlScheme.IsVr || Complete is not { } panel) return;

        panel.MissionBonus.CountUpTo(Reward.MissionBonus);
        panel.FuelBonus.CountUpTo(Reward.FuelBonus);
        panel.MatchBonus?.CountUpTo(Reward.MatchBonus);
        ShowReward(panel, PlayState.IsMatch ? () => { } : panel.CoinEffect.enablecoinseffect_MC, enableMCbtns);
        if (healthVal < UnharmedHealth && Levels.IsMission(PlayState.Level))
            (Reward.FuelBonus <= Reward.MissionBonus ? panel.FuelBonus : panel.MissionBonus).Tint(WeakRowColour);
    }

    private void CalculationMF()
    {
        Reward = giveCountryBaseRewardOnMF();
        KillsOfResult = PlayState.IsSideMode || PlayState.IsTutorial ? KillsText() : KillsText("/");
        if (PlayState.IsSideMode) DoubleScoreValue = Reward.KillAward;
        Earn(Reward.Total);
        if (ControlScheme.IsVr || Failed is not { } panel) return;

        ShowReward(panel, panel.CoinEffect.enablecoinseffect_MF, enableMFbtns);
    }

    /// <summary>On a flat screen the coins arrive when they have been counted out; the stereo view shows no count.</summary>
    private void Earn(int coins)
    {
        CountCornerUpBy(coins);
        if (coins > 0) earnings.Promise(Keys.TotalCash, coins);
        if (ControlScheme.IsVr) finalscoreAdded();
    }

    private void ShowInCorner(int score)
    {
        Complete?.Corner.SetNumber(score);
        Failed?.Corner.SetNumber(score);
    }

    private void ShowReward(ResultWidgets panel, Action coinEffect, Action revealButtons)
    {
        panel.Kills.Value = KillsOfResult;
        panel.Corner.SetNumber(Wallet.Balance);
        panel.KillAward.CountUpTo(Reward.KillAward);
        panel.PilotSaved.CountUpTo(Reward.PilotBonus);
        panel.Total.CountUpTo(Reward.Total, coinEffect);
        if (Reward.Total <= 0 || !Options.EffectsOn) revealButtons();
    }

    private static string KillsText() => FormattableString.Invariant($"{enemiesKilled}");

    private string KillsText(string outOf) => FormattableString.Invariant($"{enemiesKilled}{outOf}{TotalEnemies}");
}
