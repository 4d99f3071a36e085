namespace Corvane.Game.Mission;

/// <summary>Starts survival on the carrier's deck, and lets the wave spawner ride with the jet.</summary>
public sealed class ArcadeHandler : Component
{
    public GameController game_controller = null!;
    public Transform landing_pos = null!;

    /// <summary>Where the jet manager spawns the jet.</summary>
    public Transform jet_pos = null!;

    // Hidden until the jet's place is settled.
    public SceneObject impFunc_obj = null!;
    public SceneObject spawner_ = null!;
    public SceneObject? activate_objects;

    private SceneObject? player_;

    /// <summary>The jet has refuelled, so the next wave may come.</summary>
    public void AddFuel()
    {
        if (player_ != null) spawner_.Get<AIEnemySpawner>()?.LandingComplete();
    }

    protected override void Start()
    {
        jet_pos.Position = landing_pos.Position;
        jet_pos.Rotation = landing_pos.Rotation;
        game_controller.InAirMission = false;
        game_controller.OnCarrierMission = true;
        game_controller.Object.Show();
        impFunc_obj.Show();
        activate_objects?.Show();
    }

    protected override void Update()
    {
        if (player_ != null) return;
        player_ = SceneObject.FindWithTag(Tags.Player);
        player_?.AddChild(spawner_).At(Vector3.Zero).Turned(0, 0, 0).Show();
    }
}
