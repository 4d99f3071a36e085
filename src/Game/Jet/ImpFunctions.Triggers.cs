/*
 * Turns keys, pad buttons and on-screen buttons into shots, braking and gear moves. While the
 * calibration panel is down, Update calls ReadTriggers, which polls the keys and repeats the gun
 * for as long as AllowFire is set. Keyed shots and the held trigger end in the same public
 * methods, so MayFire is asked again for each one.
 */
namespace Corvane.Game.Jet;

// The buttons and keys that fire, brake and work the gear.
public sealed partial class ImpFunctions
{
    /// <summary>The cannon's on-screen trigger is held.</summary>
    public bool AllowFire;

    /// <summary>
    /// X, and in VR the right trigger, fire on every frame while held; the pad buttons otherwise
    /// fire once, on release.
    /// </summary>
    private static bool IsGunKeyFiring => Keyboard.Held(Key.X) || (ControlScheme.IsVr && Gamepad.Held(PadButton.RightTrigger))
        || Gamepad.Released(PadButton.South) || Gamepad.Released(PadButton.East) || Gamepad.Released(PadButton.RightTrigger);

    private static bool IsMissileKeyFiring => Keyboard.Released(Key.Z)
        || Gamepad.Released(PadButton.North) || Gamepad.Released(PadButton.LeftTrigger);

    /// <summary>
    /// No jet means no shot, but a missing pause panel counts as not paused.
    /// </summary>
    private bool MayFire => activeJetController is { AllowToControlJet: true }
        && !GameController.isMissionComplete && !IsCalibrating && Mission.pausePanel is not { IsActive: true };

    /// <summary>
    /// A missing or non-interactable button leaves the trigger released, even if it was held
    /// before.
    /// </summary>
    public void GunFireStart() => AllowFire = Mission.BulletsFireButtonGO?.Get<Button>() is { Interactable: true };

    public void GunFireStop() => AllowFire = false;

    public void ToggleGunFireBool() => AllowFire = !AllowFire;

    public void ShootwithGun()
    {
        // An active reloader holds back the gun here; the missile below has no such check.
        if (MayFire && Mission.ReloaderCannonGO is not { IsActive: true }) ActiveJetFire?.ShootWithGun();
    }

    public void ShootwithGuidedMissile()
    {
        if (MayFire) ActiveJetFire?.ShootWithGuidedMissile();
    }

    public void ShootwithRocket() => ActiveJetFire?.ShootWithRocket();

    public void startBrake() => activeJetController?.StartBrake();

    public void LandingButton() => activeJetController?.LandingMechanism();

    public void Hide_VR_Help() => Settings.SetFlag(Keys.VrHelp, true);

    private void ReadTriggers()
    {
        if (IsGunKeyFiring) FireGunByKey();
        if (IsMissileKeyFiring) FireMissileByKey();
        if (AllowFire && gamePlayPanel.IsActive) ShootwithGun();
    }

    // The lessons count the press, whether or not a shot left.
    private void FireGunByKey()
    {
        ShootwithGun();
        if (PlayState.IsTutorial) GamePlayHelpNew.instance?.VR_GamepadBulletFireHelpComplete();
        bool helpsToFire = PlayState.Row?.Offers(HelpPanel.Fire) is true;
        if (helpsToFire && ControlScheme.IsGamepad && !Settings.IsTrue(Keys.GamepadFireHelpDelivered))
            GameplayHelp.instance?.GamepadFireHelpCompleted();
    }

    private void FireMissileByKey()
    {
        ShootwithGuidedMissile();
        if (PlayState.IsTutorial) GamePlayHelpNew.instance?.VR_GamepadMissileFireHelpComplete();
    }
}
