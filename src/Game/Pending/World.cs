/*
 * Gives scene components the public fields, static references and method names that other code
 * works through, with empty bodies for most of the methods. Of the static references, only the one
 * in StartCutSceneCamController is assigned here, as its object is created; the others start null,
 * so a caller has to test for null first. Three public methods act: CutSceneDone ends the
 * cutscene, ChangeTextWithKey writes a text, and Translate hands back its key.
 */
namespace Corvane.Game.World;

public sealed class EnvRepeater : Component { public static EnvRepeater? Instance; public SceneObject[] PatchArray = []; public bool InOceanMission, dontAllowPopulationOnPatches; }
public sealed class EnvironmentProperties : Component { public static EnvironmentProperties? instance; public void IR_Chnager() { } }
/// <summary>
/// CutSceneDone calls ImpFunctions first and raises FinalLerp after, so the flag is still down
/// while that call runs. Without an ImpFunctions it goes up all the same. CamController takes no
/// stick input until then, and nothing here lowers the flag again.
/// </summary>
public sealed class StartCutSceneCamController : Component { public static StartCutSceneCamController? instance; public bool FinalLerp; public void CutSceneDone() { ImpFunctions.instance?.CutSceneDone(); FinalLerp = true; } protected override void OnCreate() => instance = this; }
/// <summary>
/// The arrays start empty rather than null: a loop over them does nothing, but reading element 0
/// throws until they are filled.
/// </summary>
public sealed class CameraSwitch : Component { public static CameraSwitch? instance; public bool c; public void ToggleAimFromPause(bool paused) { } public SceneObject? CockPitCam, Cockpit_Aim, NormalAim, twoD_Cockpit, RemainingBodyGO, MyFlareGO; public Camera? VR_CamSecondPart; public SceneObject[] FlareReferenceObjs = []; public void CockPitView() { } public SceneObject? HitEffevt_Non_VR_CockpitGO, HitEffevt_VR_CockpitGamepadGO; public Transform[] FlareReference = []; public void AimNotInRange() { } public void AimDetected(bool detected) { } }
public sealed class CameraShaker : Component { public static CameraShaker? Instance; public bool effectOne, effectTwo, effectThree, effectFour; public void EffectOne() { } public void EffectTwo() { } public void EffectThree() { } public void EffectFour() { } }
public sealed class CameraShake : Component { public static CameraShake? instance; public float shakeAmount, shakeDuration; }
public sealed class SmoothFollowBB : Component { public static SmoothFollowBB? instance; public float distance; }
public sealed class FadeCamera : Component { public bool fade; }
public sealed class TargetFieldOfView : Component { public Transform? Target; }
public sealed class InternalCamera_GPCameraMovement : Component { public static InternalCamera_GPCameraMovement? instance; public Rect rect, TiltRectArea, TouchRectArea; }
public sealed class GPCameraMovement : Component { public static GPCameraMovement? instance; public Rect rect, TiltRectArea, TouchRectArea; }
public sealed class SetMeFalse : Component { public bool isReloaderBool; public float timer; }
/// <summary>
/// Puts the key itself into the Text on the same object, so "Resume" shows as "Resume". Without a
/// Text there, the assignment is skipped.
/// </summary>
public sealed class LocalizationUIText : Component { public void ChangeTextWithKey(string key) => Get<Text>()?.Value = key; }
/// <summary>
/// Returns its argument unchanged and looks nothing up, so an unknown key cannot fail.
/// </summary>
public static class LocalizationManager { public static string Translate(string key) => key; }
public sealed class IamHitting : Component { public SceneObject? myClouds; public SceneObject[] MyIslandOrDesert = []; }
public sealed class MyPlayerScript : Component;
public sealed class Tarsk_Compass : Component { public static Tarsk_Compass? instance; public Transform? playerGO; }
public sealed class GameplayHelp : Component { public static GameplayHelp? instance; public void GamepadFireHelpCompleted() { } public void EnemyFireHelpStart() { } public void GyroEnemyFireHelpStart() { } public void GamepadEnemyFireHelpStart() { } }
public sealed class GamePlayHelpNew : Component { public static GamePlayHelpNew? instance; public bool IsSteeringLessonShown; public void VR_GamepadBulletFireHelpComplete() { } public void VR_GamepadMissileFireHelpComplete() { } public void HelpCompleted() { } }
public sealed class EnvoirnomentManager : Component { public bool InstantBreakBool_, AllJetNowInRange_; public SceneObject? InstantBreakBtn_; public void RecieveComponentsOfDestroyedJet(int jet, Vector3 position, int waypoint, float wait, WaypointPath path, int heading) { } }
public sealed class CamHandler : Component { public void TurnOffCam() { } public void TurnOnCam() { } }
/// <summary>
/// ActionCamLive is static, so it is shared by all these cameras and keeps its value when one goes
/// away, while enemy belongs to a single camera.
/// </summary>
public sealed class myActionCam : Component { public static myActionCam? Static; public static bool ActionCamLive; public SceneObject? enemy; public void normalGamePlay() { } }
public sealed class MinimapItem : Component { public void Remove() { } }
