/*
 * Gathers mission state and the calls that act on it: GameController holds result panels, reward
 * totals and HUD methods, and small components carry timing, pause and mode state. Static members
 * have one value for the whole program, whereas the others belong to a single component.
 */
namespace Corvane.Game.Mission;

public sealed partial class GameController
{
    /// <summary>
    /// Being static, it keeps its value when a controller is replaced, until some code assigns it
    /// again.
    /// </summary>
    public static bool isFuelRefillAutoPause;
    public bool RecalliberateGame, yesDemoVR_Complete, isVrMissionComp;
    public SceneObject? missionCompletePanel, MissionCompleteDetailsGO, missionCompletePanel_VR, missionFailedPanel, MissionFailedDetailsGO, pausePanel, Cam_Rot_ToggleGyroBtn;
    public Text? targetsTextMC, targetsTextMF;
    public int totalCalculatedFuelBonusMC, missionBonusValToBeAdded, totalCalculatedTargetsAward, missionAwardedCoinsValToBeAdded, totalCalculatedPilotSavedBonus;
    public void ResumeTheGame() { }
    public void CheckRadar() { }
    public int RadarIndex_;
    public void DeActivateRedMessage() { }
    public void ShowBulletCount(int loaded) { }
    public void ShowMissileCount(int loaded, int remaining) { }
    /// <summary>
    /// With no reloader object assigned, the call does nothing.
    /// </summary>
    public void ActiveCannonReloader() => ReloaderCannonGO?.Show();
    public void ActiveMissileReloader() => ReloaderMissileGO?.Show();
    /// <summary>
    /// Takes effect only if both the button's object and its Button component exist. It only writes
    /// false, so enabling the button again takes a separate assignment.
    /// </summary>
    public void bulletInteractableFalse() => BulletsFireButtonGO?.Get<Button>()?.Interactable = false;
    public void ReviveFuelFromHealth() { }
    public void HideAllRequestDialogue() { }
    public void ActiveAndAssignGreenMessage(string key) { }
    public void ActiveAndAssignRedMessage(string key, bool isConstantMsg) { }
    /// <summary>
    /// The sequence is empty rather than null, so a caller can enumerate it at once and finishes
    /// without a single wait.
    /// </summary>
    public IEnumerable<Wait> LandingCompleteagain() => [];
}
public sealed class ModHandler : Component { public static bool isSurvivalLanding; public void ModeSelected(int mode) { } }
public sealed class ArcadeHandler : Component { public void AddFuel() { } }
public sealed class InteractableItems : Component;
/// <summary>
/// The instance is null until assigned, so callers have to allow for that.
/// </summary>
public sealed class TimeManager : Component { public static TimeManager? instance; public double remTime; public void StartTimer(string name, double seconds) { } }
public sealed class PauseManager : Component { public static bool isMissilesPurchased, isMissileNotZeroAmmo; }
public sealed class ShowTime : Component { public float timer_; }
public sealed class survivalModeMusicSettings : Component { public AudioClip? musicGameplay, EnemiesTimeaudioclipgameplay; }
public sealed class PlayerManager : Component;
public sealed class GameManager : Component { public void AddScore(int score) { } public void GameOver() { } }
