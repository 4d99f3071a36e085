namespace Corvane.Platform.Physics;

/// <summary>The first thing that a cast touched. The distance is how far the cast had travelled.</summary>
public readonly record struct ProbeHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Asks what lies along a line or within a sphere. A mask has one bit for each layer.</summary>
public static class Probe
{
    public const int AllLayers = ~0;

    /// <summary>Further than anything in the world is from anything else.</summary>
    public const float Unlimited = 2_000_000;

    public static ProbeHit? Ray(
        Vector3 origin, Vector3 direction, float length = Unlimited, int mask = AllLayers, bool includeTriggers = false) =>
        Sphere(origin, 0, direction, length, mask, includeTriggers);

    /// <summary>Pushes a sphere along a line. It passes through whatever it starts inside.</summary>
    public static ProbeHit? Sphere(
        Vector3 origin, float radius, Vector3 direction, float length, int mask = AllLayers, bool includeTriggers = false)
    {
        var probe = Shape.Sphere(origin, radius);
        direction = direction.Normalized;
        length = Math.Min(length, Unlimited);
        ProbeHit? nearest = null;
        Envelope reach = probe.Envelope.Stretched(direction * length);
        foreach (Collider collider in Engine.Current.Enabled<Collider>())
        {
            if (!IsCandidate(collider, reach, mask, includeTriggers)) continue;
            if (!Sweep.Touches(probe, direction * length, collider.Shape, out float time, out Vector3 point) || time == 0)
                continue;

            length *= time;
            reach = probe.Envelope.Stretched(direction * length);
            nearest = new ProbeHit(collider, point, length);
        }
        return nearest;
    }

    /// <summary>Replaces the list's contents with the colliders that reach into a sphere.</summary>
    public static void Overlap(
        Vector3 centre, float radius, List<Collider> found, int mask = AllLayers, bool includeTriggers = false)
    {
        var probe = Shape.Sphere(centre, radius);
        Envelope reach = probe.Envelope;
        found.Clear();
        foreach (Collider collider in Engine.Current.Enabled<Collider>())
            if (IsCandidate(collider, reach, mask, includeTriggers) && Sweep.Overlap(probe, collider.Shape)) found.Add(collider);
    }

    private static bool IsCandidate(Collider collider, in Envelope reach, int mask, bool includeTriggers)
    {
        if ((mask & 1 << collider.Object.Layer) == 0 || (collider.IsTrigger && !includeTriggers)) return false;
        collider.Refresh();
        return reach.Meets(collider.Envelope);
    }
}
