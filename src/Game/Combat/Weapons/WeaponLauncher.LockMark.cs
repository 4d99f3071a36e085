/*
 * Draws the lock mark over the target and switches the crosshairs, or the VR aim, to match. On
 * each draw a seeking launcher passes its target to DrawTargetLockon as locked, then every enemy
 * it covers as not locked. A lock that is in view and has ammunition goes on to HoldLock, which
 * also turns the cannon; otherwise the crosshairs come back. The target itself is chosen
 * elsewhere, in SeekLock.
 */
namespace Corvane.Game.Combat.Weapons;

public sealed partial class WeaponLauncher
{
    /// <summary>
    /// At 20 a second, the mark takes about 2.5 seconds to shrink from 50 to 1, well before it
    /// swells again after 50.
    /// </summary>
    private const float SwollenMarkScale = 50;
    private const float SwellSeconds = 50;
    private const float MarkShrinkRate = 20;

    /// <summary>The height of the screen on which a mark is drawn pixel for pixel.</summary>
    private const float MarkScreenHeight = 1440;

    /// <summary>The cosine of the cone about the view within which a lock is shown.</summary>
    public float AutoDetectionVal = 0.95f;

    private float lockTextureSize = 1;

    /// <summary>
    /// Set afresh by each DrawTargetLockon call that passes its guards, so it tells of the latest
    /// object handed in. While it is true, HelpAim leaves out its wide cast.
    /// </summary>
    public bool TargetLockedNow { get; private set; }

    /// <summary>
    /// Without a player's jet or a GameController there is nothing to forbid the marks, so they are
    /// allowed.
    /// </summary>
    private bool MarksAreWanted =>
        ImpFunctions.instance?.DM_ActiveJet.OrNull() is not { } health || GameController.instance is not { } mission
        || (ShowHUD && !GameController.isPause && health.HP >= 1 && !mission.RecalliberateGame);

    /// <summary>Makes the lock mark close in on its target from a large size, now and at intervals.</summary>
    public void ChangeLockTexSize()
    {
        lockTextureSize = SwollenMarkScale;
        CallAfter(SwellSeconds, ChangeLockTexSize);
    }

    public void DrawTargetLockon(SceneObject enemy, bool locked)
    {
        if (Camera.Main is not { } camera || !MarksAreWanted || myActionCam.ActionCamLive) return;

        // A cosine above 0.95 means within about 18 degrees of the line of view.
        bool inView = Viewpoint(camera).AlignmentWith(enemy.Transform) > AutoDetectionVal;
        TargetLockedNow = inView && locked && Ammo >= 1;
        if (TargetLockedNow)
        {
            HoldLock(enemy, camera);
            return;
        }

        if (!inView) HandToVrAim(null);
        if (CameraSwitch.instance is { } view) ShowCrosshairs(cockpit: view.c, outside: !view.c);
    }

    protected override void OnDraw()
    {
        if (!Seeker) return;
        if (target is not null) DrawTargetLockon(target, locked: true);
        else if (weaponNum == WeaponKind.Gun) RestoreCrosshair();

        for (int i = 0; i < TargetTag.Count; i++)
            foreach (SceneObject candidate in SceneObject.AllWithTag(TargetTag[i]))
            {
                if (!Covers(candidate)) continue;
                if (PlayState.IsVrDemo) TurnDemoJetToEnemy();
                DrawTargetLockon(candidate, locked: false);
            }
    }

    private static Transform Viewpoint(Camera camera)
    {
        // With the gyroscope, the view is measured along the crosshair, and along the camera only
        // if there is none.
        if (!ControlScheme.IsGyro || CameraSwitch.instance is not { } view) return camera.Transform;
        return (ControlScheme.IsVr ? view.Cockpit_Aim : view.NormalAim)?.Transform ?? camera.Transform;
    }

    private void HoldLock(SceneObject enemy, Camera camera)
    {
        // LaunchActionMissile needs this before it will send the filmed missile.
        EnemyInfront = true;
        float shrink = MarkShrinkRate * Clock.Delta;
        // The test keeps the scale above 1: with a step of 0.4, shrinking ends between 1 and 1.4.
        if (weaponNum == WeaponKind.Guided && lockTextureSize > 1 + shrink) lockTextureSize -= shrink;
        if (!ControlScheme.IsVr) DrawMark(camera.WorldToScreen(enemy.Transform.PrecisePosition));

        if (IsCannon) Transform.LookAt(enemy.Transform);
        if (IsCannon && ControlScheme.IsVr && ControlScheme.IsGyro) ImpFunctions.instance?.ShootwithGun();
        ShowCrosshairs(cockpit: false, outside: false);

        if (ControlScheme.IsVr) HandToVrAim(enemy);
        else if (weaponNum == WeaponKind.Guided && PlayState.Row?.Offers(HelpPanel.Fire) is true) OfferFireHelp();
    }

    private void DrawMark(Vector3 point)
    {
        if (TargetLockedTexture is not { } mark || (PlayState.IsDogFight && mark.Name == ObjectNames.CannonLockMark)) return;
        // On a screen 720 high, a mark of 64 pixels at scale 1 is drawn 32 wide.
        Vector2 size = new Vector2(mark.Width, mark.Height) * lockTextureSize * Display.Height / MarkScreenHeight;
        // The overlay counts its height from the top and the screen point from the bottom, hence
        // the flip; half the size is taken off to centre the mark.
        Overlay.Picture(new Rect(new Vector2(point.X, Display.Height - point.Y) - size / 2, size), mark);
    }

    private void HandToVrAim(SceneObject? enemy)
    {
        if (Aim_OnScreen_VR_Left.instance is not { } aim) return;
        // The flag and the enemy change together, so a null enemy clears both. Rockets touch
        // neither pair.
        if (IsCannon) (aim.ShowBulletAim, aim.EnemyGOForBullets) = (enemy is not null, enemy);
        if (weaponNum == WeaponKind.Guided) (aim.ShowMissilesAim, aim.EnemyGOforMissiles) = (enemy is not null, enemy);
    }

    private static void ShowCrosshairs(bool cockpit, bool outside)
    {
        if (ControlScheme.IsVr || CameraSwitch.instance is not { } view) return;
        view.Cockpit_Aim?.SetShown(cockpit);
        view.NormalAim?.SetShown(outside);
    }

    private void RestoreCrosshair()
    {
        // With no target, DrawTargetLockon may not be called at all, so an old lock has to be
        // cleared here.
        TargetLockedNow = false;
        if (ControlScheme.IsVr || GameController.instance?.LandingUI is { IsShown: true }) return;
        if (CameraSwitch.instance is not { } view) return;
        if (view.c) view.Cockpit_Aim?.Show();
        else if (StartCutSceneCamController.instance is { FinalLerp: true }) view.NormalAim?.Show();
    }

    private static void TurnDemoJetToEnemy()
    {
        if (AutoEnemyDead.KillIsDue) ImpFunctions.instance?.isPlayerAutoRotateTowardsEnemy = true;
    }

    private static void OfferFireHelp()
    {
        if (GameplayHelp.instance is not { } help) return;
        // At most one help starts per call: the general one comes first, and the scheme's own only
        // once that is marked as delivered.
        if (!Settings.IsTrue(Keys.FireHelpDelivered)) help.EnemyFireHelpStart();
        else if (ControlScheme.IsGyro && !Settings.IsTrue(Keys.GyroFireHelpDelivered)) help.GyroEnemyFireHelpStart();
        else if (ControlScheme.IsGamepad && !Settings.IsTrue(Keys.GamepadFireHelpDelivered)) help.GamepadEnemyFireHelpStart();
    }
}
