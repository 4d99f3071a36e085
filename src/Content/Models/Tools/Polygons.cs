namespace Corvane.Content.Models.Tools;

/// <summary>Geometry of flat outlines in space.</summary>
internal static class Polygons
{
    /// <summary>Points to the side from which the corners run clockwise, and is as long as twice the area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Cuts an outline that does not cross itself into triangles of corner numbers, by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        var normal = Normal(corners);
        var left = Enumerable.Range(0, corners.Length).ToList();
        var triangles = new List<(int, int, int)>();
        for (int i = 0, misses = 0; left.Count >= 3; i %= left.Count)
        {
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            // A whole round without an ear means that what is left has no area.
            if (misses > left.Count || IsEar(corners, left, a, b, c, normal))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                misses = 0;
            }
            else
            {
                i++;
                misses++;
            }
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int first, int second, int third, Vector3 normal)
    {
        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);

        Vector3 a = corners[first], b = corners[second], c = corners[third];
        if (Turn(a, b, c) < 0) return false;

        foreach (var index in left)
        {
            var point = corners[index];
            if (point == a || point == b || point == c) continue;
            if (Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) >= 0) return false;
        }

        return true;
    }
}
