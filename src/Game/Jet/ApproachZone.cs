/*
 * Swaps displays as the jet crosses the zone's border: both handlers go through
 * ShowLandingDisplay, which shows one set of panels and hides the other. A GameController must
 * exist before a jet enters or leaves, because Mission is used without a null check.
 */
namespace Corvane.Game.Jet;

/// <summary>The air before a runway, in which the landing display takes the place of the combat display.</summary>
public abstract class ApproachZone : JetZone
{
    protected static GameController Mission => GameController.instance!;

    protected override void OnJetEntered(JetController jet)
    {
        jet.BarrelRoleNow = false;
        ShowLandingDisplay(true);
        CameraSwitch.instance?.NormalAim?.Hide();
        CameraSwitch.instance?.Cockpit_Aim?.Hide();

        if (ImpFunctions.instance is not { } manager) return;
        manager.MyAudioSource?.Enabled = false;
        // In the stereo view the fire permission is left as it was.
        if (!ControlScheme.IsVr) manager.AllowFire = false;
    }

    protected override void OnJetLeft(JetController jet)
    {
        jet.InLandingPremesis = false;
        ShowLandingDisplay(false);
    }

    private static void ShowLandingDisplay(bool shown)
    {
        // LandingUI serves both schemes; the other two panels are chosen by scheme, and the
        // gameplay panel takes the opposite state.
        Mission.LandingUI?.SetShown(shown);
        (ControlScheme.IsVr ? Mission.LandingUI_VR : Mission.LandingUI_Non_VR)?.SetShown(shown);
        (ControlScheme.IsVr ? Mission.gameplayPanel_VR : Mission.gameplayPanel)?.SetShown(!shown);
    }
}
