/*
 * Sweeps a sphere or a box along a straight move against a height field. The path is taken into
 * the field's unscaled space, cut to its bounds, tested at its entry, then sampled and bisected. A
 * box runs the same steps as eight spheres of no radius, and its earliest hit wins.
 */
namespace Corvane.Platform.Physics;

internal static partial class Sweep
{
    private const int SamplesPerCell = 2;
    private const int SurfaceBisections = 10;

    private static bool SphereToTerrain(in Shape mover, Vector3 move, in Shape terrain, out float time, out Vector3 point)
    {
        point = default;
        HeightField field = terrain.Field!;
        Vector3 start = terrain.ToLocal(mover.Centre) / terrain.Extent, path = terrain.ToLocalDirection(move) / terrain.Extent;
        float radius = mover.Radius / terrain.Extent.Y;
        // Only the height is padded, so the sphere's centre itself must pass over the field to
        // touch it.
        var padding = new Vector3(0, radius + Skin, 0);
        if (!Clip(start, path, field.Min - padding, field.Max + padding, out time, out float leave)) return false;
        // March needs a clear start, so a path grounded on entry is already a hit at that time.
        if (!IsGrounded(field, start + path * time, radius) && !March(field, start, path, radius, ref time, leave)) return false;

        Vector3 centre = start + path * time;
        point = terrain.ToWorld(centre with { Y = field.Height(centre.X, centre.Z, out _) } * terrain.Extent);
        return true;
    }

    /// <summary>Ground is smooth at the size of an aircraft, so a box meets it with a corner first.</summary>
    private static bool BoxToTerrain(in Shape mover, Vector3 move, in Shape terrain, out float time, out Vector3 point)
    {
        (time, point) = (float.MaxValue, default);
        for (int i = 0; i < 8; i++)
        {
            // The bits of i pick the signs: 5 gives (1, -1, 1).
            var side = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
            Shape corner = Shape.Sphere(mover.ToWorld(side * mover.Extent), 0);
            if (SphereToTerrain(corner, move, terrain, out float when, out Vector3 where) && when < time)
                (time, point) = (when, where);
        }
        if (time <= 1) return true;
        time = 0;
        return false;
    }

    /// <summary>Walks on from a time at which the sphere is clear to the first at which it is grounded.</summary>
    private static bool March(HeightField field, Vector3 start, Vector3 path, float radius, ref float time, float leave)
    {
        float cellsCrossed = (new Vector2(path.X, path.Z) / field.CellSize).Length() * (leave - time);
        // The added 1 leaves a sample for a vertical path; 3.2 cells give 7.
        int samples = 1 + (int)(cellsCrossed * SamplesPerCell);
        float enter = time, clear = time;
        for (int i = 1; i <= samples; i++)
        {
            time = float.Lerp(enter, leave, (float)i / samples);
            if (!IsGrounded(field, start + path * time, radius))
            {
                clear = time;
                continue;
            }

            // Time stays grounded and clear stays clear, so the halvings end on the touching side.
            for (int n = 0; n < SurfaceBisections; n++)
            {
                float middle = (clear + time) / 2;
                if (IsGrounded(field, start + path * middle, radius)) time = middle;
                else clear = middle;
            }
            return true;
        }
        return false;
    }

    /// <summary>
    /// Turns a distance square to the slope into a height: radius 2 on slope 0.75 allows 2 * 1.25 =
    /// 2.5. A centre below ground counts too.
    /// </summary>
    private static bool IsGrounded(HeightField field, Vector3 centre, float radius) =>
        centre.Y - field.Height(centre.X, centre.Z, out Vector2 slope) <= radius * MathF.Sqrt(1 + slope.LengthSquared());
}
