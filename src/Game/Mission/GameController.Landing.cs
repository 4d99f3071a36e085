/*
 * Leads the pilot from the last kill to the ground. Once the enemies are gone, CheckKills calls
 * LowerGearForTheRunway and, in a landing mission, AskToLand; both run on every frame from then
 * on, so each keeps a flag that lets it act once. The approach brings warnings and a speed help
 * that may stop the clock, and SetGameoBjectFalse starts it again. PhysicsStep keeps the landing
 * guide in line with the jet.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    private const float ApproachThrottle = 0.2f;
    private const float LandingRequestDelay = 2;
    private const float SpeedHelpDelay = 0.2f;
    private const float LandCarefullyDelay = 5;
    private const float LandingReminderInterval = 1;
    private const float RefuelSeconds = 10.2f;
    private const float RecentLandingSeconds = 30;
    private const float GuideBankGain = 2;
    private const float GuideSideGain = 1 / 25f;
    private const float GuideHeightGain = 0.5f;
    private const float GuideBaseline = -75;

    private bool mission14jetopentyres;

    /// <summary>The pilot has not yet been asked to land.</summary>
    public bool telltoLandOnce { get; set; } = true;

    /// <summary>A refuelling at the survival base ended a short while ago.</summary>
    public bool islandingdone { get; private set; }

    private UiRect? RectLandingJetImitator => LandingJetImitator?.Rect;

    public void LandingReduceSpeedMessage()
    {
        // Booked before the VR check, so VR pilots get this message too, though not the speed
        // warning.
        CallAfter(LandCarefullyDelay, LandCarefullyMessage);
        if (ControlScheme.IsVr) return;

        ActiveAndAssignRedMessage("Reduce your speed!", isConstantMsg: true);
        CallAfter(SpeedHelpDelay, ShowHelpPanelForSpeedReduction);
    }

    public void LandCarefullyMessage() => ActiveAndAssignGreenMessage("Land carefully!");

    /// <summary>Closes a speed help.</summary>
    public void SetGameoBjectFalse(SceneObject panel)
    {
        panel.Hide();
        // During a pause the clock stays held, or closing the help would set the game going behind
        // the pause.
        if (!isPause) GameClock.Release();
    }

    public void GiveLandingMessage()
    {
        ActiveAndAssignGreenMessage(PlayState.IsVrDemo ? "Land on carrier ship!" : "Land on runway!");
        if (!PlayState.IsVrDemo) LandingGO?.Show();
        LandingGO_takeoffRunway?.Hide();
        if (ControlScheme.IsVr)
        {
            LandingPointerVR_L?.Show();
            LandingPointerVR_R?.Show();
        }
        else
        {
            LandingPointer?.Show();
        }
    }

    /// <summary>Gives the controls back after a refuelling at the survival base.</summary>
    public IEnumerable<Wait> LandingCompleteagain()
    {
        // Counted in real time, so a slowed or stopped game clock does not lengthen the wait.
        yield return Wait.RealSeconds(RefuelSeconds);
        ActivateGameplayPanel();
        if (!isPause) Clock.Rate = 1;

        // For the next 30 seconds the frame update sees this flag and keeps bringing the gameplay
        // panel back.
        islandingdone = true;
        CallAfter(RecentLandingSeconds, funcislandingdone);
    }

    /// <summary>Moves the landing guide's marks.</summary>
    protected override void PhysicsStep()
    {
        if (ActiveJet?.Transform is not { } jet) return;

        // The bank is doubled to make it easier to read: 15 degrees of roll turn the mark by 30.
        LandingJetImitator?.Transform.EulerAngles = new(0, 0, GuideBankGain * jet.EulerAngles.Z);
        if (LandingPos is null) return;

        Vector3 offset = jet.PrecisePosition - LandingPos.PrecisePosition;
        // The jet's offset along z moves the mark sideways, 250 units giving 10, while the next
        // line halves the height, so 40 units give 20.
        RectLandingJetImitator?.AnchoredPosition = new(offset.Z * GuideSideGain, GuideBaseline);
        LandingJetImitatorUpward?.Rect.AnchoredPosition = new(0, offset.Y * GuideHeightGain);
    }

    private void funcislandingdone() => islandingdone = false;

    private void AskToLand()
    {
        if (!telltoLandOnce) return;
        telltoLandOnce = false;
        if (ControlScheme.IsVr) JetController.instance?.Throtle?.Value = ApproachThrottle;
        if (PlayState.Row is { IsRoundTrip: true }) CallAfter(LandingRequestDelay, GiveLandingMessage);
    }

    private void LowerGearForTheRunway()
    {
        if (mission14jetopentyres || PlayState.Row is not { IsAirfieldMission: true }) return;
        if (JetController.instance is not { } jet) return;
        // Set only when a jet controller was found; until then the next frame tries again.
        mission14jetopentyres = true;
        jet.UponReadyToLand();
    }

    private void ShowHelpPanelForSpeedReduction()
    {
        // At a throttle of 0.2 or less the pilot is slow enough and needs no help.
        if (ImpFunctions.instance?.Throttle is not { Value: > ApproachThrottle }) return;

        // The landing guide replaces the help. With the clock stopped and nothing to close, the game would hang.
        if (!LandingUI.Shows()) helpPanel?.Show();
        if (PlayState.IsTutorial && helpPanelTutorial.Shows()) GameClock.Hold();
        if (!helpPanel.Shows() || Settings.GetInt(Keys.IsFirstTimeSpeedReduce) != 0) return;

        // Stored so that this help stops the clock once, not at every landing.
        Settings.SetInt(Keys.IsFirstTimeSpeedReduce, 1);
        GameClock.Hold();
    }

    /// <summary>Repeats the task of a landing practice whenever the green banner is free.</summary>
    private void LandingMessage()
    {
        if (PlayState.IsVrDemo) return;
        if (GreenBGtext.Box() is { IsActive: false } && !ControlScheme.IsGyro && !PlayState.IsMatch)
            ActiveAndAssignGreenMessage("Keep Jet inside marked area!");
        // Booked whether or not the banner was free, so the reminder keeps trying each second.
        CallAfter(LandingReminderInterval, LandingMessage);
    }
}
