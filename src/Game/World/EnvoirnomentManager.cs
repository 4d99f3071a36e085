namespace Corvane.Game.World;

/// <summary>On the object "Manager": lays the dog fight's corridor end to end, and brings shot-down jets back.</summary>
public sealed partial class EnvoirnomentManager : Component
{
    private const int ExitJointChild = 1;
    private const int LastLapAhead = 2;
    private const float EngineVolume = 0.2f;

    /// <summary>The six patches of a lap, in order. Each one's second child is the joint that the next is laid at.</summary>
    public Template[] Envoirnoments_ = null!;

    public Transform StartingPos_ = null!;

    /// <summary>The three chase jets that the scene starts with.</summary>
    public RepeatWayPoint[] allEnimies_ = null!;

    /// <summary>Their replacements, by jet number.</summary>
    public Template[] EnemyJetPrefabs_ = null!;

    public Transform NextJoint_ { get; private set; } = null!;

    /// <summary>All three jets are ahead, and holding their distance.</summary>
    public bool AllJetNowInRange_ { get; private set; }

    public void SpwanPatch(int index, Transform SpawnPos_)
    {
        SceneObject patch = Envoirnoments_[index].Spawn(SpawnPos_.PrecisePosition, SpawnPos_.Rotation, Object);
        NextJoint_ = patch.Children[ExitJointChild].Transform;
        if (index == 0) RepeatWayPoint.isstartingPatchBool = false;
    }

    /// <summary>After a wait, puts a new chase jet on the path where a destroyed one was.</summary>
    public void RecieveComponentsOfDestroyedJet(
        int JetNum_, Vector3 pos_, int WayPointNum_, float waitTime_, WaypointPath path_, int RotAngle_) =>
        CallAfter(waitTime_, () =>
        {
            SceneObject jet = EnemyJetPrefabs_[JetNum_].Spawn(pos_, Quaternion.Identity);
            PutOnPath(jet, path_.OrNull(), WayPointNum_, RotAngle_);
            ReleaseChaseJet(jet);
            jet.Get<MinimapItem>()?.Enabled = true;
            ListChaseJets();
        });

    /// <summary>Takes a chase jet out of its intro and into the fight.</summary>
    internal static void ReleaseChaseJet(SceneObject jet)
    {
        jet.Get<EnemyJetCutScene>()?.Enabled = false;
        jet.Get<RepeatWayPoint>()?.Enabled = true;
        jet.GetInChildren<AIController>()?.Enabled = true;
        jet.GetInChildren<MoveLeftRight>()?.Enabled = true;
        if (jet.Get<AudioSource>() is { } engine) (engine.SpatialBlend, engine.Volume) = (0, Options.SoundOn ? EngineVolume : 0);
    }

    /// <summary>The copy of a patch that is in the corridor now, if any.</summary>
    internal SceneObject? LaidPatch(int index) => SceneObject.Find(Envoirnoments_[index].Name + Template.CopySuffix);

    protected override void Start()
    {
        SpwanPatch(0, StartingPos_);
        SpwanPatch(1, NextJoint_);
    }

    protected override void Update()
    {
        if (GameController.instance is { RoundNo_: <= LastLapAhead })
            foreach (RepeatWayPoint jet in allEnimies_) jet.ComeFront_ = true;

        WatchFormation();
        RunBrake();
    }

    private static void PutOnPath(SceneObject jet, WaypointPath? path, int waypoint, int heading)
    {
        PathFollower follower = jet.Require<PathFollower>();
        (follower.Path, follower.FirstWaypoint) = (path, waypoint);
        follower.Begin();

        RepeatWayPoint chase = jet.Require<RepeatWayPoint>();
        (chase.ComeFront_, chase.RotAngle_) = (false, heading);
    }

    // While another jet is down there are fewer than places; its old entry waits for its own replacement.
    private void ListChaseJets()
    {
        int found = 0;
        foreach (SceneObject enemy in SceneObject.AllWithTag(Tags.Enemy))
            if (found < allEnimies_.Length && enemy.Get<RepeatWayPoint>() is { } jet) allEnimies_[found++] = jet;
    }

    private void WatchFormation()
    {
        if (Array.TrueForAll(allEnimies_, static jet => jet.ComeFront_))
        {
            AllJetNowInRange_ = Array.TrueForAll(allEnimies_, static jet => jet.JetInItsRange_);
        }
        else if (AllJetNowInRange_)
        {
            AllJetNowInRange_ = false;
            CallAfter(BrakeOfferDelay, BreakButtonAppear);
        }
    }
}
