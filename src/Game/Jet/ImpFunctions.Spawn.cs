namespace Corvane.Game.Jet;

// Which jet flies, from where, and with what around it.
public sealed partial class ImpFunctions
{
    private const int FirstLateModel = 7;
    private const float LateModelDeckHeight = 76;
    private const float RunwaySwapHeight = 150;

    /// <summary>The jets, by the hangar's numbers. Each root is tagged "Player".</summary>
    public Template[] ToInstantiateJets = null!;

    /// <summary>Where the jet appears, unless the level has a point of its own.</summary>
    public Transform JetInstantiatePlace = null!;

    /// <summary>
    /// The points that <see cref="SpawnTable"/> chooses from, when <see cref="isAllowJetToChangeInstantPlace"/> is set.
    /// </summary>
    public Transform[] JetInstantiatePositions = [];

    public bool isAllowJetToChangeInstantPlace;

    /// <summary>The runway to take off from, and the one that replaces it once the jet has climbed away.</summary>
    public SceneObject? runwayNormal, runwayForLanding;

    /// <summary>The player's jet, until it is wrecked.</summary>
    public SceneObject? ActiveJet { get => field.OrNull(); private set; }

    public JetController? activeJetController => ActiveJet?.Get<JetController>();
    public JetFireScript? ActiveJetFire => ActiveJet?.Get<JetFireScript>();
    public CameraSwitch? ActiveJetCameraSwitch => ActiveJet?.Get<CameraSwitch>();
    public DamageManager? DM_ActiveJet => ActiveJet?.Get<DamageManager>();

    /// <summary>The hit points that fill the health gauge, and that a revive restores.</summary>
    public float OriginalPlayerHealth { get; private set; }

    /// <summary>The late models stand taller on their gear, and their surfaces are hinged differently.</summary>
    public bool FliesLateModel { get; private set; }

    public void hideTheActiveJet() => ActiveJet?.Hide();

    private void SpawnJet()
    {
        int number = Settings.GetInt(Keys.SelectedJet);
        if (number < 0 || number >= ToInstantiateJets.Length) number = 0;
        FliesLateModel = number >= FirstLateModel;
        OriginalPlayerHealth = StartingHitPoints.OfPlayer;

        ChooseSpawnPoint();
        SceneObject CurrentPlayer = ToInstantiateJets[number].SpawnAt(JetInstantiatePlace);
        ActiveJet = CurrentPlayer;
        CurrentPlayer.Show();
    }

    private void ChooseSpawnPoint()
    {
        if (FliesLateModel && !SpawnTable.KeepsSceneHeights(PlayState.Level))
            foreach (Transform point in JetInstantiatePositions) point.SetHeight(LateModelDeckHeight);

        if (isAllowJetToChangeInstantPlace && SpawnTable.PointOf(PlayState.Level, FliesLateModel) is { } index)
            JetInstantiatePlace = JetInstantiatePositions[index];
    }

    private void ShowRunway(bool forLanding)
    {
        var (wanted, other) = forLanding ? (runwayForLanding, runwayNormal) : (runwayNormal, runwayForLanding);
        if (wanted is not { IsActive: false }) return;
        other?.Hide();
        wanted.Show();
    }

    // A jet that starts on its wheels trails no smoke through the fly-by.
    private static void hideSmokeColorLineInSpecificMissions(bool show)
    {
        if (PlayState.Row is not { StartsWithTakeOff: true } && !PlayState.IsSurvival) return;
        foreach (TrailRenderer trail in JetSkinMaterialChanger.instance?.SmokeColorTrailRenderer ?? [])
            trail.Object.SetShown(show);
    }
}
