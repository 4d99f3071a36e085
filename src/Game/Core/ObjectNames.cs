namespace Corvane.Game.Core;

/// <summary>The objects that the rules look up, or recognise, by name.</summary>
public static partial class ObjectNames
{
    // Every play scene
    public const string GameController = "GameController";
    public const string PlayerColliders = "PlayerColliders";
    public const string Carrier = "USS_Wasp";
    public const string CloudsManager = "CloudsManager";
    public const string CannonReloader = "ReloaderCannon";
    public const string CannonBulletTarget = "CanonBulletTarget";
    public const string BattleMusic = "BGMusic";
    public const string MenuMusic = "BGMusicMenu";

    // The tutorial's ring courses
    public const string UpDownRings = "UpDownRings";
    public const string LeftRightRings = "LeftRightRings";

    // Signals
    public const string EnemyMissile = "bullet_rocket_Enemy";
    public const string FlareDecoy = "Reference";

    // Dog fight, match and demonstration
    public const string CorridorManager = "Manager";
    public const string NetworkHandler = "NetWorkHandler";
    public const string PhoneNetworkManager = "Phone Network Manager";
    public const string DemoManager = "DemoManager";
    public const string DemoClock = "TimerUniversal";
    public const string CamHandler = "CamHandler";

    /// <summary>An enemy homing missile in flight.</summary>
    public const string EnemyMissileInFlight = EnemyMissile + Template.CopySuffix;
}
