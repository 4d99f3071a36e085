namespace Corvane.Game.World;

/// <summary>Keeps only the cloud layer of the jet's height band alive.</summary>
public sealed class CloudsActivator : Component
{
    private const float FirstChoiceAfter = 0.2f;
    private const float LowBandTop = 1400, MiddleBandTop = 2800;
    private const int LowClouds = 1300, MiddleClouds = 2200, HighClouds = 3000;

    /// <summary>Each carries a <see cref="TerrainGenerator"/>, holds nothing else, and may start hidden.</summary>
    public SceneObject cloudsObjUp = null!, cloudsObjMiddle = null!, cloudsObjDown = null!;

    private bool delayadded;

    /// <summary>The height at which cloud tiles are placed.</summary>
    public static int cloudHeightVal { get; private set; } = LowClouds;

    /// <summary>Follows the jet's band. Exactly on a border nothing changes.</summary>
    internal static void checkMyCloudsPosition() => cloudHeightVal = Combatants.Player?.Transform.Position.Y switch
    {
        < LowBandTop => LowClouds,
        > LowBandTop and < MiddleBandTop => MiddleClouds,
        > MiddleBandTop => HighClouds,
        _ => cloudHeightVal,
    };

    protected override void Start() => CallAfter(FirstChoiceAfter, () => delayadded = true);

    protected override void Update()
    {
        if (!delayadded || Combatants.Player is null) return;

        checkMyCloudsPosition();
        Use(cloudsObjDown, LowClouds);
        Use(cloudsObjMiddle, MiddleClouds);
        Use(cloudsObjUp, HighClouds);
    }

    private static void Use(SceneObject layer, int height)
    {
        if (layer.IsShown && height != cloudHeightVal) layer.Require<TerrainGenerator>().Disperse();
        layer.SetShown(height == cloudHeightVal);
    }
}
