namespace Corvane.Game.Combat.Chase;

public sealed partial class RepeatWayPoint
{
    private const float ComebackSeconds = 2;
    private const int LapTurn = -180;
    private const int FirstStartChild = 7;
    private const int TopSpeedGainPerLap = 300;

    /// <summary>Whether the current lap has been counted.</summary>
    public static bool isstartingPatchBool;

    /// <summary>Its path for one lap. The first lap's is the follower's own, or else a copy in the template's pose.</summary>
    public Template path_ = null!;

    /// <summary>The heading of the current lap's path.</summary>
    public int RotAngle_;

    /// <summary>Which of the corridor's templates brings it back after it is shot down, and from which waypoint.</summary>
    public int JetNum_, WaypointNumber_;

    /// <summary>Where its successor is created.</summary>
    public Vector3 CurrentWPTransform_;

    public void CreateAgainThisJet()
    {
        if (Follower.Path is not { } path) return;
        EnvMaanger_?.RecieveComponentsOfDestroyedJet(
            JetNum_, CurrentWPTransform_, WaypointNumber_, ComebackSeconds, path, RotAngle_);
    }

    protected override void OnCreate() => GameController.ClearAtMissionStart(ClearLastMission);

    protected override void Start()
    {
        Speed_ = Follower.Speed;
        if (Follower.Path is null) Follow(path_.Spawn());
    }

    private void BeginNextLap()
    {
        Follower.Halt();
        Follower.ReachedEnd = false;
        Follower.Path?.Object.Destroy();

        int place = PlaceInGroup();
        if (place == 0) CountLap();
        RotAngle_ += LapTurn;
        Follow(path_.Spawn(LapStart(place), Quaternion.Euler(0, RotAngle_, 0)));
    }

    private void Follow(SceneObject path)
    {
        Follower.Path = path.Require<WaypointPath>();
        Follower.Begin();
    }

    /// <summary>0 for the leader, and -1 for a jet that is not one of the three.</summary>
    private int PlaceInGroup() => ObjectNames.ChaseJets.ToList().IndexOf(Name.Replace(Template.CopySuffix, ""));

    /// <summary>While the player lags, the new lap's first patch is not laid yet; the jet then goes on from here.</summary>
    private Vector3 LapStart(int place)
    {
        SceneObject? patch = EnvMaanger_?.Object.FindChild(ObjectNames.FirstCorridorPatch + Template.CopySuffix);
        SceneObject? start = place < 0 ? null : patch?.Children.ElementAtOrDefault(FirstStartChild + place);
        bool isOfNewLap = patch is not null
            && MathF.Abs(Calc.DeltaAngle(patch.Transform.EulerAngles.Y, RotAngle_)) < -LapTurn / 2;
        return isOfNewLap && start is not null ? start.Transform.Position : Transform.Position;
    }

    private static void ClearLastMission() => isstartingPatchBool = false;

    private static void CountLap()
    {
        if (GameController.instance is not { } mission) return;
        if (!isstartingPatchBool) mission.RoundNo_++;
        isstartingPatchBool = true;
        mission.ActiveJet.OrNull()?.Get<JetController>()?.speedmax += TopSpeedGainPerLap;
    }
}
