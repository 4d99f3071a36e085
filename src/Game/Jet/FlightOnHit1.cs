namespace Corvane.Game.Jet;

/// <summary>Decides whether a contact wrecks the player's jet, knocks it, or lands it.</summary>
/// <remarks>
/// It sits on the jet's root, with a body that is not kinematic. The hull's collider is named "PlayerColliders" and the tyres'
/// are tagged "Tires". A runway or deck is a solid named "runwayDetector" and tagged "runway"; see also <see cref="Obstacles"/>.
/// </remarks>
public sealed partial class FlightOnHit1 : Component
{
    private const float BaseApronHeight = 6;
    private const float TakeOffRunwayReach = 50;

    /// <summary>The tags that wreck the jet when its hull touches them.</summary>
    public string[] CrashTags = [Tags.Scenery];

    /// <summary>The hit points that a knock costs.</summary>
    public int Damage = 100;

    public AudioClip[] SoundOnHit = [];

    private JetController jet = null!;

    /// <summary>The jet has been on a runway.</summary>
    private bool checkForLanding;

    public static FlightOnHit1? inst { get => field.OrNull(); private set; }

    /// <summary>The jet has run off the end of the runway; the mission controller wrecks it for that.</summary>
    public bool isLaydownFromRunway { get; private set; }

    private DamageManager? Health => Object.Root.Get<DamageManager>();

    protected override void OnContact(Contact contact)
    {
        SceneObject other = contact.Object;
        checkForLanding |= other.Name.Contains(ObjectNames.RunwayDetector);

        bool isKnock = false;
        if (Obstacles.IsAlwaysInTheWay(other) || (!checkForLanding && Obstacles.IsListed(other))) HitObstacle(contact);
        else if (!isrunwaydetected) isKnock = MeetInFlight(contact);

        if (other.Name == ObjectNames.RunwayOverrun && !GameController.isMissionComplete) isLaydownFromRunway = true;
        if (isKnock && !Obstacles.IsSoft(other)) TakeKnock(other);
    }

    /// <summary>The crash.</summary>
    public void functionForDestroy()
    {
        GameController.LoseJet();
        FailMission();
        if (PlayState.InScene(SceneNames.Tutorial)) Health?.tutorialDestroy();
        else Health?.DeadWithoutEjectFeature();
    }

    protected override void OnCreate()
    {
        inst = this;
        jet = Require<JetController>();
    }

    private static void FailMission()
    {
        JetController.Landed = false;
        GameController.FailMission();
        StrayShots.Clear();
    }

    /// <summary>The rules for a jet that has climbed away from its runway. Tells whether the contact was a knock.</summary>
    private bool MeetInFlight(Contact contact)
    {
        SceneObject other = contact.Object;
        bool isHull = contact.Own.Tag == Tags.Player || contact.Own.Name == ObjectNames.PlayerColliders;
        bool hitsScenery = isHull && CrashTags.Contains(other.Tag);
        bool rams = Obstacles.IsFighter(other);
        bool touchesDown = contact.Own.Tag == Tags.Tires && contact.Other.Name == ObjectNames.RunwayDetector;

        if (hitsScenery) functionForDestroy();
        if (rams) Ram(other);
        if (Obstacles.IsListed(other)) HitObstacle(contact);
        if (touchesDown) TouchDown(contact.Other);
        return hitsScenery || rams || (touchesDown && !JetController.Landed);
    }

    private void Ram(SceneObject fighter)
    {
        fighter.Destroy();
        FailMission();
        Health?.DeadWithoutEjectFeature();
    }

    private void HitObstacle(Contact contact)
    {
        SceneObject obstacle = contact.Object;
        bool isFatal = obstacle.Name.Contains(Obstacles.SnowMountain) ? IsAwayFromBase() : contact.Own.Tag != Tags.Tires;
        if (!isFatal) return;

        functionForDestroy();
        if (obstacle.Name.Contains(Obstacles.Helicopter)) obstacle.Destroy();
    }

    // The survival base is cut into the snow mountain, which must not wreck a jet that is using it.
    private bool IsAwayFromBase()
    {
        if (AIEnemySpawner.instance?.refuelingTower is { IsActive: true }) return jet.Height > BaseApronHeight;
        return jet.isTakeOffDone && GameController.instance?.LandingGO_takeoffRunway is { } runway
            && Transform.DistanceTo(runway.Transform) > TakeOffRunwayReach;
    }

    private void TakeKnock(SceneObject other)
    {
        if (SoundOnHit.Length > 0) Sound.PlayAt(Rng.Pick(SoundOnHit), Transform.Position);
        Health?.ApplyDamage(Damage, other);
    }
}
