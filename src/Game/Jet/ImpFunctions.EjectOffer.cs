/*
 * Decides when a lost jet may be left, and runs the alarm, button and countdown until the player
 * ejects or the time runs out. EjectJetUpdateFunc drives it: each frame it checks the gauges,
 * calls EjectFunction while the jet is lost, and hands over to CarryEjectionOn once
 * isEjectBtnClicked is set. The button's handler also calls EjectFunction, so jstOnce guards the
 * steps that must run once. CloseEjectWindow ends an unanswered offer by wrecking the jet.
 */
namespace Corvane.Game.Jet;

// The offer to eject from a jet that is lost: three seconds of real time in which nothing can be hurt.
public sealed partial class ImpFunctions
{
    private const float LowestEjectHeight = 120;
    private const float EjectWindowSeconds = 3;
    private const string EjectTimer = "EjectTimer";
    /// <summary>
    /// One more than the window, because ShowEjectCountdown drops the fraction: 3.9 left reads 3.
    /// </summary>
    private const int EjectTimerSeconds = 4;

    /// <summary>The eject button, outside <see cref="gamePlayPanel"/>, with a disabled animator that blinks.</summary>
    public SceneObject? EjectBtnObj;

    /// <summary>The countdown, on a hidden object of its own.</summary>
    public Text? ejectTimerTxt;

    /// <summary>The hand that points at the button in the tutorial.</summary>
    public SceneObject? pilotEjectHelpHand;

    /// <summary>Ejection has been offered in this mission.</summary>
    private bool jstOnce;

    /// <summary>
    /// Set when the window closes unused; it then blocks both EjectFunction and the button.
    /// </summary>
    private bool hasMissedEjection;
    private bool isPilotObjsDisableAtPilotEjectTime;

    /// <summary>Ejection is on offer, or under way.</summary>
    public bool isInEjectState { get; private set; }

    /// <summary>The music that the offer has silenced.</summary>
    public SceneObject? objMusic { get; private set; }

    private static bool IsEjectLesson => PlayState.InScene(SceneNames.Tutorial);

    /// <summary>
    /// Health is read from the gauge, not from HP, so the gauge that Survival keeps full at first
    /// holds the offer back too.
    /// </summary>
    private bool IsJetLost => GameController.Percent(HealthBarFG) <= 0 || FuelDecreaser.instance is { IsEmpty: true };

    /// <summary>Offers ejection. The stereo view never does.</summary>
    public void EjectFunction()
    {
        if (ControlScheme.IsVr || hasMissedEjection) return;

        isInEjectState = true;
        SoundEjectAlarm();
        if (jstOnce) return;

        jstOnce = true;
        Mission.gameplayPanel?.Get<InteractableItems>()?.Enabled = true;
        objMusic = SceneObject.Find(ObjectNames.BattleMusic);
        objMusic?.Hide();
        if (!IsCalibrating) EjectBtnObj?.Show();
        if (ActiveJetCameraSwitch is { c: false }) SwitchCamera();

        // The lesson schedules no CloseEjectWindow, so the pupil cannot miss the ejection.
        if (IsEjectLesson) WaitForThePupil();
        else StartEjectCountdown();
    }

    /// <summary>One frame of the offer and of the ejection.</summary>
    public void EjectJetUpdateFunc()
    {
        if (isEjectBtnClicked && !IsEjectLesson) StopBeeper();
        if (!ControlScheme.IsVr) OfferEjectionIfLost();
        if (ActiveJet?.Transform is { Position.Y: < 0 } sunken) sunken.SetHeight(0);

        if (isEjectBtnClicked) CarryEjectionOn();
        else if (IsEjectLesson) GiveLessonBeeperToPilot();

        // An ejection leaves isInEjectState set, so the clearing goes on after the button is
        // pressed.
        if (isInEjectState) ClearTheAir();
    }

    /// <summary>
    /// Hiding a trail must take it out of FindWithTag's reach, or the loop would not end.
    /// </summary>
    private static void ClearTheAir()
    {
        while (SceneObject.FindWithTag(Tags.WingTrail) is { } trail) trail.Hide();
        foreach (SceneObject shot in SceneObject.AllWithTag(Tags.Bullet)) shot.Destroy();
        foreach (SceneObject sound in SceneObject.AllWithTag(Tags.PlayerBulletsSound)) sound.Destroy();
    }

    private void ArmEjectButton()
    {
        bool startsAtOnce = IsEjectLesson || PlayState.IsMatch || PlayState.Row is { StartsInCockpit: true };
        if (startsAtOnce || !Combatants.BattleIsOn || activeJetController is not { isTakeOffDone: true }) return;

        if (!IsCalibrating) EjectBtnObj?.Show();
        EjectBtnObj?.Get<Animator>()?.Enabled = false;
    }

    private void OfferEjectionIfLost()
    {
        // A missing jet fails this test as well, as does one at exactly 120.
        if (!IsJetLost || ActiveJet?.Transform.Position.Y is not > LowestEjectHeight) return;

        EjectBtnObj?.Get<Animator>()?.Enabled = true;
        // After a missile hit the button still blinks, but no offer is opened from here.
        if (!Damage.isMissileHit) EjectFunction();
    }

    private void SoundEjectAlarm()
    {
        if (beepingGO is not { } beeper) return;
        if (IsEjectLesson)
        {
            beeper.Show();
            gamePlayPanel.Hide();
        }
        else if (beeper.IsActive)
        {
            // Only the parent's sound is turned off: the parent must stay active for its first
            // child, the alarm, to be active.
            beeper.Get<AudioSource>()?.Enabled = false;
            if (beeper.Children is [var alarm, ..]) alarm.Show();
        }
    }

    private void StopBeeper()
    {
        beepingGO?.Get<AudioSource>()?.Enabled = false;
        beepingGO?.Hide();
    }

    private void WaitForThePupil()
    {
        pilotEjectHelpHand?.Show();
        GameController.HoldForEjection();
    }

    private void GiveLessonBeeperToPilot()
    {
        if (SceneObject.Find(ObjectNames.Pilot) is not { } pilot) return;
        if (SceneObject.Find(ObjectNames.TutorialBeeper) is { Parent: not null } beeper) beeper.SetParent(pilot);
    }

    private void StartEjectCountdown()
    {
        ejectTimerTxt?.Object.Show();
        TimeManager.instance?.StartTimer(EjectTimer, EjectTimerSeconds);
        CallAfterRealTime(EjectWindowSeconds, CloseEjectWindow);
    }

    private void ShowEjectCountdown()
    {
        if (ejectTimerTxt is { Object.IsActive: true } && TimeManager.instance is { remTime: > 0 and var left })
            ejectTimerTxt.SetNumber((int)left);
    }

    private void CloseEjectWindow()
    {
        // The call is not cancelled by an ejection, so it still arrives and must leave the ejected
        // pilot's jet alone.
        if (isEjectBtnClicked) return;
        (isInEjectState, hasMissedEjection) = (false, true);
        // WreckJet empties the health, which counts as lost again; hasMissedEjection, set before
        // it, prevents a second offer.
        WreckJet();
    }

    private void disablePilotObjects()
    {
        if (isPilotObjsDisableAtPilotEjectTime) return;
        isPilotObjsDisableAtPilotEjectTime = true;

        StopBeeper();
        pilotEjectHelpHand?.Hide();
        SceneObject.Find(ObjectNames.TutorialBeeper)?.Hide();
    }
}
