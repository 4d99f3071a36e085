namespace Corvane.Game.World;

/// <summary>A patch of a mission's sea or land: it scatters its islands or mountains, and picks its material.</summary>
public sealed class IamHitting : TreadmillPatch
{
    private const float HighAltitude = 2000;

    /// <summary>By day, by night, and over land from high up. Where one is missing the renderer keeps what it has.</summary>
    public Material? NormalMaterialSeamless, WaterMaterialSeamless_Night, specificHeightMaterial;

    public SceneObject? myClouds;

    /// <summary>Children that mark where an island or a mountain may stand.</summary>
    public Transform[] IslandOrDesertPlace = [];

    private Renderer? surface;

    /// <summary>The islands or mountains that were made for this patch.</summary>
    public List<SceneObject> MyIslandOrDesert { get; } = [];

    protected override bool IsPlayer(Collider other) => other.Object.Root.Tag == Tags.Player;

    protected override void Start()
    {
        surface = Get<Renderer>();
        Wear(LevelEnvironmentTable.IsNight(PlayState.Level) ? WaterMaterialSeamless_Night : NormalMaterialSeamless);
        if (Treadmill is not EnvRepeater world) return;

        bool hasIslands = world.InOceanMission && !world.dontAllowPopulationOnPatches && Settings.IsTrue(Keys.CloudsQuality);
        if (hasIslands) Populate(world.Islands, world.PopulationPerPatch, turned: false);
        if (world.InDesertMission) Populate(world.DesertMountains, world.PopulationPerPatch, turned: true);
    }

    protected override void Update()
    {
        if (PlayState.InScene(SceneNames.Land) && Combatants.Player?.Transform is { } jet)
            Wear(jet.Position.Y <= HighAltitude ? NormalMaterialSeamless : specificHeightMaterial);
    }

    private void Wear(Material? material)
    {
        if (material is not null) surface?.Material = material;
    }

    private void Populate(Template[] kinds, int count, bool turned)
    {
        if (kinds is [] || IslandOrDesertPlace is []) return;

        for (int i = 0; i < count; i++)
        {
            Template kind = Rng.Pick(kinds);
            Transform place = Rng.Pick(IslandOrDesertPlace);
            Quaternion rotation = turned ? Rng.Pick(kinds).Build().Transform.Rotation : Quaternion.Identity;
            MyIslandOrDesert.Add(kind.Spawn(place.PrecisePosition, rotation, Object));
        }
    }
}
