/*
 * Runs one mission's display frame by frame: Update refreshes the guided fire button, lets Judge
 * decide the mission, redraws the instruments and last handles the back key. Pausing takes two
 * steps: pause sets p and swaps the menus at once, and timeStop freezes the clock a moment later
 * and sets Pchk. Subclasses supply the altitude factor and the speed reading. The static p
 * outlives a scene, so Start must clear it.
 */
using Corvane.Older.Game.Jet;
using Timer = Corvane.Older.Game.Mission.Timer;

namespace Corvane.Older.Game.Hud;

/// <summary>
/// The display and the referee of an older mission. <see cref="gui"/> and <see cref="gui1"/> are its two chains.
/// </summary>
/// <remarks>
/// It shares its object with a <see cref="Timer"/>, a <see cref="FireController"/> and perhaps a <see cref="Booster"/>.
/// </remarks>
public abstract partial class OlderHud : Component
{
    private const float SecondsUntilFreeze = 0.35f;

    /// <summary>The in-flight controls.</summary>
    public SceneObject TopBar = null!;

    public SceneObject PauseMenu = null!;
    public SceneObject Altmeter = null!, Speedmeter = null!;
    public Text AltitudeText = null!, speedText = null!;

    /// <summary>The two racks; the one that fires next is red.</summary>
    public Image Lmissile = null!, Rmissile = null!;

    /// <summary>The pause has stopped the clock.</summary>
    private bool Pchk;

    /// <summary>The mission is paused.</summary>
    public static bool p { get; private set; }

    /// <summary>
    /// Looked up by tag at every use, so it follows a jet that is replaced and is null once none is
    /// found.
    /// </summary>
    protected static SceneObject? Player => SceneObject.FindWithTag(Tags.Player);

    protected abstract float FeetPerUnit { get; }

    private SceneObject? MissileBundle => Get<FireController>()?.MissileBundle;
    private SceneObject? BoosterBundle => Get<Booster>()?.BoosterBundle;
    private bool ShowsPackPanel => GMissileBundle.Shows() || MissileBundle.Shows() || BoosterBundle.Shows();
    private bool ShowsPanel => ShowsPackPanel || MC.Shows() || MF.Shows();

    public static void LeaveCockpit()
    {
        if (CameraSwitch.instance is { c: true } view) view.CockPitView();
    }

    public void pause()
    {
        // A decided mission or an open panel refuses the pause, so the pause menu cannot cover
        // either.
        if (IsDecided || ShowsPanel) return;

        p = true;
        TopBar.Hide();
        PauseMenu.Show();
        // The clock runs on for 0.35 seconds after the menu is shown, and during that time p is
        // true while Pchk is still false.
        CallAfter(SecondsUntilFreeze, timeStop);
    }

    public void unpause()
    {
        if (ShowsPanel) return;

        // Without this, a timeStop still waiting from a quick pause and resume would freeze the
        // clock after play had gone on.
        CancelCalls(timeStop);
        (Clock.Rate, p, Pchk) = (1, false, false);
        AccelerometerCalibrator.Calliberate();
        PauseMenu.Hide();
        TopBar.Show();
    }

    public void leftRole() => SetRoll(Aerobatics.MultirolingN, true);

    public void RightRole() => SetRoll(Aerobatics.Multiroling, true);

    public void RoleStop()
    {
        // Both flags are cleared because the caller does not say which side was rolling.
        SetRoll(Aerobatics.MultirolingN, false);
        SetRoll(Aerobatics.Multiroling, false);
    }

    protected abstract int ReadSpeed(SceneObject jet);

    protected override void Start()
    {
        Clock.Rate = 1;
        p = MComp = MFail = false;
        mission = SceneNames.Older.MissionNumber(SceneLoader.ActiveName, IsLettered);
        ArmGuidedMissiles();
    }

    protected override void Update()
    {
        GuidedFireFiller.Enabled = GuidedMissile.Ammo != 0;
        Judge();
        ShowInstruments();
        if (BackKey.Pressed) GoBack();
    }

    /// <summary>
    /// Drops a freeze that pause has scheduled but that has not yet run.
    /// </summary>
    protected override void OnDisable() => CancelAllCalls();

    private static void SetRoll(string side, bool rolls) => Player?.GetInChildren<Animator>()?.SetBool(side, rolls);

    private void timeStop() => (Clock.Rate, Pchk) = (0, true);

    private void ShowInstruments()
    {
        bool isOutside = CameraSwitch.instance is not { c: true };
        Altmeter.SetShown(isOutside);
        Speedmeter.SetShown(isOutside);
        // Without a jet the texts and rack colours keep their last values.
        if (Player is not { } jet) return;

        if (isOutside)
        {
            AltitudeText.SetNumber((int)(jet.Transform.Position.Y * FeetPerUnit), "ft", " ");
            speedText.SetNumber(ReadSpeed(jet), "KN");
        }

        // Only rack 0 or 1 recolours the images: 0 makes the right one red and 1 the left. Any
        // other value, or no launcher, leaves them as they were.
        if (jet.GetInChildren<WeaponLauncher>()?.currentOuter is not ((0 or 1) and var rack)) return;

        Rmissile.Colour = rack == 0 ? Colour.Red : Colour.White;
        Lmissile.Colour = rack == 1 ? Colour.Red : Colour.White;
    }

    /// <summary>
    /// One press does one thing, tried in order: close an open pack panel, else pause, else resume.
    /// A press between pause and timeStop matches no branch and is ignored, so resuming by this key
    /// waits until the clock has stopped.
    /// </summary>
    private void GoBack()
    {
        if (GMissileBundle.Shows())
        {
            closeGMissileBundle();
        }
        else if (MissileBundle.Shows())
        {
            Require<FireController>().closeMissileBundle();
        }
        else if (BoosterBundle.Shows())
        {
            Require<Booster>().HideBoosterBundle();
        }
        else if (!p)
        {
            LeaveCockpit();
            pause();
        }
        else if (Pchk)
        {
            unpause();
        }
    }
}
