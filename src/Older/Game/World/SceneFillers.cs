namespace Corvane.Older.Game.World;

/// <summary>Fills a block of space with copies of a template, beside itself in its parent.</summary>
public sealed class GridGenerator : Component
{
    public Template? m_PrefabToSpawn;
    public Vector3 m_GridSize;
    public float m_SpaceBetweenObjects = 10;

    protected override void Start()
    {
        for (int x = 0; x < m_GridSize.X; x++)
            for (int y = 0; y < m_GridSize.Y; y++)
                for (int z = 0; z < m_GridSize.Z; z++) Place(new(x, y, z));
    }

    private void Place(Vector3 cell) =>
        m_PrefabToSpawn?.Spawn(Transform.Position + cell * m_SpaceBetweenObjects, Quaternion.Identity, Object.Parent);
}

/// <summary>Shows a set of coloured points through the <see cref="BillboardRenderer"/> beside it.</summary>
public sealed class PointCloud : Component
{
    private const float PointSize = 0.1f;

    private Billboard[]? cloud;

    public void SetPoints(IEnumerable<Vector3> positions, IEnumerable<Colour> colors) =>
        cloud = [.. positions.Zip(colors, (position, colour) => new Billboard(position, new(PointSize), Rect.Unit, colour))];

    protected override void Update()
    {
        if (cloud is not null) Show(cloud);
        cloud = null;
    }

    private void Show(Billboard[] points) => Require<BillboardRenderer>().Set = BillboardSet.Of(Name, () => points);
}
