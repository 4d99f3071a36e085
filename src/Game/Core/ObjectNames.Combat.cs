/*
 * Spells out the names by which launchers, shots, enemies and scenery are recognised. The strings
 * must equal the objects' own names, odd spellings and spaces included, because the compiler
 * cannot notice a mismatch. Several names begin with or contain another, so choose between a whole
 * and a partial comparison with care.
 */
namespace Corvane.Game.Core;

public static partial class ObjectNames
{
    // Launchers
    public const string Cannon = "cannon";
    public const string RocketPod = "weapon_rocket";
    /// <summary>
    /// Begins with the whole of RocketPod's name, so a test for that prefix would take a guided
    /// rack for a rocket pod.
    /// </summary>
    public const string GuidedRack = "weapon_rocketg";
    public const string EnemyMinigun = "weapon_minigun";
    public const string EnemyMissileRack = "weapon_Guidedmissiles";

    // Shots
    public const string ShipShell = "bullet_normal_Ship";
    public const string GuidedMissile = "bullet_rocket2";
    public const string FlakRound = "flak_1";
    public const string ActionRocket = "ActionRocket";
    public const string ShotSound = "TempAudio";
    public const string CannonLockMark = "target_locked";

    // Enemies and their parts
    public const string SurvivalFighter = "FighterAI_Arcade";
    /// <summary>
    /// Also the start of SurvivalFighter's "FighterAI_Arcade"; only a whole-name comparison tells
    /// the two apart.
    /// </summary>
    public const string ChaseFighter = "FighterAI";
    public const string Helicopter = "Helicopter";
    public const string Warship = "Enemy_Ship_New";
    /// <summary>
    /// Contains the name of the player-side constant Carrier, "USS_Wasp", so a partial match on
    /// that finds this ship too.
    /// </summary>
    public const string EnemyCarrier = "USS_Wasp_Enemy";
    public const string OilRig = "SmallRigObj";
    public const string EnemyBuilding = "EnemyBuilding";
    public const string JetFire = "fire";
    public const string RightGunner = "RightFiringPos";
    public const string LeftGunner = "LeftFiringPos";
    public const string Propeller = "WW2";

    // Scenery
    public const string SeaPatch = "BasicBoxEnv_WithClouds_WithoutBase 3200_TextureWater";
    public const string SeaPlane = "Plane";
    public const string SnowMountain = "SnowMountain";
    public const string FirstCorridorPatch = "Patch1_1";

    /// <summary>The chase jets, the leader first.</summary>
    public static IReadOnlyList<string> ChaseJets { get; } = ["Enemy1", "Enemy2", "Enemy3"];
}
