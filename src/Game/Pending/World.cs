namespace Corvane.Game.World;
public sealed class EnvRepeater : Component { public static EnvRepeater? Instance; public bool InOceanMission; }
public sealed class EnvironmentProperties : Component { public static EnvironmentProperties? instance; public void IR_Chnager() { } }
public sealed class StartCutSceneCamController : Component { public static StartCutSceneCamController? instance; public bool FinalLerp; public void CutSceneDone() { ImpFunctions.instance?.CutSceneDone(); FinalLerp = true; } protected override void OnCreate() => instance = this; }
public sealed class CameraSwitch : Component { public static CameraSwitch? instance; public bool c; public SceneObject? CockPitCam, Cockpit_Aim, NormalAim, twoD_Cockpit, RemainingBodyGO, MyFlareGO; public Camera? VR_CamSecondPart; public SceneObject[] FlareReferenceObjs = []; public void CockPitView() { } }
public sealed class CameraShaker : Component { public static CameraShaker? Instance; public bool effectOne, effectTwo, effectThree, effectFour; public void EffectThree() { } public void EffectFour() { } }
public sealed class CameraShake : Component { public static CameraShake? instance; public float shakeAmount, shakeDuration; }
public sealed class SmoothFollowBB : Component { public static SmoothFollowBB? instance; public float distance; }
public sealed class FadeCamera : Component { public bool fade; }
public sealed class TargetFieldOfView : Component { public Transform? Target; }
public sealed class InternalCamera_GPCameraMovement : Component;
public sealed class SetMeFalse : Component;
public sealed class Tarsk_Compass : Component { public static Tarsk_Compass? instance; public Transform? playerGO; }
public sealed class GameplayHelp : Component { public static GameplayHelp? instance; public void GamepadFireHelpCompleted() { } }
public sealed class GamePlayHelpNew : Component { public static GamePlayHelpNew? instance; public void VR_GamepadBulletFireHelpComplete() { } public void VR_GamepadMissileFireHelpComplete() { } public void HelpCompleted() { } }
