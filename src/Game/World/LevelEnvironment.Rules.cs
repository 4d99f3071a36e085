using System.Text.Json.Serialization;

namespace Corvane.Game.World;

/// <summary>The patch of green land that the land scene lays under a level: 2 by 2, 8 by 8 or 16 by 16 tiles.</summary>
[JsonConverter(typeof(NamedMembers<LandPatch>))]
public enum LandPatch { None, Small, Middle, Large }

/// <summary>A help card that a mission brings up of its own accord.</summary>
[JsonConverter(typeof(NamedMembers<HelpPanel>))]
public enum HelpPanel
{
    /// <summary>The first steps, once the controls are set: find the target, or slow down for the landing.</summary>
    FirstSteps,

    /// <summary>How to fire, as a missile locks on; with a gamepad or in the stereo view, its own lesson.</summary>
    Fire,

    /// <summary>The throttle and the climb, on the deck.</summary>
    TakeOff,
}

// The columns that set a level's play apart. A row leaves out what it shares with most missions.
public sealed partial record LevelEnvironment
{
    // Where it is flown, and how it opens.

    /// <summary>The scene that the level is flown in.</summary>
    public PlayScene Scene { get; init; }

    /// <summary>The sea's or the land's patches carry scattered islands or mountains.</summary>
    public bool Scattered { get; init; }

    /// <summary>The land scene's ground patch under the level, if it lays one.</summary>
    public LandPatch LandPatch { get; init; }

    /// <summary>It opens in the cockpit, without the fly-by.</summary>
    public bool StartsInCockpit { get; init; }

    /// <summary>The chase camera may be dragged around the jet from the start.</summary>
    public bool LooksAround { get; init; }

    // The fight.

    /// <summary>The player's full health, in place of the usual.</summary>
    public int? PlayerHitPoints { get; init; }

    /// <summary>Its enemy jets and ships start with few hit points.</summary>
    public bool WeakEnemies { get; init; }

    /// <summary>The hit points that the player's guided missile takes off an enemy jet, in place of its own.</summary>
    public int? GuidedMissileDamage { get; init; }

    /// <summary>No more of the roster's jets than these are fielded.</summary>
    public int? MostJets { get; init; }

    /// <summary>The first enemy jets to show come in around the player's.</summary>
    public bool Ambush { get; init; }

    /// <summary>Where the first enemies start instead under the stereo view's autopilot, which is slow to find them.</summary>
    public Vector3[] AutopilotEnemyStarts { get; init => field = value ?? []; } = [];

    /// <summary>Enemy helicopters that the jet has passed turn about to fire after it.</summary>
    public bool HelicoptersTurnAbout { get; init; }

    /// <summary>A loss ends the mission even while the clock is stopped.</summary>
    public bool FailsAtOnce { get; init; }

    // The way home.

    /// <summary>On the approach to the deck, the jet's speed is held for it.</summary>
    public bool GuidedDeckApproach { get; init; }

    /// <summary>The gear is down before the approach, lowered for the runway after the last kill.</summary>
    public bool GearAlreadyDown { get; init; }

    /// <summary>Where the autopilot's approach begins, in a landing practice.</summary>
    public AutopilotApproach? AutopilotApproach { get; init; }

    // What the display and the help show.

    /// <summary>The help cards that come up by themselves.</summary>
    public HelpPanel[] Help { get; init => field = value ?? []; } = [];

    /// <summary>The map is drawn closer, to take in an airbase.</summary>
    public bool CloseUpMap { get; init; }

    /// <summary>The map's icons are drawn at the close-up size.</summary>
    public bool CloseUpIcons { get; init; }

    // The first flights.

    /// <summary>The aim is a thin ray from the crosshair, which a halo round each enemy jet helps to find.</summary>
    /// <remarks>Ships and ground targets are then not aimed at.</remarks>
    public bool TrainingAim { get; init; }

    /// <summary>The enemies come in with a call that they have been detected, once the pilot has the jet.</summary>
    public bool AnnouncesEnemies { get; init; }

    /// <summary>The kill camera leaves the last enemy flying, rather than holding it still for the shot.</summary>
    public bool KillCamLetsTargetFly { get; init; }

    /// <summary>A win brings no advert: the first flights go on uninterrupted.</summary>
    public bool NoAdvertAfterWin { get; init; }

    /// <summary>After a win under the autopilot, Next flies on; elsewhere the autopilot goes no further.</summary>
    public bool AutopilotFliesOn { get; init; }

    public bool Offers(HelpPanel panel) => Array.IndexOf(Help, panel) >= 0;
}
