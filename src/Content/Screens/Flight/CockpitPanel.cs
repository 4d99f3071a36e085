namespace Corvane.Content.Screens.Flight;

/// <summary>
/// Where the cockpit's instrument panel lies on the flat display while the head looks straight ahead, so that the controls
/// can stand clear of it. The cockpit's model is seen from its own origin along +z, which is where the head rests.
/// </summary>
internal static class CockpitPanel
{
    /// <summary>The object of the cockpit's model that carries the instruments' face.</summary>
    public const string FaceName = "Panel";

    private static SceneObject? measured;
    private static Vector3[] corners = [];
    private static int[] triangles = [];
    private static Vector2[] seen = [];
    private static (float Height, float Spread) seenFor;

    /// <summary>Whether the flat display shows the panel now.</summary>
    public static bool IsInView => !ControlScheme.IsVr && CameraSwitch.instance is { c: true } view
        && view.twoD_Cockpit.OrNull() is { IsActive: true };

    /// <summary>
    /// The highest point of the panel over a span of a canvas of that height, in its units from the middle; negative
    /// infinity where the span misses the panel, or the panel is not in view.
    /// </summary>
    public static float TopOver(float left, float right, float canvasHeight)
    {
        if (!IsInView || !Project(canvasHeight)) return float.NegativeInfinity;

        float top = float.NegativeInfinity;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
            top = MathF.Max(top, TopOver(seen[triangles[i]], seen[triangles[i + 1]], seen[triangles[i + 2]], left, right));
        return top;
    }

    /// <summary>Whether a rectangle of a canvas of that height lies on the panel, or within a margin above it.</summary>
    public static bool Covers(Rect rect, float canvasHeight, float margin = 0) =>
        rect.Y < TopOver(rect.X, rect.X + rect.Width, canvasHeight) + margin;

    private static bool Project(float canvasHeight)
    {
        if (!Measure()) return false;

        float spread = MathF.Tan(CameraSwitch.instance!.CockPitCam.Require<Camera>().FieldOfView * Calc.DegToRad / 2);
        if (seenFor == (canvasHeight, spread)) return true;

        seenFor = (canvasHeight, spread);
        for (int i = 0; i < corners.Length; i++)
            seen[i] = new Vector2(corners[i].X, corners[i].Y) / (corners[i].Z * spread) * canvasHeight / 2;
        return true;
    }

    /// <summary>Reads the face's corners once for each cockpit, as the model's own space has them.</summary>
    private static bool Measure()
    {
        SceneObject cockpit = CameraSwitch.instance!.twoD_Cockpit;
        if (measured == cockpit) return corners.Length > 0;

        measured = cockpit;
        seenFor = default;
        if (cockpit.FindChild(FaceName)?.Get<MeshRenderer>() is not { } face)
        {
            (corners, triangles, seen) = ([], [], []);
            return false;
        }

        MeshData shape = face.Mesh.Data;
        corners = [.. shape.Vertices.Select(corner =>
            cockpit.Transform.InverseTransformPoint(face.Transform.TransformPoint(corner.Position)))];
        (triangles, seen) = (shape.Indices, new Vector2[corners.Length]);
        return true;
    }

    private static float TopOver(Vector2 a, Vector2 b, Vector2 c, float left, float right)
    {
        if (MathF.Max(a.X, MathF.Max(b.X, c.X)) <= left || MathF.Min(a.X, MathF.Min(b.X, c.X)) >= right)
            return float.NegativeInfinity;

        float top = MathF.Max(Within(a, left, right), MathF.Max(Within(b, left, right), Within(c, left, right)));
        foreach (float x in (ReadOnlySpan<float>)[left, right])
            top = MathF.Max(top, MathF.Max(Across(a, b, x), MathF.Max(Across(b, c, x), Across(c, a, x))));
        return top;
    }

    private static float Within(Vector2 corner, float left, float right) =>
        corner.X >= left && corner.X <= right ? corner.Y : float.NegativeInfinity;

    /// <summary>The height of an edge where it crosses an upright line.</summary>
    private static float Across(Vector2 from, Vector2 to, float x) =>
        from.X == to.X || x < MathF.Min(from.X, to.X) || x > MathF.Max(from.X, to.X)
            ? float.NegativeInfinity
            : Calc.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
}
