namespace Corvane.Game.Jet;

// The ejection itself, in real time: the view rides the seat up, the parachute opens, and the empty jet flies on to its end.
public sealed partial class ImpFunctions
{
    // Units a frame.
    private const float CanopyRise = 0.1f, SeatRise = 15, PilotRise = 5;

    private const float HighestSeat = 3000;
    private const float SeatShake = 12;
    private const float LoudClip = 2;
    private const float PilotMass = 0.5f, PilotWeight = 1000, ParachuteDrag = 60;
    private const int EmptyJetHealth = 10;
    private const float EmptyJetScale = 10;
    private const float LessonJetSeconds = 3;

    // How long each stage lasts, in their order.
    private const float CanopySeconds = 0.3f, RocketSeconds = 1.2f, FadeSeconds = 0.8f;
    private const float FreeFallSeconds = 0.7f, OpeningSeconds = 0.3f, EmptyJetSeconds = 2;

    /// <summary>The pilot hangs under the parachute.</summary>
    public static bool isInEjectMode;

    /// <summary>The fade that covers the cut from the seat to the parachute. It plays when shown.</summary>
    public SceneObject? fadeInFadeOutObj;

    /// <summary>Put away by the failure panel, together with the pilot.</summary>
    public SceneObject? parachuteObj;

    /// <summary>
    /// Objects with a disabled sound source each. The first two play as they are enabled; the others get the clips.
    /// </summary>
    public SceneObject? parachuteOpenSnd, windLoopEffectSnd, ejectCanopyOpenSnd, EjectPlayerDeadSnd;

    public AudioClip? ejectCanopyOpenSndclip, EjectPlayerDeadSndClip;

    // The view is rising with the seat, by so much a frame; the seat's rocket has lit.
    private bool isEjectTranslate;
    private float translateUpSpeed;
    private bool isEjectSpeedIncreaser;

    private float SpeedAtWhichJetStopped;
    private Body? fallingPilot;

    /// <summary>The pilot has ejected.</summary>
    public bool isEjectBtnClicked { get; private set; }

    /// <summary>The jet hangs still while the seat leaves it.</summary>
    public bool isSpeedZero { get; private set; }

    /// <summary>
    /// The jet's child "Driving". Its children 0 and 1 are the seated pilot; 2, animated, and 3 are the parachutist.
    /// </summary>
    public SceneObject? drivingObj { get => field.OrNull(); private set; }

    private bool MayEject => !ControlScheme.IsVr && !isEjectBtnClicked && !hasMissedEjection
        && ActiveJet is not null && !GameController.JetDestroyed && !GameController.isMissionFail;

    public void ejectBtnClickHandler()
    {
        if (!MayEject) return;

        EjectFunction();
        isEjectBtnClicked = true;
        drivingObj = ActiveJet!.FindChild(ObjectNames.Pilot);
        ActiveJet.Get<AudioSource>()?.Enabled = false;
        Play(ejectCanopyOpenSnd, ejectCanopyOpenSndclip);
        if (IsEjectLesson) SceneObject.Find(ObjectNames.TutorialBeeper)?.Destroy();
        Run(EjectSequence());
    }

    private static void Play(SceneObject? speaker, AudioClip? clip = null)
    {
        if (!Options.SoundOn || speaker?.Get<AudioSource>() is not { } source) return;
        source.Enabled = true;
        if (clip is not null) source.PlayOneShot(clip, LoudClip);
    }

    private IEnumerable<Wait> EjectSequence()
    {
        yield return Wait.NextFrame;
        ejectShake();

        yield return Wait.RealSeconds(CanopySeconds);
        ejectSpeedIncreaser();

        yield return Wait.RealSeconds(RocketSeconds);
        delayInFading();

        yield return Wait.RealSeconds(FadeSeconds);
        stopEjectTranslate();

        yield return Wait.RealSeconds(FreeFallSeconds);
        parachuteOpen();

        yield return Wait.RealSeconds(OpeningSeconds);
        movingJetShow();

        yield return Wait.RealSeconds(EmptyJetSeconds);
        deathAfterEject();
    }

    private void CarryEjectionOn()
    {
        if (isEjectTranslate) RideTheSeat();
        if (isSpeedZero) activeJetController?.sp = 0;
        ActiveJet?.Transform.LocalRotation = Quaternion.Identity;
        drivingObj?.Transform.LocalRotation = Quaternion.Identity;

        if (fallingPilot.OrNull() is not { } pilot) return;
        if (Clock.Delta > 0) pilot.AddForce(Vector3.Down * PilotWeight);
        DM_ActiveJet?.PlayerDamageSmokeAfterEjectLeftSideGO?.Show();
        DM_ActiveJet?.PlayerDamageSmokeAfterEjectRightSideGO?.Show();
    }

    private void RideTheSeat()
    {
        if (CameraShake.instance is { } shake)
            (shake.shakeAmount, shake.shakeDuration) = (isEjectSpeedIncreaser ? SeatShake : 0, 1);
        if (ActiveJetCameraSwitch is not { CockPitCam.Transform: { LocalPosition.Y: < HighestSeat } seat } view) return;

        seat.MoveLocal(Vector3.Up * translateUpSpeed);
        drivingObj?.Transform.MoveLocal(Vector3.Up * PilotRise);
        view.Cockpit_Aim?.Hide();
    }

    private void ejectShake()
    {
        SpeedAtWhichJetStopped = activeJetController?.sp ?? 0;
        (isSpeedZero, isEjectTranslate, translateUpSpeed) = (true, true, CanopyRise);
    }

    private void ejectSpeedIncreaser() => (isEjectSpeedIncreaser, translateUpSpeed) = (true, SeatRise);

    private void delayInFading() => fadeInFadeOutObj?.Show();

    private void stopEjectTranslate()
    {
        Play(parachuteOpenSnd);
        (isInEjectMode, isEjectTranslate) = (true, false);
        ActiveJetCameraSwitch?.twoD_Cockpit?.Hide();
        fallingPilot = drivingObj?.Add(new Body { Mass = PilotMass, Drag = ParachuteDrag });
        DM_ActiveJet?.HP = EmptyJetHealth;
    }

    private void parachuteOpen()
    {
        Play(windLoopEffectSnd);
        ActiveJetCameraSwitch?.CockPitCam?.Hide();
        ActiveJetCameraSwitch?.RemainingBodyGO?.Show();
        Mission.gameplayPanel?.Hide();

        drivingObj?.SetParent(null);
        if (drivingObj?.Children is not [var seated, var seat, var parachutist, var canopy, ..]) return;
        seated.Hide();
        seat.Hide();
        parachutist.Show();
        parachutist.Get<Animator>()?.Enabled = true;
        canopy.Show();
    }

    // Seen from under the parachute the jet would be a speck, so it is enlarged; its mark on the minimap is not.
    private void movingJetShow()
    {
        isSpeedZero = false;
        activeJetController?.sp = SpeedAtWhichJetStopped;
        ActiveJet?.Scaled(EmptyJetScale);
        ActiveJet?.FindChild(ObjectNames.MapDot)?.Transform.LocalScale /= EmptyJetScale;
    }

    private void deathAfterEject()
    {
        if (IsEjectLesson)
        {
            StopWind();
            GamePlayHelpNew.instance?.HelpCompleted();
            CallAfter(LessonJetSeconds, hideTheActiveJet);
        }
        else
        {
            WreckJet();
            Play(EjectPlayerDeadSnd, EjectPlayerDeadSndClip);
        }
    }

    private void StopWind() => windLoopEffectSnd?.Get<AudioSource>()?.Enabled = false;

    private void WreckJet()
    {
        StopWind();
        if (DM_ActiveJet is not { } health) return;
        health.HP = 0;
        health.deadAfterEject();
    }
}
