namespace Corvane.Game.Jet;

/// <summary>Holds the stick while the player only looks and fires. Every player jet carries one, disabled.</summary>
public sealed partial class AutoPilotController : Component
{
    private const float FirstSearchSeconds = 2;
    private const float SearchRetrySeconds = 1;
    private const float FirstTurnHoldOff = 5;

    /// <summary>Its stick: x above 0 turns right, y above 0 lowers the nose.</summary>
    public float x, y;

    private readonly List<SceneObject> TotalEnemies = [];
    private JetController jet = null!;

    public static AutoPilotController? instance { get => field.OrNull(); private set; }

    public override int Order => PlayOrder.FlightModel + 1;

    public SceneObject? GoingAfterThisEnemy { get => field.OrNull(); private set; }

    /// <summary>Its stick has been connected: at once in a mission, and after the take-off run in the demonstration.</summary>
    public bool startingDelayOnRunway { get; private set; }

    public bool IsSteering => startingDelayOnRunway && !dontNeedToControlNow;

    private static GameController Mission => GameController.instance!;

    // Kept, because without a target it is asked for in every frame.
    private Action Search => field ??= FillEnemiesArray;

    /// <summary>Lists the targets afresh and goes after the nearest. With none, it looks again shortly.</summary>
    public void FillEnemiesArray()
    {
        TotalEnemies.Clear();
        for (int i = 0; i < Combatants.EnemyTags.Count; i++)
            TotalEnemies.AddRange(SceneObject.AllWithTag(Combatants.EnemyTags[i]));

        (timerToRotate, timeToUpDown) = (FirstTurnHoldOff, 0);
        GoingAfterThisEnemy = FindClosestEnemy();
        ChooseSearchSide();
        if (GoingAfterThisEnemy is null && !IsCallPending(Search)) CallAfter(SearchRetrySeconds, Search);
    }

    public SceneObject? FindClosestEnemy()
    {
        (SceneObject? closest, float least) = (null, float.PositiveInfinity);
        foreach (SceneObject enemy in TotalEnemies)
        {
            float distance = enemy == null ? float.PositiveInfinity : Transform.DistanceTo(enemy.Transform);
            if (distance < least) (closest, least) = (enemy, distance);
        }

        return closest;
    }

    protected override void OnCreate()
    {
        instance = this;
        jet = Require<JetController>();
        if (PlayState.IsVrDemo) HoldOnDeck();
    }

    protected override void Start()
    {
        if (PlayState.IsVrDemo) FindCarrier();
        else startingDelayOnRunway = true;

        if (Mission.TotalEnemies > 0) CallAfter(FirstSearchSeconds, Search);
        ChooseSearchSide();
    }

    protected override void Update()
    {
        if (PlayState.IsVrDemo && Mission.missionCompletePanel_VR is not { IsActive: true }) FollowDemoScript();

        if (AutoPilotRoute.instance?.MarkFrom(Transform.Position) is { } mark)
            FlyAlong(mark - Transform.Position, SteepestRouteClimb);
        else if (!Mission.IsLandingMission)
            Chase();
        else if (PlayState.Row is { IsLandingPractice: true })
            FlyApproach();

        if (PlayState.IsTutorial) FlyTutorialRoute();
    }

    protected override void OnDisable() => CancelAllCalls();
}
