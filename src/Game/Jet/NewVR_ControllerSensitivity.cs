namespace Corvane.Game.Jet;

/// <summary>The panel between the main menu and the modes, where the player chooses how to steer.</summary>
/// <remarks>
/// It lies in a hidden root object of its own, and reads no keys: its back and cancel buttons carry the shortcut.
/// </remarks>
public sealed partial class NewVR_ControllerSensitivity : Component
{
    private const float DefaultSensitivity = 0.6f;
    private const float GyroLoadAfter = 5;
    private const float NextBlockedSeconds = 2;

    /// <summary>The ticks of Tilt, Touch and VR, whose buttons are bound to the three Select handlers.</summary>
    public SceneObject TouchpadTick = null!, SwipeTick = null!, GamepadTick = null!;

    /// <summary>Bound to <see cref="SliderChange"/>.</summary>
    public Slider? SliderVal;

    /// <summary>Bound to <see cref="NEWSensitivityOK"/>, and hidden while its answer is pending.</summary>
    public SceneObject MyOKButton = null!;

    /// <summary>The main menu's root object.</summary>
    public SceneObject MenuSceneGO = null!;

    /// <summary>Starts hidden.</summary>
    public LoadingScreen LoadingBG = null!;

    /// <summary>Shown once Next has been pressed.</summary>
    public SceneObject? pauseObj;

    public Text? TotalCoinsText;

    /// <summary>Played on the sound source beside this component.</summary>
    public AudioClip? buttonClick;

    /// <summary>Next is out of reach for a moment.</summary>
    private bool nextBtnBool;

    /// <summary>The player is being given time to put the viewer on.</summary>
    private bool NextSceneisLoading => IsCallPending(LoadMissionSelectionNow);

    private bool IsLeaving => LoadingBG.IsLoading || NextSceneisLoading;

    /// <summary>Chooses Tilt.</summary>
    public void SelectTouchpad() => SelectFlat(tilt: true);

    /// <summary>Chooses Touch.</summary>
    public void SelectSwipe() => SelectFlat(tilt: false);

    public void SliderChange()
    {
        if (SliderVal is { } slider) Settings.SetFloat(Keys.PlayerSensitivity, slider.Value);
    }

    public void NEWSensitivityOK()
    {
        pauseObj?.Show();
        if (IsLeaving) return;

        MyOKButton.Hide();
        SliderChange();
        if (GamepadTick.IsShown)
        {
            SelectGamepad();
            return;
        }

        ReportScheme();
        VR_LoadingTex?.SetShown(ControlScheme.IsGyro);
        if (ControlScheme.IsGyro) CallAfter(GyroLoadAfter, LoadMissionSelectionNow);
        else LoadingBG.Load(SceneNames.ModeSelection);
    }

    /// <summary>Takes Next away for a moment, so that a double click presses it once.</summary>
    public void NextBtnBoolHandler()
    {
        nextBtnBool = true;
        MyOKButton.Hide();
        CancelCalls(UnblockNext);
        CallAfterRealTime(NextBlockedSeconds, UnblockNext);
    }

    public void clickSound() => this.PlayClick(buttonClick);

    protected override void OnCreate() => Settings.SetDefault(Keys.PlayerSensitivity, DefaultSensitivity);

    protected override void OnEnable()
    {
        (Clock.Rate, nextBtnBool) = (1, false);
        MyOKButton.Show();
        VR_LoadingTex?.Hide();
        SliderVal?.Value = Settings.GetFloat(Keys.PlayerSensitivity);
        ShowGyroPurchase();

        bool isFlat = ControlScheme.IsTilt || ControlScheme.IsTouch;
        if (isFlat || !(ControlScheme.IsGamepad || ControlScheme.IsGyro)) SelectFlat(tilt: !ControlScheme.IsTouch);
        else SelectGamepadtick();
        Update();
    }

    protected override void Update()
    {
        TotalCoinsText?.SetNumber(Wallet.Balance);
        FollowGamepad();
    }

    protected override void OnDisable() => CancelAllCalls();

    private static void SetScheme(bool vr, bool tilt = false, bool touch = false, bool gamepad = false, bool gyro = false)
    {
        VR_nonVRSelector.isVR_Control = vr;
        (VR_Non_VR_Manager.PlayWithTouchControls, VR_Non_VR_Manager.PlayWithSwipeControls) = (tilt, touch);
        (VR_Non_VR_Manager.PlayWithGamepad, VR_Non_VR_Manager.PlayWithGyrocontrols) = (gamepad, gyro);
    }

    private static void ReportScheme()
    {
        string? scheme = ControlScheme.IsTilt ? "TiltControl"
            : ControlScheme.IsTouch ? "TouchControl"
            : ControlScheme.IsGamepad ? "VRGamepadControl"
            : null;
        if (scheme is not null && OncePerRun.IsFirst(scheme)) GameAnalytics.instance?.ControlSelectionEvent(scheme);
    }

    private void UnblockNext()
    {
        nextBtnBool = false;
        MyOKButton.SetShown(!IsLeaving && !AutoPilotGODialogue.IsShown);
    }

    private void SelectFlat(bool tilt)
    {
        if (IsLeaving) return;

        SetScheme(vr: false, tilt: tilt, touch: !tilt);
        ShowOnlyTick(tilt ? TouchpadTick : SwipeTick);
    }

    private void ShowOnlyTick(SceneObject? chosen)
    {
        ReadOnlySpan<SceneObject?> ticks = [TouchpadTick, SwipeTick, GamepadTick, GyroTick];
        foreach (SceneObject? tick in ticks) tick?.SetShown(tick == chosen);
    }

    private void LoadLevel(int level, string scene)
    {
        if (IsLeaving) return;

        PlayState.ChooseLevel(level);
        LoadingBG.Load(scene);
    }

    private void LoadMissionSelectionNow()
    {
        if (ControlScheme.IsVr && !ControlScheme.IsGamepad) PlayState.ChooseLevel(Levels.Tutorial);
        LoadingBG.Load(SceneNames.ModeSelection);
    }
}
