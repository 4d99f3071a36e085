namespace Corvane.Playtest.Scenarios.Cockpit;

/// <summary>
/// What an eye sees of the cockpit around it, found by casting a grid of sight lines through its view at the cockpit's
/// solid parts: how much of the view the cockpit fills, and how much of it a single bare face takes.
/// </summary>
internal sealed class CockpitSight
{
    private const int Columns = 48, Rows = 27;

    /// <summary>Faces whose normals and planes agree this closely are counted as one face.</summary>
    private const float NormalSteps = 6, PlaneSteps = 8;

    private readonly (Transform Place, MeshData Mesh, bool IsBare)[] parts;

    public CockpitSight(SceneObject cockpit) => parts =
    [
        .. cockpit.GetAllInChildren<MeshRenderer>().Where(part => part.Material.Blend == Blend.Opaque)
            .Select(part => (part.Transform, part.Mesh.Data, part.Material.Texture is null)),
    ];

    /// <summary>The share of the view that the cockpit fills, and the share that its largest bare face fills.</summary>
    public (float Filled, float LargestBareFace) Survey(Camera eye)
    {
        var faces = new Dictionary<(int, Vector3, float), int>();
        int filled = 0;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                Ray sight = eye.ViewportRay(new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows));
                if (NearestFace(sight) is not { } face) continue;

                filled++;
                if (face.IsBare) faces[face.Key] = faces.GetValueOrDefault(face.Key) + 1;
            }
        }

        const float Lines = Columns * Rows;
        return (filled / Lines, faces.Count == 0 ? 0 : faces.Values.Max() / Lines);
    }

    private (bool IsBare, (int, Vector3, float) Key)? NearestFace(Ray sight)
    {
        (bool, (int, Vector3, float))? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        for (int index = 0; index < parts.Length; index++)
        {
            var (place, mesh, isBare) = parts[index];
            Vector3 origin = place.InverseTransformPoint(sight.Origin);
            Vector3 along = place.InverseTransformPoint(sight.Origin + sight.Direction) - origin;
            Vertex[] corners = mesh.Vertices;
            int[] indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vertex a = corners[indices[i]], b = corners[indices[i + 1]], c = corners[indices[i + 2]];
                if (Hit(origin, along, a.Position, b.Position, c.Position) is not { } distance || distance >= nearestDistance)
                    continue;

                nearestDistance = distance;
                Vector3 normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
                float plane = MathF.Round(Vector3.Dot(normal, a.Position) * PlaneSteps);
                nearest = (isBare, (index, Round(normal, NormalSteps), plane));
            }
        }

        return nearest;
    }

    private static Vector3 Round(Vector3 value, float steps) =>
        new(MathF.Round(value.X * steps), MathF.Round(value.Y * steps), MathF.Round(value.Z * steps));

    /// <summary>How far along the line it meets the triangle, from either side.</summary>
    private static float? Hit(Vector3 origin, Vector3 along, Vector3 a, Vector3 b, Vector3 c)
    {
        const float Parallel = 1e-9f;
        Vector3 ab = b - a, ac = c - a;
        Vector3 p = Vector3.Cross(along, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Parallel) return null;

        Vector3 fromA = origin - a;
        float u = Vector3.Dot(fromA, p) / determinant;
        if (u is < 0 or > 1) return null;

        Vector3 q = Vector3.Cross(fromA, ab);
        float v = Vector3.Dot(along, q) / determinant;
        if (v < 0 || u + v > 1) return null;

        float distance = Vector3.Dot(ac, q) / determinant;
        return distance > 0 ? distance : null;
    }
}
