/*
 * Holds combat state that other code reaches through public fields: hit points, a missile's
 * target, and flags and instances that are static and so shared by the whole program.
 * DamageManager carries a jet's HP, and both of its death methods destroy the scene object it sits
 * on.
 */
namespace Corvane.Game.Combat;
public static class StartingHitPoints { public static int OfPlayer => 400; }
/// <summary>
/// HP is also written from outside: UdpReceiveTransform sets it from the player's card, and to 10
/// just before it calls ApplyDamage for a death. The 400 here is a separate literal from
/// StartingHitPoints.OfPlayer, so changing one leaves the other as it was.
/// </summary>
public sealed class DamageManager : Component { public int HP = 400; public SceneObject? PlayerDamageSmokeAfterEjectLeftSideGO, PlayerDamageSmokeAfterEjectRightSideGO, PlayerDamageSmokeLeftSideGO; public void deadAfterEject() => Object.Destroy(); public void DeadWithoutEjectFeature() => Object.Destroy(); public void tutorialDestroy() { } public void ApplyDamage(int damage, SceneObject? killer) { } }
public sealed class WeaponLauncher : Component { public bool ShowHUD; public void Shoot() { } public void Shoot_NonVR() { } }
public sealed class Damage : Component { public static bool isMissileHit; }
public sealed class MoverMissile : Component { public SceneObject? Target; }
public sealed class LookAtObject : Component { public static LookAtObject? instance; public void changeFlareRef() { } }
public sealed class AIEnemySpawner : Component { public static AIEnemySpawner? instance; public SceneObject? refuelingTower; }
public sealed class AutoEnemyDead : Component { public static bool yesAutoDead; }
public sealed class EnemyJetCutScene : Component;
public sealed class RepeatWayPoint : Component;
public sealed class AIController : Component;
public sealed class MoveLeftRight : Component;
public sealed class enemyJetRayCast : Component;
