namespace Corvane.Game.Jet;

/// <summary>The keeper of the player's jet: it spawns the jet, starts play, and runs its display and buttons.</summary>
/// <remarks>A sound source on its own object, looping and disabled, is the low-height alarm.</remarks>
public sealed partial class ImpFunctions : Component
{
    private const float ChaseCameraDelay = 0.2f;
    private const float CompassDelay = 1;
    private const float HandsOffThrottle = 0.75f;

    /// <summary>The calibration has been confirmed in this mission.</summary>
    public static bool isCalliberated;

    /// <summary>The throttle, 0..1. It starts at 0 unless the scene sets it.</summary>
    public Slider Throttle = null!;

    /// <summary>The flying controls. The held trigger fires only while they show.</summary>
    public SceneObject gamePlayPanel = null!;

    /// <summary>Shown when the scene opens. It holds the clock until its button calls <see cref="CalliberateBtn"/>.</summary>
    public SceneObject calliberatePanel = null!;

    /// <summary>The first steps' help, shown after the calibration where the level's row offers it.</summary>
    public SceneObject? GameHelpGO;

    /// <summary>What lies over the intro fly-by.</summary>
    public SceneObject? CutSceneGO;

    public static ImpFunctions? instance { get => field.OrNull(); private set; }

    public override int Order => PlayOrder.JetManager;

    public bool IsCalibrating => calliberatePanel.IsActive;

    /// <summary>The intro is over.</summary>
    public bool isDone { get; private set; }

    public bool AllowPointerActivation { get; private set; }

    private static GameController Mission => GameController.instance!;

    /// <summary>Takes the device's pose as level, and lets the mission run.</summary>
    public void CalliberateBtn()
    {
        AudioListener.Paused = false;
        isCalliberated = true;
        GameClock.Release();
        AccelerometerCalibrator.Calliberate();
        calliberatePanel.Hide();

        if (Mission.RecalliberateGame)
        {
            Mission.RecalliberateGame = false;
            Mission.ResumeTheGame();
        }

        if (PlayState.Row?.Offers(HelpPanel.FirstSteps) is true) GameHelpGO?.Show();
        if (ControlScheme.IsVr) ActivateLater();
        if (AdsManager.isAdvertInit && Hardware.IsPhone) AdsManager.Instance?.hideBanner();
        if (PlayState.IsMatch) StartMatchAtFullThrottle();
    }

    /// <summary>The intro has ended: the controls come up, and the mode's own play begins.</summary>
    public void CutSceneDone()
    {
        isDone = true;
        hideSmokeColorLineInSpecificMissions(show: true);
        if (PlayState.InMultiPlayerScene) StartChosenMode();
        if (PlayState.IsDogFight) activeJetController?.DeleteSP();

        ActivateLater();
        ArmEjectButton();
        CutSceneGO?.Hide();

        if (!ControlScheme.IsTouch) return;
        Mission.gameplayPanel?.Show();
        ShowWeaponButtons();
    }

    /// <summary>Brings up the controls and the target pointers.</summary>
    public void ActivateLater()
    {
        gamePlayPanel.Show();
        AllowPointerActivation = true;
        VR_Non_VR_Manager.instance?.ActivateUI();
    }

    protected override void OnCreate()
    {
        instance = this;
        ForgetLastMission();
        AudioListener.Paused = true;
        MyAudioSource = Get<AudioSource>();
        beepingGO?.Get<AudioSource>()?.Pitch = 1;
        Settings.SetDefault(Keys.VrHelp, bool.FalseString);

        SpawnJet();
        TopUpTutorialFlares();
        hideSmokeColorLineInSpecificMissions(show: false);
        CallAfter(EffectPoolDelay, activateShootingEffects);
    }

    protected override void Start()
    {
        if (ActiveJet?.Transform.Position.Y < RunwaySwapHeight) ShowRunway(forLanding: false);
        if (ControlScheme.IsVr || ControlScheme.IsGamepad || ControlScheme.IsTouch) CalliberateBtn();

        gamePlayPanel.Hide();
        Mission.gameplayPanel_VR?.Hide();
        if (ControlScheme.IsGyro || PlayState.IsVrDemo) Throttle.Value = HandsOffThrottle;

        CallAfter(ChaseCameraDelay, DontFollowPlayer);
        CallAfter(CompassDelay, DelayedStart);
    }

    protected override void Update()
    {
        if (IsCalibrating) Clock.Rate = 0;
        else ReadTriggers();

        ShowEjectCountdown();
        ShowFlareStock();
        if (activeJetController is { } jet) ShowFlight(jet);
        else SilenceDisplay();
        if (PlayState.IsMatch) ShowMatchControls();

        EjectJetUpdateFunc();
        if (GameController.isMissionFail) disablePilotObjects();
    }

    protected override void OnDisable() => CancelAllCalls();

    // A scene that is left before its calibration must not leave the next one silent.
    protected override void OnDestroy() => AudioListener.Paused = false;

    private static void ForgetLastMission() =>
        isCalliberated = isInEjectMode = FlareFired = isFlareGenerated = false;

    private static void StartChosenMode()
    {
        int mode = Settings.GetInt(Keys.Mode);
        if (mode is PlayState.SurvivalMode or PlayState.MatchMode) SceneObject.FindComponent<ModHandler>()?.ModeSelected(mode);
    }

    private void StartMatchAtFullThrottle()
    {
        CutSceneDone();
        activeJetController?.AllowToControlJet = true;
        Throttle.Value = 1;
    }

    private void DelayedStart()
    {
        if (!ControlScheme.IsVr && !PlayState.IsTutorial && ActiveJet is { } jet)
            Tarsk_Compass.instance?.playerGO = jet.Transform;
    }
}
