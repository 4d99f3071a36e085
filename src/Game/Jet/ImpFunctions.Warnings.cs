namespace Corvane.Game.Jet;

// Low health, low fuel and low height. The first two stay on until a revive or a refuelling clears them.
public sealed partial class ImpFunctions
{
    /// <summary>The flag of the animators on the stereo view's altitude texts.</summary>
    public const string LowAlt = "LowAlt";

    private const int LowPercent = 20;
    private const int SafeHeight = 100;

    /// <summary>Nearly all the air under a valley's ceiling is below the usual limit, and the alarm would never stop.</summary>
    private const int SafeValleyHeight = 35;

    public static Colour RedColor => SignalColours.Of(HudSignal.Warning);
    public static Colour GreenColor => SignalColours.Of(HudSignal.Safe);

    /// <summary>Beeps while it is shown. Its first child, hidden, is the alarm that takes over for an ejection.</summary>
    public SceneObject? beepingGO;

    /// <summary>The low-height warnings of the stereo view and of the flat screen.</summary>
    public SceneObject? LowHeightText, LowHeightText_Non_VR;

    /// <summary>The altitude's caption, and both texts again as the landing display has them. They turn red when low.</summary>
    public Text? ALTText, ALTText_landingGUI, jetAltitude_landingGUI;

    /// <summary>The eyes' altitude texts that turn red, and those whose animators blink on <see cref="LowAlt"/>.</summary>
    public Text? ALTGO_VR_Left, ALTGO_VR_Right, ALTtext_VR_Left, ALTtext_VR_Right;

    /// <summary>The eyes' percentages. The parent of each carries a disabled animator that blinks.</summary>
    public Text? VR_FuelText_Left, VR_FuelText_Right, VR_HealthText_Left, VR_HealthText_Right;

    /// <summary>The low-height alarm.</summary>
    public AudioSource? MyAudioSource { get; private set; }

    private static bool MaySoundAlarms => Options.SoundOn && Mission.LandingUI is not { IsActive: true };

    private static bool IsBannerShown => ControlScheme.IsVr
        ? Mission.GreenText_VR is { IsActive: true } || Mission.RedText_VR is { IsActive: true }
        : Mission.GreenBGtext?.Object.Parent?.IsActive is true || Mission.RedBGtext?.Object.Parent?.IsActive is true;

    private SceneObject? LowHeightWarning => ControlScheme.IsVr ? LowHeightText : LowHeightText_Non_VR;

    /// <summary>A deck is low, but no danger.</summary>
    private bool IsExcusedOnDeck =>
        !ControlScheme.IsVr && Mission.OnCarrierMission && activeJetController is not { isTakeOffDone: true };

    private Animator? FuelAnimator => BlinkerOf(FuelBarPercentageText);
    private Animator? DamageAnimator => BlinkerOf(HealthBarPercentage);
    private Animator? VR_FuelBlinkAnimator_Left => BlinkerOf(VR_FuelText_Left);
    private Animator? VR_FuelBlinkAnimator_Right => BlinkerOf(VR_FuelText_Right);
    private Animator? VR_HealthBlinkAnimator_Left => BlinkerOf(VR_HealthText_Left);
    private Animator? VR_HealthBlinkAnimator_Right => BlinkerOf(VR_HealthText_Right);
    private Animator? ALTcontroller_VR_Left => ALTtext_VR_Left?.Get<Animator>();
    private Animator? ALTcontroller_VR_Right => ALTtext_VR_Right?.Get<Animator>();

    public void LowHeightError() => LowHeightWarning?.SetShown(!IsExcusedOnDeck);

    /// <summary>Steadies the fuel read-outs in a colour, and stops the beeper.</summary>
    public void ClearFuelWarning(Colour colour)
    {
        Tint(FuelBarPercentageText, colour);
        Blink(false, FuelAnimator, VR_FuelBlinkAnimator_Left, VR_FuelBlinkAnimator_Right);
        beepingGO?.Hide();
    }

    private static bool IsLow(Image gauge) => GameController.Percent(gauge) < LowPercent;

    private static void Tint(Text? percentage, Colour colour)
    {
        percentage?.Colour = colour;
        percentage?.Object.Parent?.Get<Image>()?.Colour = colour;
    }

    private static Animator? BlinkerOf(Text? percentage) => percentage?.Object.Parent?.Get<Animator>();

    private static void Blink(bool on, params ReadOnlySpan<Animator?> blinkers)
    {
        foreach (Animator? blinker in blinkers) blinker?.Enabled = on;
    }

    private static void Paint(Colour colour, params ReadOnlySpan<Text?> texts)
    {
        foreach (Text? text in texts) text?.Colour = colour;
    }

    private void WarnOfLowHealth()
    {
        Tint(HealthBarPercentage, RedColor);
        BlinkInView(DamageAnimator, VR_HealthBlinkAnimator_Left, VR_HealthBlinkAnimator_Right);
        bool isMuted = !ControlScheme.IsVr && PlayState.IsSurvival && Mission.LandingUI is null;
        Beep(!isMuted);
    }

    private void WarnOfLowFuel()
    {
        Tint(FuelBarPercentageText, RedColor);
        BlinkInView(FuelAnimator, VR_FuelBlinkAnimator_Left, VR_FuelBlinkAnimator_Right);
        Beep(true);
    }

    private static void BlinkInView(Animator? flat, Animator? leftEye, Animator? rightEye)
    {
        if (ControlScheme.IsVr) Blink(true, leftEye, rightEye);
        else Blink(true, flat);
    }

    private void Beep(bool wanted)
    {
        bool isBeingSeenTo = isEjectBtnClicked || activeJetController is { IsRefuelling: true };
        beepingGO?.SetShown(wanted && !isBeingSeenTo && Combatants.BattleIsOn && MaySoundAlarms);
    }

    private void WarnOfLowHeight(JetController jet)
    {
        bool isLow = jet.Height < (Mission.isMountainValleyMission ? SafeValleyHeight : SafeHeight) && Combatants.BattleIsOn;
        LowHeightWarning?.SetShown(isLow && !IsBannerShown && !IsExcusedOnDeck);
        MyAudioSource?.Enabled = isLow && !IsExcusedOnDeck && (MyAudioSource.Enabled || MaySoundAlarms);

        Colour colour = isLow ? RedColor : GreenColor;
        Paint(colour, ALTText, jetAltitude, ALTText_landingGUI, jetAltitude_landingGUI, ALTGO_VR_Left, ALTGO_VR_Right);
        ALTcontroller_VR_Left?.SetBool(LowAlt, isLow);
        ALTcontroller_VR_Right?.SetBool(LowAlt, isLow);
    }
}
