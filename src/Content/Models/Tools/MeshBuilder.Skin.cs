namespace Corvane.Content.Models.Tools;

// The one routine behind every solid shape: a surface stretched over a stack of rings.
internal sealed partial class MeshBuilder
{
    private const float DefaultCrease = 40;

    /// <summary>
    /// Joins rings of equal length into a surface that faces outward whichever way they run. Neighbouring faces are shaded
    /// as one unless they meet at more than the crease angle. Rings that are not closed make an open sheet, without caps.
    /// </summary>
    public MeshBuilder Skin(Vector3[][] rings, bool closed = true, bool caps = true, float creaseDegrees = DefaultCrease)
    {
        var faces = FaceNormals(rings, closed);
        if (EnclosedVolume(rings, faces) < 0)
        {
            rings = [.. Enumerable.Reverse(rings)];
            faces = FaceNormals(rings, closed);
        }

        var crease = MathF.Cos(float.DegreesToRadians(creaseDegrees));
        for (var row = 0; row < faces.GetLength(0); row++)
        {
            for (var column = 0; column < faces.GetLength(1); column++)
            {
                var own = faces[row, column];
                Corner At(int i, int j) => new(rings[i][j % rings[i].Length], SmoothNormal(faces, closed, i, j, own, crease));
                Corner a = At(row, column), b = At(row, column + 1), c = At(row + 1, column + 1), d = At(row + 1, column);
                AddTriangle(a, b, c);
                AddTriangle(a, c, d);
            }
        }

        if (closed && caps)
            Polygon([.. Enumerable.Reverse(rings[0])]).Polygon(rings[^1]);
        return this;
    }

    /// <summary>A curved sheet that shows a whole texture, given the point for each (u right, v down) of the picture.</summary>
    public MeshBuilder Patch(Func<float, float, Vector3> surface, int cells = 4)
    {
        const float Nudge = 0.01f;
        Corner At(int column, int row)
        {
            float u = (float)column / cells, v = (float)row / cells;
            var point = surface(u, v);
            var normal = Vector3.Cross((surface(u + Nudge, v) - point) / Nudge, (surface(u, v + Nudge) - point) / Nudge);
            return new(point, normal, new Vector2(u, v));
        }

        for (var row = 0; row < cells; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                AddTriangle(At(column, row), At(column + 1, row), At(column + 1, row + 1));
                AddTriangle(At(column, row), At(column + 1, row + 1), At(column, row + 1));
            }
        }

        return this;
    }

    /// <summary>Each face's normal, as long as twice the face's area.</summary>
    private static Vector3[,] FaceNormals(Vector3[][] rings, bool closed)
    {
        var points = rings[0].Length;
        var faces = new Vector3[rings.Length - 1, closed ? points : points - 1];
        for (var row = 0; row < faces.GetLength(0); row++)
        {
            for (var column = 0; column < faces.GetLength(1); column++)
            {
                var next = (column + 1) % points;
                faces[row, column] =
                    Vector3.Cross(rings[row + 1][next] - rings[row][column], rings[row + 1][column] - rings[row][next]);
            }
        }

        return faces;
    }

    /// <summary>Proportional to the volume inside the surface; negative when it is inside out.</summary>
    private static float EnclosedVolume(Vector3[][] rings, Vector3[,] faces)
    {
        var middle = rings.SelectMany(ring => ring).Aggregate(Vector3.Add) / (rings.Length * rings[0].Length);
        var volume = Vector3.Dot(Polygons.Normal(rings[^1]), rings[^1][0] - middle) -
            Vector3.Dot(Polygons.Normal(rings[0]), rings[0][0] - middle);
        for (var row = 0; row < faces.GetLength(0); row++)
        {
            for (var column = 0; column < faces.GetLength(1); column++)
            {
                var centre = (rings[row][column] + rings[row + 1][(column + 1) % rings[0].Length]) / 2;
                volume += Vector3.Dot(faces[row, column], centre - middle);
            }
        }

        return volume;
    }

    private static Vector3 SmoothNormal(Vector3[,] faces, bool closed, int row, int column, Vector3 own, float crease)
    {
        var columns = faces.GetLength(1);
        var sum = Vector3.Zero;
        for (var i = Math.Max(row - 1, 0); i <= Math.Min(row, faces.GetLength(0) - 1); i++)
        {
            for (var j = column - 1; j <= column; j++)
            {
                if (!closed && (j < 0 || j == columns)) continue;

                var face = faces[i, (j + columns) % columns];
                if (Vector3.Dot(face, own) > crease * face.Length() * own.Length())
                    sum += face;
            }
        }

        return sum.LengthSquared() > 0 ? sum : own;
    }
}
