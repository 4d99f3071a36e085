/*
 * Turns the state of the flight into engine pitch, a hint that the stick is dead, a camera shake
 * and the eject button. GiveFeedback runs these steps in turn; the hint is worked out afresh on
 * each call, while isjerk carries the pause between two wake shakes from one call to the next.
 */
namespace Corvane.Game.Jet;

// What the pilot hears, feels and is shown of the flight.
public sealed partial class JetController
{
    private const float IdleEnginePitch = 0.3f;
    private const float NoticeableTilt = 0.25f;
    private const float WakeDistance = 300;
    private const float WakePauseSeconds = 10;

    /// <summary>An enemy's wake has shaken the jet a short while ago.</summary>
    private bool isjerk;

    /// <summary>
    /// A pad counts at any deflection, a tilted device only beyond 0.25 on either axis, so small
    /// hand movements raise no hint.
    /// </summary>
    private bool IsTryingToSteer => ControlScheme.IsGamepad
        ? input.X != 0 || input.Y != 0
        : MathF.Abs(AccelerometerCalibrator.CalliberatedInput.X) > NoticeableTilt
            || MathF.Abs(AccelerometerCalibrator.CalliberatedInput.Y) > NoticeableTilt;

    private void GiveFeedback()
    {
        // In an air mission the pitch follows the throttle: 0.5 gives 0.8.
        Get<AudioSource>()?.Pitch = Mission.InAirMission ? Throtle.Value + IdleEnginePitch : 1;
        if (ControlScheme.IsVr) HintThatStickIsDead();
        ShakeInEnemyWake();
        if (!PlayState.InScene(SceneNames.Tutorial)) OfferEjectButton();
    }

    private void HintThatStickIsDead() =>
        Manager.JetUncontrolGO?.SetShown(!AllowToControlJet && sp < TakeOffSpeed && !ControlScheme.IsGyro && IsTryingToSteer);

    private void ShakeInEnemyWake()
    {
        if (isjerk || !IsEnemyJetWithin(WakeDistance)) return;

        // Set before the shaker is looked up, so the pause of ten real seconds runs even when no
        // shake follows, and the enemies are not searched meanwhile.
        isjerk = true;
        CallAfterRealTime(WakePauseSeconds, ForgetWake);
        if (CameraShaker.Instance is not { effectThree: false } shaker) return;
        shaker.EffectThree();
        shaker.effectOne = shaker.effectTwo = shaker.effectFour = false;
    }

    private void ForgetWake() => isjerk = false;

    private bool IsEnemyJetWithin(float distance)
    {
        foreach (SceneObject enemy in SceneObject.AllWithTag(Tags.EnemyJet))
            if (Transform.DistanceTo(enemy.Transform) < distance) return true;
        return false;
    }

    private void OfferEjectButton()
    {
        // Without a fly-by to wait for, play begins with the calibration.
        bool skipsIntro = PlayState.IsMatch || (PlayState.InScene(SceneNames.Sea) && PlayState.Row is { StartsInCockpit: true });
        bool hasBegun = skipsIntro ? ImpFunctions.isCalliberated : Manager.isDone;

        // With neither branch taken, in flight before play has begun or once it is over, the
        // button stays as it was.
        if (Landed || InLandingPremesis || !isTakeOffDone) Manager.EjectBtnObj?.Hide();
        else if (hasBegun && !GameController.IsOver)
            Manager.EjectBtnObj?.SetShown(!Manager.isEjectBtnClicked && !Manager.IsCalibrating);
    }
}
