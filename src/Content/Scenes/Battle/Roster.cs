/*
 * Places a mission's enemies and hands them to the components that run the fight. Build first has
 * Muster and Carrier fill two hidden parents, then passes the results to the mission, the kill
 * camera and the enemy manager. Jets, ships, rigs and helicopters become start markers that carry
 * a template, while buildings, guns and the carrier are built at once. The queries underneath are
 * lazy and add objects to the scene as they run, so each must be run exactly once.
 */
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.Battle;

/// <summary>Turns a mission's plan into the scene's enemies, who stay out of sight until the player is flying.</summary>
internal sealed class Roster
{
    private readonly MissionPlan plan;
    private readonly SceneObject enemies;
    /// <summary>
    /// Holds markers only. Their transforms are what the enemy manager receives.
    /// </summary>
    private readonly SceneObject starts;

    private Roster(Scene scene, MissionPlan plan)
    {
        this.plan = plan;
        enemies = scene.Add("Enemies").With(new AttachOnChilds()).Hidden();
        starts = scene.Add("EnemyStarts").Hidden();
    }

    public static void Build(Scene scene, PlayParts parts, MissionPlan plan)
    {
        var roster = new Roster(scene, plan);
        LevelEnemyProperties forces = roster.Muster();
        SceneObject? carrier = roster.Carrier();

        parts.Mission.TotalEnemies = plan.Kills;
        parts.Mission.CarrierShipEnemy = carrier;
        // A level without a row fails the pattern, and EnemyOfFirstLevel is then left alone.
        if (LevelEnvironmentTable.RowOf(plan.Level) is { AnnouncesEnemies: true })
            parts.Mission.EnemyOfFirstLevel = roster.enemies;

        scene.Add("KillCameraWatch").With(new LastEnemyWatch { FinishingBlow = PlayerShots.MissileDamage });
        scene.Add("EnemyManager").With(new EnemiesActivationHandling { EnemiesObj = roster.enemies }, new EnemyManager
        {
            LevelEnemyDetails = new Dictionary<int, LevelEnemyProperties> { [plan.Level] = forces },
            EnemyParent = roster.enemies,
            CarrierShipEnemy = carrier,
            level2EnemiesInstPosforAutoPilotMission = [.. forces.EnemyPositions],
        });
    }

    private LevelEnemyProperties Muster() => new()
    {
        NumOfJetEnemies = plan.CountOf(EnemyClass.Jet),
        NumOfShipEnemies = plan.CountOf(EnemyClass.Ship),
        NumOfCarrierShipEnemies = plan.CountOf(EnemyClass.Carrier),

        // Each group has said for itself whether its jets carry a rack.
        NumOfEnemiesFiringMissiles = plan.CountOf(EnemyClass.Jet),
        EnemyPositions = [.. Starts(EnemyClass.Jet, EnemyAircraft.Jet), .. Starts(EnemyClass.Ship, SurfaceTargets.Ship)],
        OilRigEnemyPositions = [.. Starts(EnemyClass.Rig, SurfaceTargets.Rig)],
        HeliEnemyPositions = [.. Starts(EnemyClass.Helicopter, EnemyAircraft.Gunship)],
        BuildingsEnemies =
            [.. Standing(EnemyClass.Building, SurfaceTargets.Building), .. Standing(EnemyClass.Gun, SurfaceTargets.FlakGun)],
    };

    private SceneObject? Carrier()
    {
        // The heading that Place gives the carrier is set back to 0 below, so this flag is what
        // tells its builder which way it lies. A plan without a carrier gives null, and one with
        // two makes SingleOrDefault throw.
        bool lengthwise = LevelEnvironmentTable.RowOf(plan.Level) is { EnemyCarrierSailsLengthwise: true };
        return Standing(EnemyClass.Carrier, group => SurfaceTargets.Carrier(group, lengthwise))
            .SingleOrDefault()?.Turned(0, 0, 0);
    }

    private IEnumerable<Transform> Starts(EnemyClass kind, Func<EnemyGroup, Template> template) =>
        Place(kind, starts, group => new SceneObject($"{group.Kind} start").With(new EnemyStart { Enemy = template(group) }))
            .Select(marker => marker.Transform);

    /// <summary>
    /// Each object is hidden as well as its parent, so showing the parent alone does not reveal it.
    /// </summary>
    private IEnumerable<SceneObject> Standing(EnemyClass kind, Func<EnemyGroup, SceneObject> build) =>
        Place(kind, enemies, group => build(group).Hidden());

    /// <summary>
    /// A place's own Y counts from the ground: 150 over land 40 high ends up at 190.
    /// </summary>
    private IEnumerable<SceneObject> Place(EnemyClass kind, SceneObject parent, Func<EnemyGroup, SceneObject> build) =>
        from @group in plan.Groups
        where @group.Class == kind
        from place in @group.Places()
        select parent.AddChild(build(@group).At(place + Vector3.Up * GroundAt(place)).Turned(0, @group.Heading, 0));

    /// <summary>
    /// Scenes not named here have their ground at 0.
    /// </summary>
    private float GroundAt(Vector3 place) => MissionSceneTable.SceneOf(plan.Level) switch
    {
        SceneNames.Land => Places.GroundOf(plan.Level).HeightAt(place.X, place.Z),
        SceneNames.Level5 or SceneNames.Level8 => Land.Valley.HeightAt(place.X, place.Z),
        _ => 0,
    };
}
