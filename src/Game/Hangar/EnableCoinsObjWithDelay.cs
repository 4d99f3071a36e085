namespace Corvane.Game.Hangar;

/// <summary>
/// The coins of a reward flying home: a burst, a sound, the corner's count, the buttons, and at last the credit.
/// </summary>
public class EnableCoinsObjWithDelay : Component
{
    private const float SoundAfter = 0.1f;
    private const float CountAfter = 1.25f;
    private const float CountSeconds = 2;
    private const float CommitAfter = 2;

    /// <summary>The corner balance of a result is counting.</summary>
    public static bool isStartCoinsAnimEffect { get; private set; }

    /// <summary>Shown while the effect plays.</summary>
    public SceneObject? mainobj;

    public CoinsInstantiator? canvasobj;

    /// <summary>Where the burst starts.</summary>
    public SceneObject? playerobj;

    public SceneObject? rewardCoinSnd;

    /// <summary>The failed panel's offer of an advert for double coins.</summary>
    public SceneObject? doubleUpBtnObj;

    /// <summary>It only decorates a credit that another component makes, and plays whenever it is enabled.</summary>
    public bool isMenuRv;

    /// <summary>The result is being left: its corner balance counts no further.</summary>
    public static void StopCornerCount() => isStartCoinsAnimEffect = false;

    public void enablecoinseffect_MC() => Run(PayResult(mission => mission.enableMCbtns()));

    public void enablecoinseffect_MF() => Run(PayResult(mission => mission.enableMFbtns()));

    public void enablecoinseffect_MenuRV() => Run(Decorate());

    protected override void OnEnable()
    {
        if (isMenuRv) enablecoinseffect_MenuRV();
        else doubleUpBtnObj?.SetShown(!PlayState.IsMatch && GameController.instance is { isMF_ScoreGreaterThan0: true });
    }

    private IEnumerable<Wait> Decorate()
    {
        mainobj?.Show();
        if (playerobj != null) canvasobj?.funcCoinsInstObj(playerobj.Transform);
        yield return Wait.RealSeconds(SoundAfter);
        if (Options.EffectsOn) rewardCoinSnd?.Show();
        yield return Wait.RealSeconds(CountAfter + CountSeconds);
        mainobj?.Hide();
    }

    private IEnumerable<Wait> PayResult(Action<GameController> revealButtons)
    {
        Run(Decorate());
        yield return Wait.RealSeconds(SoundAfter + CountAfter);
        isStartCoinsAnimEffect = true;
        yield return Wait.RealSeconds(CountSeconds);
        isStartCoinsAnimEffect = false;
        if (GameController.instance is not { } mission) yield break;

        mission.EndCornerCount();
        revealButtons(mission);
        yield return Wait.RealSeconds(CommitAfter);
        mission.finalscoreAdded();
    }
}

/// <summary>
/// The burst that answers a double-up advert, played when its object is shown. The coins store makes the credit.
/// </summary>
public sealed class EnableDoubleUpCoinsObjWithDelay : EnableCoinsObjWithDelay
{
    public void doubleBtnFuncCall() => enablecoinseffect_MenuRV();

    protected override void OnEnable() => doubleBtnFuncCall();
}
