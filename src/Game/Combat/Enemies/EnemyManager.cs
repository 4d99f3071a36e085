/*
 * Builds a level's enemies from its roster and controls when hidden jets join the fight. OnCreate
 * may first move the start markers, whose poses Start then reads as it makes each enemy and puts
 * it under EnemyParent. Without rigs, some jets are shown at once and each EnemyDied call brings
 * in one more. With rigs, all jets stay hidden until enough enemies have been killed or no tagged
 * target is left, and then appear together.
 */
namespace Corvane.Game.Combat.Enemies;

/// <summary>The roster of a mission: creates its enemies, and brings the jets in a few at a time.</summary>
public sealed partial class EnemyManager : Component
{
    private const int FewestJetsAtOnce = 3;
    private const int MostJetsAtOnce = 4;
    private const int MovedDemoJet = 2;

    /// <summary>The rosters by level number. The tutorial needs none.</summary>
    public IReadOnlyDictionary<int, LevelEnemyProperties> LevelEnemyDetails = null!;

    /// <summary>Holds every enemy that is created, and carries <see cref="AttachOnChilds"/>.</summary>
    public SceneObject EnemyParent = null!;

    /// <summary>The templates, for the starts that have no <see cref="EnemyStart"/>.</summary>
    public Template? FighterJetEnemy, ShipEnemy, OilRigEnemy, HeliEnemy;

    /// <summary>The scene's own enemy carrier, which is moved into place if the level has shown it.</summary>
    public SceneObject? CarrierShipEnemy;

    /// <summary>The enemies' start markers, which the level's row may move into the autopilot's path.</summary>
    public Transform[] level2EnemiesInstPosforAutoPilotMission = [];

    /// <summary>
    /// Empty until Start looks up the level, and it stays so in the tutorial: there are then no
    /// rigs and every total is zero, so Update and EnemyDied find nothing to do.
    /// </summary>
    private LevelEnemyProperties roster = new();

    public static EnemyManager? instance { get => field.OrNull(); private set; }

    public List<SceneObject> JetEnemiesInstantiated { get; } = [];

    private bool HasRigs => roster.NumOfOilRigEnemies > 0;

    /// <summary>
    /// A level without a row has no cap, which int.MaxValue expresses so that Math.Min leaves the
    /// roster's number as it is.
    /// </summary>
    public static int MostJetsOn(int level) => LevelEnvironmentTable.RowOf(level)?.MostJets ?? int.MaxValue;

    public void EnemyDied()
    {
        // Without rigs, one death brings one replacement, which keeps the number of jets in the
        // air steady. With rigs and 3 jets on the roster, the third kill releases all three.
        if (!HasRigs) NowActivateHiddenEnemies();
        else if (GameController.enemiesKilled >= roster.NumOfJetEnemies) NowActivateHiddenEnemiesAfterRigEnemies();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Only VR without a gamepad moves the markers. Zip stops at the shorter of the two lists,
        // so surplus markers keep their places.
        if (PlayState.Row is not { AutopilotEnemyStarts: var starts } || !ControlScheme.IsVr || ControlScheme.IsGamepad) return;
        foreach ((Transform marker, Vector3 start) in level2EnemiesInstPosforAutoPilotMission.Zip(starts))
            marker.LocalPosition = start;
    }

    protected override void Start()
    {
        if (PlayState.IsTutorial) return;
        roster = LevelEnemyDetails[PlayState.Level];
        // These are static and would otherwise carry over from the last mission.
        noOfJetEnemiesKilled = noOfShipEnemiesKilled = noOfRigEnemiesKilled = 0;

        foreach (Transform start in roster.OilRigEnemyPositions) Enlist(Make(OilRigEnemy, start));
        CreateHelicopters();
        CreateJets();
        // Ships take markers from the end: with 6 markers and 2 ships, they get indexes 5 and 4,
        // while jets fill 0 upward. Jets and ships together need no more markers than there are,
        // or two enemies share a start.
        for (int i = 1; i <= roster.NumOfShipEnemies; i++) Enlist(Make(ShipEnemy, roster.EnemyPositions[^i], turned: true));
        foreach (SceneObject building in roster.BuildingsEnemies) building.Show();
        if (CarrierShipEnemy is { IsShown: true } carrier && roster.CarrierShipEnemyPos is { } berth)
            carrier.Transform.Position = berth.Position;
        ArrangeCounters();
    }

    protected override void Update()
    {
        // With more jets than other targets, the kill count would never release them.
        if (HasRigs && EnemyParent.IsActive && !AnyTargetInSight()) NowActivateHiddenEnemiesAfterRigEnemies();
        if (!ControlScheme.IsVr) WriteCounters();
    }

    private void CreateHelicopters()
    {
        foreach ((int index, Transform start) in roster.HeliEnemyPositions.Index())
        {
            SceneObject helicopter = Make(HeliEnemy, start, turned: true);
            // Even indexes show the right gunner and odd ones the left, so neighbours in the list
            // fire from different sides.
            helicopter.FindChild(index % 2 == 0 ? ObjectNames.RightGunner : ObjectNames.LeftGunner)?.Show();
            Enlist(helicopter);
        }
    }

    private void CreateJets()
    {
        // The upper bound of Range is exclusive, hence the + 1: the draw gives 3 or 4. Zero hides
        // every jet while the rigs stand.
        int NumOfActiveEnemiesAtaTime = HasRigs ? 0 : Rng.Range(FewestJetsAtOnce, MostJetsAtOnce + 1);
        int count = Math.Min(roster.NumOfJetEnemies, MostJetsOn(PlayState.Level));
        for (int i = 0; i < count; i++)
        {
            SceneObject jet = Make(FighterJetEnemy, roster.EnemyPositions[i]);
            if (PlayState.IsVrDemo) jet.Name += i;
            if (PlayState.IsVrDemo && i == MovedDemoJet) jet.Add<ChangeVRdemoEnemyPos>();
            // With 8 jets of which 3 fire missiles, indexes 0 to 4 lose the rack and 5 to 7 keep
            // it.
            if (i < roster.NumOfJetEnemies - roster.NumOfEnemiesFiringMissiles) jet.Get<WeaponController>()?.RemoveMissileRack();
            jet.SetShown(i < NumOfActiveEnemiesAtaTime);
            // The list keeps the order of creation, which is also the order in which hidden jets
            // are released.
            Enlist(jet);
            JetEnemiesInstantiated.Add(jet);
        }
    }

    private static SceneObject Make(Template? template, Transform start, bool turned = false)
    {
        // A marker's own EnemyStart takes precedence over the roster's template; with neither, the
        // mission's start fails here with the marker named.
        SceneObject enemy = (start.Object.Get<EnemyStart>()?.Enemy ?? template)?.Build()
            ?? throw new InvalidOperationException($"No template for the enemy at {start.Object}");
        // Only turned enemies take the marker's rotation; jets and rigs start unrotated.
        enemy.Transform.LocalRotation = turned ? start.LocalRotation : Quaternion.Identity;
        return enemy.At(start.LocalPosition);
    }

    private void Enlist(SceneObject enemy) => enemy.SetParent(EnemyParent);

    /// <summary>
    /// Shows the first jet still hidden, and does nothing once none is left.
    /// </summary>
    private void NowActivateHiddenEnemies() => JetEnemiesInstantiated.Find(static jet => jet != null && !jet.IsShown)?.Show();

    private void NowActivateHiddenEnemiesAfterRigEnemies()
    {
        foreach (SceneObject jet in JetEnemiesInstantiated) jet.Show();
    }

    /// <summary>
    /// Goes by tag alone: distance and line of sight play no part.
    /// </summary>
    private static bool AnyTargetInSight()
    {
        for (int i = 0; i < Combatants.EnemyTags.Count; i++)
            if (SceneObject.FindWithTag(Combatants.EnemyTags[i]) is not null) return true;
        return false;
    }
}
