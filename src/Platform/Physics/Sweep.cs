namespace Corvane.Platform.Physics;

/// <summary>Finds when and where a shape moving in a straight line first touches one that stands still.</summary>
internal static partial class Sweep
{
    private const float Skin = 0.01f;
    private const float Negligible = 1e-9f;
    private const int CornerRefinements = 12;

    /// <summary>The time is the fraction of the move, and 0 when the shapes overlap from the start.</summary>
    public static bool Touches(in Shape mover, Vector3 move, in Shape obstacle, out float time, out Vector3 point)
    {
        if (mover.Kind > obstacle.Kind)
        {
            bool touches = Touches(obstacle, -move, mover, out time, out point);
            point += move * time;
            return touches;
        }

        (time, point) = (0, default);
        return (mover.Kind, obstacle.Kind) switch
        {
            (ShapeKind.Sphere, ShapeKind.Sphere) => SphereToSphere(mover, move, obstacle, out time, out point),
            (ShapeKind.Sphere, ShapeKind.Box) => SphereToBox(mover, move, obstacle, out time, out point),
            (ShapeKind.Sphere, ShapeKind.Terrain) => SphereToTerrain(mover, move, obstacle, out time, out point),
            (ShapeKind.Box, ShapeKind.Box) => BoxToBox(mover, move, obstacle, out time, out point),
            (ShapeKind.Box, ShapeKind.Terrain) => BoxToTerrain(mover, move, obstacle, out time, out point),
            _ => false,
        };
    }

    public static bool Overlap(in Shape a, in Shape b) => Touches(a, Vector3.Zero, b, out _, out _);

    private static bool SphereToSphere(in Shape mover, Vector3 move, in Shape sphere, out float time, out Vector3 point)
    {
        (time, point) = (0, default);
        Vector3 start = mover.Centre - sphere.Centre;
        float reach = mover.Radius + sphere.Radius;
        if (start.LengthSquared() > reach * reach)
        {
            // Working from the nearest approach keeps the precision that the quadratic formula loses on long casts.
            float lengthSquared = move.LengthSquared();
            if (lengthSquared < Negligible) return false;
            float nearest = -Vector3.Dot(start, move) / lengthSquared;
            float depthSquared = reach * reach - (start + move * nearest).LengthSquared();
            if (nearest < 0 || depthSquared < 0) return false;
            time = Math.Max(0, nearest - MathF.Sqrt(depthSquared / lengthSquared));
            if (time > 1) return false;
        }

        point = sphere.Centre + (start + move * time) * (sphere.Radius / Math.Max(reach, Negligible));
        return true;
    }

    private static bool SphereToBox(in Shape mover, Vector3 move, in Shape box, out float time, out Vector3 point)
    {
        point = default;
        Vector3 start = box.ToLocal(mover.Centre), path = box.ToLocalDirection(move);
        Vector3 padded = box.Extent + new Vector3(mover.Radius);
        if (!Clip(start, path, -padded, padded, out time, out float leave)) return false;

        // The padded box has sharp edges where the true one is rounded: close the remaining gap step by step.
        for (int i = 0; i < CornerRefinements; i++)
        {
            Vector3 centre = start + path * time, nearest = Vector3.Clamp(centre, -box.Extent, box.Extent);
            float distance = Vector3.Distance(centre, nearest), gap = distance - mover.Radius;
            point = box.ToWorld(nearest);
            if (gap <= Skin || mover.Radius == 0) return true;

            float closing = Vector3.Dot(nearest - centre, path) / distance;
            if (closing <= 0) return false;
            time += gap / closing;
            if (time > leave) return false;
        }
        return true;
    }

    private static bool BoxToBox(in Shape mover, Vector3 move, in Shape box, out float time, out Vector3 point)
    {
        (time, point) = (0, default);
        float leave = 1;
        Vector3 start = box.ToLocal(mover.Centre), path = box.ToLocalDirection(move);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(box.Rotation) * mover.Rotation);

        // Two boxes touch only while their shadows overlap on every face normal and on every product of two edges.
        Span<Vector3> axes = stackalloc Vector3[15];
        (axes[0], axes[1], axes[2]) = (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);
        (axes[3], axes[4], axes[5]) = (turn.X.AsVector3(), turn.Y.AsVector3(), turn.Z.AsVector3());
        for (int i = 0; i < 9; i++) axes[6 + i] = Vector3.Cross(axes[i / 3], axes[3 + i % 3]);

        foreach (Vector3 axis in axes)
        {
            if (axis.LengthSquared() < 1e-6f) continue;
            var inMover = new Vector3(Vector3.Dot(axis, axes[3]), Vector3.Dot(axis, axes[4]), Vector3.Dot(axis, axes[5]));
            float reach = Vector3.Dot(Vector3.Abs(axis), box.Extent) + Vector3.Dot(Vector3.Abs(inMover), mover.Extent);
            if (!Narrow(Vector3.Dot(start, axis), Vector3.Dot(path, axis), -reach, reach, ref time, ref leave)) return false;
        }

        Shape arrived = mover.Moved(move * time);
        point = box.Nearest(arrived.Nearest(box.Nearest(arrived.Centre)));
        return true;
    }

    /// <summary>The part of a path that lies within an upright box, as fractions of the path.</summary>
    private static bool Clip(Vector3 start, Vector3 path, Vector3 min, Vector3 max, out float enter, out float leave)
    {
        (enter, leave) = (0, 1);
        return Narrow(start.X, path.X, min.X, max.X, ref enter, ref leave)
            && Narrow(start.Y, path.Y, min.Y, max.Y, ref enter, ref leave)
            && Narrow(start.Z, path.Z, min.Z, max.Z, ref enter, ref leave);
    }

    /// <summary>Shrinks a span of time to the part in which a moving value lies between two limits.</summary>
    private static bool Narrow(float start, float change, float min, float max, ref float enter, ref float leave)
    {
        if (Math.Abs(change) < Negligible) return start >= min && start <= max;
        float atMin = (min - start) / change, atMax = (max - start) / change;
        enter = Math.Max(enter, Math.Min(atMin, atMax));
        leave = Math.Min(leave, Math.Max(atMin, atMax));
        return enter <= leave;
    }
}
