/*
 * Builds each shape from a table and compares its signed volume with the one worked out by hand.
 * The sum is independent of position only for a closed mesh, and negative for one that is inside
 * out.
 */
using Corvane.Content.Models.Tools;

namespace Corvane.Tests.Content.Models;

/// <summary>A shape that is inside out or has a hole is invisible from some side; its signed volume shows both.</summary>
public sealed class MeshBuilderTests
{
    /// <summary>
    /// A face whose plane passes through the origin adds nothing to the volume, so its absence
    /// would not show; this offset avoids that.
    /// </summary>
    private static readonly Vector3 Aside = new(3, -4, 5);
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The bevelled box is 8 less twelve edges of 0.05² / 2 × 2, or 7.97. The outline's area of 3
    /// over a depth of 2 gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["box"] = (b => b.Box(Aside, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(Aside, new(2), 0.05f), 7.97f),
        ["mirrored box"] = (b => b.Mirrored(() => b.Box(Aside, new(1))), 2),
        ["concave outline"] = (b => b.Extrude(Ell, 1, 3), 6),
        ["concave outline, reversed"] = (b => b.Extrude([.. Enumerable.Reverse(Ell)], 1, 3), 6),
        ["cone"] = (b => b.Cone(Aside, Aside - Vector3.UnitY * 3, 1, 0, 64), MathF.PI),
        ["sphere"] = (b => b.Sphere(Aside, new(1, 1, 3), 64), 4 * MathF.PI),
        ["loft toward -z"] = (b => b.Loft([new(5, 1, 1, 1), new(4, 1, 1, 1), new(3, 1, 1, 1)], 64), 2 * MathF.PI),
        ["wing"] = (b => b.Wing([new(1, 5, -5, 0, 0.1f), new(2, 5, -5, 0, 0.1f)], 40), 6.93f),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ShapesAreClosedAndFaceOutward(string name)
    {
        var builder = new MeshBuilder();
        Shapes[name].Add(builder);
        var data = builder.Build();

        var volume = 0f;
        foreach (var corners in data.Indices.Select(index => data.Vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, face) > 0));
            // The signed volume of the tetrahedron between the triangle and the origin.
            volume += Vector3.Dot(face, corners[0].Position) / 6;
        }

        // Taken as a ratio, the tolerance is 1% for every size, which leaves room for round shapes
        // made of 64 flat sides.
        Assert.Equal(1, volume / Shapes[name].Volume, 0.01f);
    }
}
