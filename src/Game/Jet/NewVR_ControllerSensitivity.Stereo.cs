namespace Corvane.Game.Jet;

public sealed partial class NewVR_ControllerSensitivity
{
    public const int GyroPrice = 10_000;

    private const int MemoryForVrMb = 2048;

    private static readonly Colour NotBought = new(0.5f, 0.5f, 0.5f, 1);

    // The gamepad's status: one of the two texts shows.
    public SceneObject? GamepadConnectedText, GamepadDisconnectedText;

    /// <summary>Offers the demonstration flight while no gamepad is connected.</summary>
    public SceneObject? AutoPilotGO;

    /// <summary>"No gamepad", with buttons for the demonstration flight, for another try and to cancel.</summary>
    public SceneObject AutoPilotGODialogue = null!;

    /// <summary>The answer to another try that found no gamepad either.</summary>
    public SceneObject? NoGamepadFoundDlg;

    public SceneObject? lowMemory_Dlg;

    /// <summary>Asks the player to put the viewer on.</summary>
    public SceneObject? VR_LoadingTex;

    // The gyro choice, whose button is bound to SelectGyro, and its purchase.
    public SceneObject? GyroTick, GyroNotSupported, PurchaseButtonGO, NotEnoughCoinsGO;

    /// <summary>Drawn grey until the gyro choice has been bought.</summary>
    public Graphic? VR_Gyro_Box, Vr_GyroDetailText, VR_GyroText;

    /// <summary>The gyro choice's button. A scene may leave it dead until the purchase.</summary>
    public Button? VR_GyroBtnGO;

    /// <summary>Bound to <see cref="ToggleGyro"/>, and offered only beside a gamepad.</summary>
    public Toggle? GyroToggleButton;

    /// <summary>The VR card's button and its graphics. A scene may leave them dead and dull until a gamepad is found.</summary>
    public Button? GamepadButton;

    /// <inheritdoc cref="GamepadButton"/>
    public Graphic[] VRGamepadImgs = [], VRGamepadTexts = [];

    /// <summary>The VR card. Which of the stereo schemes it leads to is settled by <see cref="NEWSensitivityOK"/>.</summary>
    public void SelectGamepadtick()
    {
        if (IsLeaving) return;

        if (Hardware.MemoryMb < MemoryForVrMb)
        {
            lowMemory_Dlg?.Show();
            return;
        }

        SetScheme(ControlScheme.IsVr, gamepad: Gamepad.IsConnected, gyro: !Gamepad.IsConnected);
        ShowOnlyTick(GamepadTick);
    }

    public void SelectGyro()
    {
        if (IsLeaving) return;

        GyroToggleButton?.IsOn = false;
        SetScheme(vr: true, gyro: true);
        ShowOnlyTick(GyroTick);
        MyOKButton.SetShown(!nextBtnBool);
    }

    public void ToggleGyro()
    {
        if (GyroToggleButton is { } toggle) VR_Non_VR_Manager.PlayWithGyrocontrols = toggle.IsOn;
    }

    public void PurchaseGyro()
    {
        if (Settings.IsTrue(Keys.GyroPurchased)) return;

        if (Wallet.TrySpend(GyroPrice)) Settings.SetFlag(Keys.GyroPurchased, true);
        else NotEnoughCoinsGO?.Show();
        ShowGyroPurchase();
    }

    public void PurchaseDialogueCancel() => NotEnoughCoinsGO?.Hide();

    public void Play_VR_Demo_Btn()
    {
        if (IsLeaving) return;

        clickSound();
        AutoPilotGODialogue.Hide();
        VR_LoadingTex?.Show();
        SetScheme(vr: true, gyro: Motion.HasGyroscope);
        VR_Non_VR_Manager.PlayWithAutoPilot |= !Motion.HasGyroscope;
        ShowOnlyTick(GamepadTick);
        LoadLevel(Levels.VrDemo, SceneNames.VrDemo);
    }

    public void VR_Retry_Btn()
    {
        clickSound();
        if (Gamepad.IsConnected) SelectGamepad();
        else NoGamepadFoundDlg?.Show();
    }

    public void VR_Cancel_Btn()
    {
        clickSound();
        AutoPilotGODialogue.Hide();
        NoGamepadFoundDlg?.Hide();
        UnblockNext();
        AdvertCallGuard.Manager?.showBanner();
    }

    private void SelectGamepad()
    {
        AutoPilotGODialogue.SetShown(!Gamepad.IsConnected);
        AdvertCallGuard.Manager?.hideBanner();
        if (!Gamepad.IsConnected) return;

        SetScheme(vr: true, gamepad: true);
        ReportScheme();
        LoadingBG.Load(SceneNames.ModeSelection);
    }

    private void FollowGamepad()
    {
        bool isConnected = Gamepad.IsConnected;
        GamepadConnectedText?.SetShown(isConnected);
        GamepadDisconnectedText?.SetShown(!isConnected);
        AutoPilotGO?.SetShown(!isConnected && Motion.HasGyroscope);
        GyroToggleButton?.Object.SetShown(isConnected);
        if (isConnected) OfferGamepad();
        if (!isConnected && ControlScheme.IsVr && ControlScheme.IsGamepad) SelectTouchpad();
    }

    private void OfferGamepad()
    {
        GamepadButton?.Interactable = true;
        foreach (Graphic picture in VRGamepadImgs) picture.Colour = Colour.White;
        foreach (Graphic text in VRGamepadTexts) text.Colour = Colour.White;
    }

    private void ShowGyroPurchase()
    {
        bool isBought = Settings.IsTrue(Keys.GyroPurchased);
        PurchaseButtonGO?.SetShown(!isBought);
        GyroNotSupported?.SetShown(isBought && !Motion.HasGyroscope);
        if (isBought) VR_GyroBtnGO?.Interactable = true;
        foreach (Graphic? graphic in (ReadOnlySpan<Graphic?>)[VR_Gyro_Box, Vr_GyroDetailText, VR_GyroText])
            graphic?.Colour = isBought ? Colour.White : NotBought;
    }
}
