namespace Corvane.Game.Jet;

/// <summary>The survival base: it stops the jet, refuels it and lines it up again, once for every climb away from it.</summary>
/// <remarks>The jet's spawn point lies inside its volume.</remarks>
public sealed class LandingDetectorSurvival : TouchdownZone
{
    private const float SetUpSeconds = 0.03f;
    private const float ArmingHeight = 40;
    private const float RollingThrottle = 0.05f;
    private const float RefuelSeconds = 10;
    private const int FullTankPercent = 100;

    /// <summary>Where the refuelled jet is set down for its take-off.</summary>
    public SceneObject flight_pos = null!;

    /// <summary>The landing display and the combat display.</summary>
    public SceneObject landin_ui = null!, game_ui = null!;

    /// <summary>The hidden object of the <see cref="RefuelingManager"/>.</summary>
    public SceneObject refuelingProgressObj = null!;

    /// <summary>The jet has been on the base since it last climbed away.</summary>
    public bool landing_done { get; private set; }

    private static SetMeFalse? BannerTimeout => Mission.GreenBGtext?.Object.Parent?.Get<SetMeFalse>();

    private static bool IsFailureShown =>
        Mission.missionFailedPanel is { IsActive: true } || Mission.MissionFailedDetailsGO is { IsActive: true };

    internal static float Deceleration(float speed) => speed switch
    {
        < 500 or > 2000 => 400,
        < 1000 => 450,
        < 1500 => 500,
        _ => 550,
    };

    protected override void Start() => CallAfter(SetUpSeconds, SetUp);

    protected override void OnTouchdown(JetController jet)
    {
        if (landing_done) return;

        landing_done = true;
        if (ModHandler.isSurvivalLanding) LandToRefuel(jet);
        else Mission.LandingUI?.Hide();
    }

    protected override void Update()
    {
        if (!PlayState.IsSurvival || JetController.instance is not { } jet) return;

        if (landing_done && jet.Height > ArmingHeight) Arm(jet);
        if (allowtoapplybrakes && !SlowDown(jet)) BeginRefuelling(jet);
        if (landing_done && jet.Throtle.Value > RollingThrottle) jet.ApplyBrakes = jet.InLandingPremesis = false;
    }

    private static void RemoveBaseMarker() => SceneObject.Find(ObjectNames.BaseLandingMarker)?.Destroy();

    // A late model stands too tall to be noticed by the volume at the start.
    private void SetUp()
    {
        landin_ui.Hide();
        landing_done |= ImpFunctions.instance is { FliesLateModel: true };
    }

    private void Arm(JetController jet)
    {
        landing_done = allowtoapplybrakes = jet.InLandingPremesis = jet.jetStopped = jet.IsRefuelling = false;
        ModHandler.isSurvivalLanding = true;
        BannerTimeout?.Enabled = true;
        Mission.LandingJetImitator?.Show();
    }

    private void LandToRefuel(JetController jet)
    {
        ModHandler.isSurvivalLanding = false;
        Mission.landingTyresSnd?.Show();
        RemoveBaseMarker();

        Catch(jet, Deceleration(jet.sp));
        jet.UponReadyToLand();
        (jet.AllowToControlJet, jet.IsRefuelling, jet.Throtle.Value) = (false, true, 0);
    }

    private void BeginRefuelling(JetController jet)
    {
        (allowtoapplybrakes, jet.Throtle.Value, Clock.Rate) = (false, 0, 1);
        landin_ui.Hide();
        game_ui.Hide();
        ImpFunctions.instance?.beepingGO?.Hide();
        refuelingProgressObj.SetShown(!IsFailureShown);

        CallAfterRealTime(RefuelSeconds, FinishRefuelling);
        Mission.Run(Mission.LandingCompleteagain());
    }

    private void FinishRefuelling()
    {
        refuelingProgressObj.Hide();
        if (JetController.instance is not { } jet) return;

        AIEnemySpawner.instance?.refuelingTower?.Hide();
        landin_ui.Hide();
        game_ui.Show();

        Settings.SetInt(Keys.FuelTankBought, FullTankPercent);
        FuelDecreaser.instance?.Refill();
        ImpFunctions.instance?.ClearFuelWarning(ImpFunctions.GreenColor);
        jet.AllowToControlJet = jet.IsRefuelling = false;
        jet.PutAt(flight_pos.Transform.Position, flight_pos.Transform.EulerAngles);

        // The banner stays up until the jet has climbed away.
        BannerTimeout?.Enabled = false;
        Mission.ActiveAndAssignGreenMessage("TAKE OFF NOW");
        SceneObject.FindComponent<ArcadeHandler>()?.AddFuel();
        RemoveBaseMarker();
    }
}
