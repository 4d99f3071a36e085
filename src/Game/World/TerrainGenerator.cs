namespace Corvane.Game.World;

/// <summary>One cloud layer: a grid of tiles that follows the jet by moving its trailing row ahead.</summary>
public sealed class TerrainGenerator : Component
{
    private const string TileName = "CloudPatch";
    private const float DispersalSeconds = 3;

    public Template terrainPlane = null!;
    public Template? terrainPlaneNight;

    /// <summary>The tiles on each side of the middle one.</summary>
    public int buffer = 1;

    /// <summary>A tenth of the distance from the middle tile to the outermost.</summary>
    public float singlePlaneSize = 100;

    /// <summary>What the grid follows when there is no player's jet.</summary>
    public Transform? target;

    private readonly List<Tile> terrainTiles = [];
    private (int X, int Z) centre;

    private int planeCount => 2 * buffer + 1;
    private float planeSize => singlePlaneSize * 10 / buffer;

    /// <summary>Replaces the grid with a new one around the target.</summary>
    public void Generate()
    {
        DestroyTiles();
        centre = TargetCell();
        for (int x = -buffer; x <= buffer; x++)
            for (int z = -buffer; z <= buffer; z++) terrainTiles.Add(GenerateTile(centre.X + x, centre.Z + z));
    }

    /// <summary>Lets go of its tiles, which thin away where they are and then remove themselves.</summary>
    public void Disperse()
    {
        foreach (Tile tile in terrainTiles)
        {
            tile.gameObject.Get<SearchMyParent>()?.Enabled = false;
            tile.gameObject.SetParent(Object.Parent);
            tile.gameObject.Get<BillboardRenderer>()?.FadeOut(DispersalSeconds);
            tile.gameObject.DestroyAfter(DispersalSeconds);
        }

        terrainTiles.Clear();
    }

    protected override void OnEnable()
    {
        if (LevelEnvironmentTable.IsNight(PlayState.Level)) terrainPlane = terrainPlaneNight ?? terrainPlane;
        CloudsActivator.checkMyCloudsPosition();
        Generate();
    }

    protected override void Update()
    {
        CloudsActivator.checkMyCloudsPosition();
        (int x, int z) = TargetCell();
        int cellsCrossed = Math.Max(Math.Abs(x - centre.X), Math.Abs(z - centre.Z));
        if (cellsCrossed > 1) Generate();
        else if (cellsCrossed == 1) Cull(x - centre.X, z - centre.Z);
    }

    protected override void OnDisable() => DestroyTiles();

    private (int X, int Z) TargetCell() => (Combatants.Player?.Transform ?? target)?.Position is { } place
        ? (Calc.RoundToInt(place.X / planeSize), Calc.RoundToInt(place.Z / planeSize))
        : centre;

    private Tile GenerateTile(int x, int z)
    {
        SceneObject tile = terrainPlane.Spawn(PlaceOf(x, z), Quaternion.Identity).Named(TileName + terrainTiles.Count);
        tile.Show();
        return new Tile(tile, x, z);
    }

    private void Cull(int changeX, int changeZ)
    {
        centre = (centre.X + changeX, centre.Z + changeZ);
        for (int i = 0; i < terrainTiles.Count; i++)
        {
            Tile tile = terrainTiles[i];
            int x = Math.Abs(tile.tileX - centre.X) > buffer ? tile.tileX + changeX * planeCount : tile.tileX;
            int z = Math.Abs(tile.tileZ - centre.Z) > buffer ? tile.tileZ + changeZ * planeCount : tile.tileZ;
            if ((x, z) != (tile.tileX, tile.tileZ)) terrainTiles[i] = CopyTile(tile, x, z);
        }
    }

    private Tile CopyTile(Tile tile, int x, int z)
    {
        tile.gameObject.Transform.Position = PlaceOf(x, z);
        return tile with { tileX = x, tileZ = z };
    }

    private Vector3 PlaceOf(int x, int z) => new(planeSize * x, CloudsActivator.cloudHeightVal, planeSize * z);

    private void DestroyTiles()
    {
        foreach (Tile tile in terrainTiles) tile.gameObject.OrNull()?.Destroy();
        terrainTiles.Clear();
    }

    /// <summary>A tile and the cell that it lies in.</summary>
    private readonly record struct Tile(SceneObject gameObject, int tileX, int tileZ);
}
