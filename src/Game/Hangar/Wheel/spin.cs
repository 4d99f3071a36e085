namespace Corvane.Game.Hangar.Wheel;

/// <summary>
/// The lucky wheel, on the object that turns: one spin an hour, which pays the prize under the pointer. The prize is
/// known and promised at the press, together with the hour it spends, so that no way of ending the program loses it.
/// </summary>
public sealed partial class spin : Component
{
    /// <summary>Also the name of the object that carries the screen's <see cref="TimeManager"/>.</summary>
    public const string CooldownName = "LuckySpin";

    private const int CooldownSeconds = 3600;
    private const float LeastReducer = 0.01f, MostReducer = 0.08f;
    private const float WinDelay = 1, CreditSeconds = 2.1f, BackButtonDelay = 4.1f;

    public trigger Pointer = null!;
    public Button SpinBtn = null!;
    public Button SpinWheelTopBarBackBtn = null!;

    /// <summary>The balance. A disabled <see cref="EnableCoinsObjWithDelay"/> beside it plays during a credit.</summary>
    public CoinsFlasherManager gameTotalScore = null!;

    /// <summary>Shown from the stop until the screen closes.</summary>
    public SceneObject? coinflyingeffect;

    private readonly Deliveries prizes = new();
    private WheelMotion? motion;
    private float angle;
    private (int Coins, Action Credit) promised;

    public bool isspining => motion is not null;

    /// <summary>The handler of the spin button.</summary>
    public void button()
    {
        if (isspining || TimeManager.instance is { remTime: > 0 }) return;

        StartTurning();
        SpinWheelTopBarBackBtn.Interactable = false;
        TimeManager.instance?.StartTimer(CooldownName, CooldownSeconds);
        Analytics.Custom("Spin Wheel");
    }

    protected override void Update()
    {
        if (motion is null) return;

        Turn(motion.Step());
        if (motion.HasStopped) Stop();
    }

    protected override void OnDisable()
    {
        // A spin that is cut short comes to rest at once, and pays as it would have.
        if (motion is not null)
        {
            while (!motion.HasStopped) Turn(motion.Step());
            motion = null;
        }

        prizes.SettleAll();
        CancelAllCalls();
        if (flagg) EndCountdown();
        coinflyingeffect?.Hide();
        delayInterActableBackBtnFunc();
    }

    private void StartTurning()
    {
        motion = new WheelMotion(Rng.Range(LeastReducer, MostReducer));
        Promise(trigger.PrizeAt(motion.RestingRoll(angle)));
        SpinBtn.Interactable = false;
        Pointer.txt.Object.Show();
    }

    /// <summary>Owes the prize from now on: it is stored in the same frame as the press, and paid after the count.</summary>
    private void Promise(int coins) => promised =
        (coins, prizes.Promise(Keys.TotalCash, coins, () => gameTotalScore.Object.Switch<EnableCoinsObjWithDelay>(false)));

    private void Turn(float degrees)
    {
        angle = WheelMotion.Rolled(angle, degrees);
        Object.Turned(0, 0, angle);
        Pointer.Feel(angle);
    }

    private void Stop()
    {
        motion = null;
        if (flagg) StartCountdown();
        (int prize, Action credit) = promised;

        coinflyingeffect?.Show();
        gameTotalScore.Object.Switch<EnableCoinsObjWithDelay>(true);
        CallAfter(BackButtonDelay, delayInterActableBackBtnFunc);
        CallAfter(WinDelay, () =>
        {
            gameTotalScore.CountUp(prize);
            CallAfterRealTime(CreditSeconds, credit);
        });
    }

    private void delayInterActableBackBtnFunc() => SpinWheelTopBarBackBtn.Interactable = true;
}
