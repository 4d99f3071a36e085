/*
 * Makes three kinds of rock, each from one shared mesh that a grid formula shapes and
 * Sandstone.Sheet turns into a surface. The public methods wrap that mesh in a new object through
 * Rock and add simple colliders that only roughly follow it, so a change to a formula needs a look
 * at its collider too. ButteProfile has to stay above ButteMesh, whose initialiser reads its
 * length.
 */
namespace Corvane.Content.Models.Canyon;

/// <summary>The rocks that stand clear of the canyon's walls, visible and solid. Each has its origin at water level.</summary>
internal static class Outcrops
{
    public const float ButteHeight = 230;

    private const int Sides = 14;
    private const float ArchHalfSpan = 840, ArchFoot = 190, ArchRise = 360, ArchThickness = 42;
    private const int ArchRows = 28;

    /// <summary>From the foot up, as the radius and the height: scree, a waist, and a cap of harder stone.</summary>
    private static readonly Vector2[] ButteProfile =
    [
        new(135, -5), new(88, 50), new(66, 72), new(60, 110), new(52, 150), new(49, 178), new(62, 190), new(66, 212),
        new(60, ButteHeight), new(0, ButteHeight),
    ];

    private static readonly Mesh ButteMesh = new("Butte", () => Sandstone.Sheet(ButteProfile.Length - 1, Sides,
        (row, column) =>
        {
            // Sandstone.Sheet also asks for the rows before the first and after the last, so the
            // row is clamped here. The paint below is asked only for real rows and needs no clamp.
            Vector2 ring = ButteProfile[Math.Clamp(row, 0, ButteProfile.Length - 1)], round = Round(column);
            return new Vector3(round.X, 0, round.Y) * ring.X * Lumps(row, column) + Vector3.Up * ring.Y;
        },
        (row, column, _) => (new(column * Sandstone.Tile / Sides / 2, -ButteProfile[row].Y * 1.5f), Colour.White)));

    private static readonly Mesh ArchMesh = new("Arch", () => Sandstone.Sheet(ArchRows, Sides, ArchPoint,
        (row, column, _) => (new(ArchPoint(row, column).X, column * Sandstone.Tile / Sides / 2), Colour.White)));

    private static readonly Mesh DeadEndMesh = new("Dead end", () => Sandstone.Sheet(40, 16, DeadEndPoint,
        (row, column, _) => (new(DeadEndPoint(row, column).X, -DeadEndPoint(row, column).Y), Colour.White)));

    /// <summary>A tower with a flat top.</summary>
    public static SceneObject Butte() => Rock(nameof(Butte), ButteMesh).With(
        new BoxCollider { Centre = new(0, ButteHeight / 2, 0), Size = new(92, ButteHeight, 92) },
        new SphereCollider { Radius = 90 });

    /// <summary>A natural bridge from wall to wall, along x.</summary>
    public static SceneObject Arch() => Rock(nameof(Arch), ArchMesh).Holding(Enumerable.Range(0, ArchRows + 1).Select(row =>
        new SceneObject(nameof(Arch), Tags.Scenery).At(ArchSpine(row)).OnLayer(Layers.Ground)
            .With(new SphereCollider { Radius = ArchGirth(row) })));

    /// <summary>A wall across the whole canyon, facing along z.</summary>
    public static SceneObject DeadEnd() => Rock(nameof(DeadEnd), DeadEndMesh).With(new BoxCollider
    {
        Centre = new(0, CanyonSection.Highest / 2, 0),
        Size = new(CanyonSection.HalfWidth * 2, CanyonSection.Highest, 160),
    });

    /// <summary>
    /// The callers add the colliders, since the mesh here is only for show.
    /// </summary>
    private static SceneObject Rock(string name, Mesh mesh) =>
        new SceneObject(name, Tags.Scenery).OnLayer(Layers.Ground).With(new MeshRenderer(mesh, Sandstone.Rock));

    /// <summary>
    /// Column 14 comes back to the angle of column 0, which closes the ring.
    /// </summary>
    private static Vector2 Round(int column) => new(float.CosPi(2f * column / Sides), float.SinPi(2f * column / Sides));

    /// <summary>
    /// The noise is read on a circle, so the first and last columns get the same lump and no gap
    /// opens between them.
    /// </summary>
    private static float Lumps(int row, int column) =>
        1 + 0.34f * Noise.Fractal(Round(column) * 1.4f + new Vector2(row * 0.23f), 2, 5);

    /// <summary>
    /// Runs from -1 at row 0 through 0 at the crown, row 14, to 1 at row 28.
    /// </summary>
    private static float ArchShare(int row) => 2f * row / ArchRows - 1;

    /// <summary>
    /// A parabola: 190 high at both ends and 190 + 360 = 550 at the crown.
    /// </summary>
    private static Vector3 ArchSpine(int row) =>
        new(ArchShare(row) * ArchHalfSpan, ArchFoot + ArchRise * (1 - ArchShare(row) * ArchShare(row)), 0);

    /// <summary>
    /// The cube keeps the middle slim and swells the ends: 42 at the crown, about 58 halfway out
    /// and 168 at the walls. The colliders use the same girth, and their spheres overlap all along
    /// the spine.
    /// </summary>
    private static float ArchGirth(int row) => ArchThickness * (1 + 3 * MathF.Pow(MathF.Abs(ArchShare(row)), 3));

    /// <summary>
    /// The minus sign sets the way round in which the columns run, and with it which side is the
    /// front. Without it the arch would face inwards.
    /// </summary>
    private static Vector3 ArchPoint(int row, int column) =>
        ArchSpine(row) + new Vector3(0, Round(column).X, -1.3f * Round(column).Y) * ArchGirth(row) * Lumps(row, column);

    private static Vector3 DeadEndPoint(int row, int column)
    {
        // Rows 0 to 40 run from -1300 to 1300 across, and columns 0 to 16 from 10 below the water
        // to 870 above it, before the crest scales them.
        var place = new Vector2((row / 20f - 1) * CanyonSection.HalfWidth, column * 55 - 10);
        // It depends on x alone, so a whole upright line of points stretches together.
        float crest = 1 + 0.2f * Noise.Fractal(new(place.X / 400, 0.5f), 3, seed: 8);
        // Each column stands 9 farther back than the one below, so the face leans away by 144 in
        // all.
        return new(place.X, place.Y * crest, 150 - column * 9 + 110 * Noise.Fractal(place / new Vector2(260, 500), 3, seed: 7));
    }
}
