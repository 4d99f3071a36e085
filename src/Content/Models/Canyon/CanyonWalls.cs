/*
 * Shapes one reach's ground from the sections that CanyonSection gives, laid along the bend by
 * Reach.At. The sheets, the map's plan, the solid heights and the plants all read those same
 * sections, so a change there moves them together. The constructor prepares them once. Build then
 * returns the sides, the bushes and the collider, while the map mark and the trees come from
 * MapMark and Trees as objects of their own.
 */
namespace Corvane.Content.Models.Canyon;

/// <summary>The ground of one reach, visible and solid, and what grows on it. The river is the gap between its sides.</summary>
internal sealed class CanyonWalls
{
    private const int Rows = 80;
    private const float RowLength = Reach.Length / Rows;

    /// <summary>The solid ground is a square about the middle of the reach, and runs a little way into its neighbours.</summary>
    private const float SolidSide = 5200, SolidOverlap = 40, Abyss = -400;
    private const int SolidCells = 320;

    private const int Groves = 32;

    private static readonly Colour Bank = Colour.Hex(0x86a860), WetSand = Colour.Hex(0xb0a498);

    private static readonly Material MapInk = new() { Shading = Shading.Unlit, Colour = Colour.Hex(0x2C5A70) };

    private readonly Reach reach;
    private readonly (Mesh Mesh, Material Material)[] sheets;
    private readonly Mesh plan;
    private readonly HeightField heights;
    private readonly BillboardSet bushes, trees;

    public CanyonWalls(Reach reach)
    {
        this.reach = reach;
        sheets = [.. SheetsOf(side: -1), .. SheetsOf(side: 1)];
        plan = new("Canyon plan", Plan);
        heights = new(new Vector2(SolidSide), Abyss, CanyonSection.Highest, SolidCells, SolidHeight);
        bushes = Planted(Plant.Thorn, perGrove: 12, farthest: 4, scale: 1.7f);
        trees = Planted(Plant.Oak, perGrove: 34, farthest: 3, scale: 1.9f);
    }

    private Vector3 Middle => reach.At(Reach.Length / 2, 0, 0);

    /// <summary>
    /// The meshes are already in the reach's own space, but SolidHeight counts from Middle, so the
    /// collider's object is moved there.
    /// </summary>
    public SceneObject Build() => new SceneObject("Canyon")
        .Holding(sheets.Select(sheet => new SceneObject("Side").With(new MeshRenderer(sheet.Mesh, sheet.Material))))
        .Holding(Plants.Showing(bushes), new SceneObject(ObjectNames.Cliff, Tags.Scenery).At(Middle).OnLayer(Layers.Ground)
            .With(new TerrainCollider { Heights = heights }));

    /// <summary>The floor as the map shows it.</summary>
    public SceneObject MapMark() => new SceneObject("Canyon mark").OnLayer(Layers.Minimap).With(new MeshRenderer(plan, MapInk));

    /// <summary>The woods along the river.</summary>
    public SceneObject Trees() => Plants.Showing(trees);

    private float SolidHeight(float x, float z)
    {
        (float along, float aside) = reach.Locate(x + Middle.X, z + Middle.Z);
        bool isWithin = along is > -SolidOverlap and < Reach.Length + SolidOverlap;
        // Abyss covers two cases: a place past the overlap at either end, and one beyond the rim,
        // where HeightAt gives null.
        return (isWithin ? CanyonSection.HeightAt(reach.ShareOfLap(along), aside) : null) ?? Abyss;
    }

    private Vector2[] SectionAt(int row, int side) => CanyonSection.Side(reach.ShareOfLap(row * RowLength), side);

    /// <summary>
    /// One column spans the floor from the left cliff foot to the right one. The extra columns that
    /// Sandstone.Sheet asks for, -1 and 2, fall back to the nearer side.
    /// </summary>
    private MeshData Plan() => Sandstone.Sheet(Rows, 1,
        (row, column) => reach.At(row * RowLength, SectionAt(row, column > 0 ? 1 : -1)[CanyonSection.CliffFoot].X, 0),
        (_, _, _) => (Vector2.Zero, Colour.White));

    /// <summary>
    /// Both sheets include CliffFoot, so they share an edge, and each looks past it to the other's
    /// next point for its normals.
    /// </summary>
    private (Mesh, Material)[] SheetsOf(int side) =>
    [
        (new Mesh("Canyon floor", () => Sheet(side, 0, CanyonSection.CliffFoot)), Sandstone.Sand),
        (new Mesh("Canyon wall", () => Sheet(side, CanyonSection.CliffFoot, CanyonSection.Points - 1)), Sandstone.Rock),
    ];

    private MeshData Sheet(int side, int first, int last)
    {
        // Rows -1 to 81, worked out once: Sandstone.Sheet looks one row past each end for its
        // normals, and those rows hold the neighbouring reach's shape. Row r therefore sits at
        // index r + 1.
        Vector2[][] sections = [.. Enumerable.Range(-1, Rows + 3).Select(row => SectionAt(row, side))];

        // Columns run from left to right on both sides.
        int PointOf(int column) => Math.Clamp(side > 0 ? first + column : last - column, 0, CanyonSection.Points - 1);
        Vector2 Cut(int row, int column) => sections[row + 1][PointOf(column)];

        return Sandstone.Sheet(Rows, last - first,
            (row, column) => reach.At(row * RowLength, Cut(row, column).X, Cut(row, column).Y),
            (row, column, normal) =>
            {
                int point = PointOf(column);
                // Positive where the rock lies farther from the river than in the rows before and
                // behind. On the right, 712 between two rows at 700 gives 12; on the left, -712
                // between two at -700 gives 12 as well.
                float recess = side * (Cut(row, column).X - (Cut(row - 1, column).X + Cut(row + 1, column).X) / 2);
                // The floor adds half the height, which eases the stretching of the picture up the
                // scree. The wall takes the smooth profile's run, so a point keeps its level in
                // the picture in every row and the beds follow the ledges.
                float across = first == 0 ? Cut(row, column).X + side * Cut(row, column).Y / 2 : -CanyonSection.RunTo(point);
                // A reach is 3200 units, four whole tiles, so the picture carries on unbroken into
                // the next one.
                return (new(row * RowLength, across), TintOf(point, Cut(row, column).Y, recess, normal));
            });
    }

    /// <summary>Green by the water, dark in the clefts and down in the gorge, bright on the ledges and at the rim.</summary>
    private static Colour TintOf(int point, float height, float recess, Vector3 normal) => point switch
    {
        0 => WetSand,
        1 or 2 => Bank,
        _ => Colour.White
            * (0.84f + 0.16f * Calc.Clamp01(height / 600) + 0.08f * normal.Y - Calc.Clamp(recess / 60, -0.08f, 0.3f)),
    };

    /// <param name="farthest">The last point of the section that they grow up to.</param>
    private BillboardSet Planted(Plant kind, int perGrove, int farthest, float scale) => new($"Canyon {kind}", () =>
    [
        .. Enumerable.Range(0, Groves).Select(grove => new BillboardClump([.. Enumerable.Range(0, perGrove).Select(plant =>
        {
            // The places hang on this seed alone, so a reach grows the same plants each time.
            int seed = (reach.Number * Groves + grove) * 2 + (int)kind * 997;
            float along = (grove + Noise.Hash(seed, plant, 1)) * Reach.Length / Groves;
            // The power draws plants towards the water. With farthest at 4, a hash of 0.25 gives 1
            // + 3 * 0.125 = 1.375, which is three eighths of the way from point 1 to point 2.
            float place = 1 + (farthest - 1) * MathF.Pow(Noise.Hash(seed, plant, 2), 1.5f);
            // Even plants stand on the left, odd ones on the right.
            Vector2[] section = CanyonSection.Side(reach.ShareOfLap(along), plant % 2 * 2 - 1);
            Vector2 foot = Vector2.Lerp(section[(int)place], section[(int)place + 1], place % 1);
            return Plants.Standing(kind, reach.At(along, foot.X, foot.Y), seed, plant, scale);
        })])),
    ]);
}
