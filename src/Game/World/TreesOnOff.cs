namespace Corvane.Game.World;

/// <summary>Dresses a corridor patch for the lap: bare, then bunkers, then trees, then cloud, and round again.</summary>
public sealed class TreesOnOff : Component
{
    private const int LapsPerCycle = 4, CloudLap = 0, BareLap = 1, BunkerLap = 2, TreeLap = 3;
    private const float CloudSize = 500, CloudGrowthPerLap = 100;

    public SceneObject? Trees_;

    /// <summary>Carries a minimap item.</summary>
    public SceneObject? Bunker_;

    /// <summary>A particle cloud named "CloudMobile". It leaves the patch for the whole of its lap.</summary>
    public SceneObject? Clouds_;

    /// <summary>The first patch only: a backdrop that is renewed each lap, and its place.</summary>
    public Template? SkyBox_;

    public Transform? SkyBoxInitPos_;

    private int? PrevIndex_;

    protected override void Start()
    {
        if (SkyBox_ is null) return;

        SceneObject.Find(SkyBox_.Name + Template.CopySuffix)?.Destroy();
        SkyBox_.SpawnAt(SkyBoxInitPos_ ?? Transform);
    }

    protected override void Update()
    {
        if (GameController.instance?.RoundNo_ is not { } lap || lap % LapsPerCycle == PrevIndex_) return;

        PrevIndex_ = lap % LapsPerCycle;
        if (PrevIndex_ == BareLap) SceneObject.Find(ObjectNames.CorridorClouds)?.Destroy();
        Trees_?.SetShown(PrevIndex_ == TreeLap);
        Bunker_?.SetShown(PrevIndex_ == BunkerLap);
        Clouds_?.SetShown(PrevIndex_ == CloudLap);
        if (PrevIndex_ != CloudLap || Clouds_ == null) return;

        Clouds_.Get<ParticleEmitter>()?.StartSize = CloudSize + lap * CloudGrowthPerLap;
        Clouds_.SetParent(null);
    }
}
