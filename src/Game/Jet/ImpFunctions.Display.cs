namespace Corvane.Game.Jet;

// The read-outs and buttons of the flight display.
public sealed partial class ImpFunctions
{
    private const float TapeTurns = 5;
    private const float StreakSpeed = 600;
    private const float SurvivalGraceSeconds = 10;

    /// <summary>The two gauges. The rules read their fill, so they exist even where they are not seen.</summary>
    public Image HealthBarFG = null!, FuelImage = null!;

    /// <summary>The gauges' percentages. Each one's parent has the icon and a disabled animator that blinks.</summary>
    public Text? HealthBarPercentage, FuelBarPercentageText;

    public Text? jetSpeed, jetAltitude;

    /// <summary>The tapes, whose pictures repeat vertically.</summary>
    public Image? SpeedRawimage, AltitudeRawImage;

    /// <summary>The streaks of high speed.</summary>
    public SceneObject? FastMovingEffectGO;

    /// <summary>The fire buttons of the Tilt and Touch schemes.</summary>
    public SceneObject? FireButton1, Firebutton2;

    /// <summary>The stereo view's hint that the jet is too slow to steer.</summary>
    public SceneObject? JetUncontrolGO;

    /// <summary>The match's controls have been brought up.</summary>
    private bool isgpPanelOnceOnly;

    /// <summary>Survival's first seconds, in which the health gauge stays full.</summary>
    private static bool isstartuphealth => PlayState.IsSurvival && Clock.SinceSceneStart < SurvivalGraceSeconds;

    private void ScrollTapes(JetController jet)
    {
        (float AltMovement, float speedMovement) = (jet.Height / jet.UpperY * TapeTurns, jet.sp / jet.speedmax * TapeTurns);
        AltitudeRawImage?.UvRect = Rect.Unit with { Y = AltMovement };
        SpeedRawimage?.UvRect = Rect.Unit with { Y = speedMovement };
    }

    private void ShowFlight(JetController jet)
    {
        if (jet.Height > RunwaySwapHeight) ShowRunway(forLanding: true);
        ShowHealth();
        ShowFuel();

        jetAltitude?.SetNumber((int)jet.Height, " ft");
        jetSpeed?.SetNumber((int)jet.sp, " kn");
        ScrollTapes(jet);
        FastMovingEffectGO?.SetShown(jet.sp > StreakSpeed);

        WarnOfLowHeight(jet);
        ShowCombatControls(jet.AllowToControlJet && AllowPointerActivation);
        if (jet.AllowToControlJet && TPMainCamera is { } camera) ZoomWhileFiring(camera);
    }

    private void ShowHealth()
    {
        if (DM_ActiveJet is { } health) HealthBarFG.Fill = health.HP / OriginalPlayerHealth;
        HealthBarPercentage?.SetNumber(GameController.Percent(HealthBarFG), "%");
        if (isstartuphealth) HealthBarFG.Fill = 1;
        if (IsLow(HealthBarFG) && !isEjectBtnClicked) WarnOfLowHealth();
    }

    private void ShowFuel()
    {
        if (PlayState.IsMatch || FuelDecreaser.instance is not { } fuel) return;

        FuelBarPercentageText?.SetNumber(GameController.Percent(FuelImage), "%");
        if (IsLow(FuelImage)) WarnOfLowFuel();
        if (fuel.IsEmpty) Mission.ActiveAndAssignRedMessage("Jet out of control!", isConstantMsg: false);
    }

    private void ShowCombatControls(bool isFighting)
    {
        Mission.PointerPanelGO?.SetShown(isFighting && !myActionCam.ActionCamLive);
        if (!isFighting || PlayState.IsTutorial) return;

        if (ControlScheme.IsVr || !(ControlScheme.IsTilt || ControlScheme.IsTouch)) ShowWeaponButtons();
        else if (Settings.IsTrue(Keys.HelpDelivered)) ShowFireButtons(!isInEjectState);
    }

    private void ShowMatchControls()
    {
        if (isInEjectState) ShowFireButtons(false);
        if (!isDone) return;

        if (!isgpPanelOnceOnly)
        {
            isgpPanelOnceOnly = true;
            gamePlayPanel.Show();
            Mission.gameplayPanel?.Show();
        }

        ShowWeaponButtons();
    }

    private void ShowWeaponButtons()
    {
        if (isInEjectState) return;
        Mission.GuiddedMissileButtonGO?.Show();
        Mission.BulletsFireButtonGO?.Show();
    }

    private void ShowFireButtons(bool shown)
    {
        FireButton1?.SetShown(shown);
        Firebutton2?.SetShown(shown);
    }

    private void SilenceDisplay()
    {
        LowHeightWarning?.Hide();
        MyAudioSource?.Enabled = false;
        FastMovingEffectGO?.Hide();
        beepingGO?.Hide();
    }
}
