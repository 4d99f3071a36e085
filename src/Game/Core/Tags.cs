/*
 * Supplies the exact strings for matching objects by tag, grouped by the role an object plays. The
 * constants hold text only, so changing a value here without changing the tag on the objects
 * breaks the match. Several values differ from their constant's name.
 */
namespace Corvane.Game.Core;

/// <summary>The tags that the rules find and recognise objects by. Case matters.</summary>
public static partial class Tags
{
    // The player
    public const string Player = "Player";
    public const string Tires = "Tires";
    public const string FlareDecoy = "RefFlareObj";
    public const string WingTrail = "wingline";

    /// <summary>A missile of the player's that an enemy's flare has drawn off.</summary>
    public const string DecoyedMissile = "FlareMissile";

    // Targets
    public const string EnemyJet = "EnemyJet";
    /// <summary>
    /// A value of its own, not a prefix for the others: a test for equality with "Enemy" misses
    /// "EnemyHeli" and "EnemyJet".
    /// </summary>
    public const string Enemy = "Enemy";
    public const string EnemyHeli = "EnemyHeli";
    public const string CarrierShipEnemy = "CarrierShipEnemy";
    public const string OilRigEnemy = "OilRigEnemy";
    public const string EnemyGuns = "EnemyGuns";
    public const string Bunker = "Bunker";
    public const string Drone = "Drone";

    // Shots and effects
    public const string Bullet = "Bullet";
    /// <summary>
    /// Lower case, unlike "PlayerMissile", which is a separate tag that an equality test for this
    /// one does not cover.
    /// </summary>
    public const string Missile = "missile";
    public const string Rocket = "Rocket";
    public const string PlayerMissile = "PlayerMissile";
    public const string PlayerBulletsSound = "PlayerBulletsSnd";
    public const string Self = "self";
    public const string Effects = "Effects";
    public const string MissMarker = "HitTex";
    public const string Particle = "Particle";
    public const string BigExplosion = "explosionVbig";

    // Places
    public const string Scenery = "Scene";
    public const string Airport = "Airport";
    public const string Ground = "ground";
    public const string Rock = "Rock";
    public const string Trees = "Trees";
    public const string Runway = "runway";
    public const string LandingPoint = "LandingPoint";
    /// <summary>
    /// Differs from Airport only in its capital P: "AirPort" is the refuelling point and "Airport"
    /// the other place, so a comparison that ignores case would confuse them.
    /// </summary>
    public const string RefuelPoint = "AirPort";
    public const string IntrusionPoint = "Base";
    public const string TutorialRing = "TutorialRing";

    // Interface
    public const string Crosshair = "Crosshair";
    public const string LocalizationText = "LocalizationText";
}
