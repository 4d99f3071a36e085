namespace Corvane.Game.Combat.Survival;

/// <summary>Runs survival: marks an intrusion, sends a wave when the player gets there, and calls for refuelling.</summary>
/// <remarks>Its object is made a child of the player's jet, so its own pose is the jet's.</remarks>
public sealed partial class AIEnemySpawner : Component
{
    private const string IntrusionMessage = "Enemy Intrusion Detected";
    private const string RefuelMessage = "REFUEL AT AIRBASE";
    private const float AirborneHeight = 140;
    private const float BattleHeight = 1350;
    private const float IntrusionDelay = 4;
    private const float IntrusionRange = 1000;
    private const float AirbaseRange = 200;
    private const float LowFuel = 0.3f;
    private const float LowFuelRetrySeconds = 5;
    private const float InstructionSeconds = 3;

    /// <summary>The hidden marker that is shown at the pending intrusion.</summary>
    public SceneObject intrusionPt = null!;

    /// <summary>The places of the intrusions, used in turn.</summary>
    public Transform[] intruPts = null!;

    /// <summary>The spot on the airbase that the target markers lead to when fuel is low.</summary>
    public SceneObject landing_obj = null!;

    /// <summary>Hidden objects that are shown when fuel is low.</summary>
    public SceneObject? LandingPtIndicator, refuelingTower;

    public SceneObject? text_instruction;

    /// <summary>Carries the music's source and its <see cref="survivalModeMusicSettings"/>.</summary>
    public SceneObject? musicObj;

    /// <summary>The wait for the next intrusion when a wave dies while the player is still near the ground.</summary>
    public float baseTimeSpawn = 5;

    private SceneObject base_obj = null!;
    private SceneObject? player_;
    private int countterIntru;

    /// <summary>The next intrusion has been arranged.</summary>
    private bool first_time;

    private bool? wasBattle;

    public static AIEnemySpawner? instance { get => field.OrNull(); private set; }

    public SpawnerTask task_ { get; private set; } = SpawnerTask.Idle;

    private float base_dist => Transform.DistanceTo(base_obj.Transform);
    private bool FuelIsLow => player_.OrNull()?.Get<FuelDecreaser>()?.fuelImage?.Fill < LowFuel;

    private static SetMeFalse? RedBannerTimer => GameController.instance?.RedBGtext?.Object.Parent?.Get<SetMeFalse>();

    public void LandingComplete()
    {
        task_ = SpawnerTask.Idle;
        landing_obj.Tag = SceneObject.Untagged;
        LandingPtIndicator?.Hide();
        CallAfter(InstructionSeconds, TurnOffInstruction);
    }

    protected override void Start()
    {
        instance = this;
        base_obj = SceneLoader.Active.Add(new SceneObject(nameof(base_obj)));
    }

    protected override void Update()
    {
        if (player_ == null && SceneObject.FindWithTag(Tags.Player) is { } player)
        {
            player_ = player;
            return;
        }

        FollowBattle(Combatants.AnyEnemyJet);
        if (FuelIsLow) PlaceLandingArea();
        if (!first_time && player_.OrNull()?.Transform.Position.Y > AirborneHeight) ArrangeIntrusion();

        if (task_ == SpawnerTask.IntrusionPlaced && base_dist < IntrusionRange) ReachIntrusion();
        if (task_ == SpawnerTask.Refuel && Transform.DistanceTo(landing_obj.Transform) < AirbaseRange) ReachAirbase();
        if (task_ == SpawnerTask.WaveAlive && SceneObject.FindWithTag(WaveTag) is null) CountDownToIntrusion();
    }

    private void TurnOffInstruction() => text_instruction?.Hide();

    private void FollowBattle(bool battle)
    {
        if (battle != wasBattle) ChangeMusic(battle);
        if (!battle && wasBattle == true) first_time = false;
        wasBattle = battle;
        if (battle) return;

        if (intrusionPt.IsShown) task_ = SpawnerTask.IntrusionPlaced;
        if (PlayState.IsSurvival) StrayShots.Clear();
    }

    private void ChangeMusic(bool battle)
    {
        if (musicObj?.Get<AudioSource>() is not { } source || musicObj.Get<survivalModeMusicSettings>() is not { } tracks) return;
        source.Enabled = false;
        source.Clip = battle ? tracks.EnemiesTimeaudioclipgameplay : tracks.musicGameplay;
        if (battle) source.Volume = 1;
        source.Enabled = Options.MusicOn;
    }

    private void ArrangeIntrusion()
    {
        first_time = true;
        task_ = SpawnerTask.Idle;
        CallAfter(IntrusionDelay, PlacePointer);
    }

    private void PlacePointer()
    {
        if (!PlayState.IsSurvival) return;
        Vector3 base_pos = intruPts[countterIntru].Position;
        base_obj.Transform.Position = intrusionPt.Transform.Position = base_pos with { Y = BattleHeight };
        base_obj.Tag = Tags.IntrusionPoint;
        intrusionPt.Show();
        GameController.instance?.ActiveAndAssignRedMessage(IntrusionMessage, true);
        task_ = SpawnerTask.IntrusionPlaced;
        countterIntru = (countterIntru + 1) % intruPts.Length;
    }

    private void ReachIntrusion()
    {
        intrusionPt.Hide();
        base_obj.Tag = SceneObject.Untagged;
        task_ = SpawnerTask.WaveDue;
        CallAfter(timeSpawn, SpawnEnemy);
    }

    private void CountDownToIntrusion()
    {
        if (baseTimeSpawn > 0) baseTimeSpawn -= Clock.Delta;
        else if (FuelIsLow) baseTimeSpawn = LowFuelRetrySeconds;
        else PlacePointer();
    }

    private void PlaceLandingArea()
    {
        RedBannerTimer?.Enabled = false;
        if (PlayState.IsSurvival) GameController.instance?.ActiveAndAssignRedMessage(RefuelMessage, true);
        refuelingTower?.Show();
        LandingPtIndicator?.Show();
        landing_obj.Tag = Tags.RefuelPoint;
        task_ = SpawnerTask.Refuel;
    }

    private void ReachAirbase()
    {
        RedBannerTimer?.Enabled = true;
        landing_obj.Tag = SceneObject.Untagged;
        task_ = SpawnerTask.Idle;
    }
}
