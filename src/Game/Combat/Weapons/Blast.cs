namespace Corvane.Game.Combat.Weapons;

/// <summary>The shock wave of an explosion.</summary>
public static class Blast
{
    private const float Lift = 3;

    /// <summary>Pushes every body within the radius outwards and a little up, and lists the colliders it reached.</summary>
    public static List<Collider> Spread(Vector3 centre, float radius, float force)
    {
        List<Collider> reached = [];
        Probe.Overlap(centre, radius, reached);
        foreach (Body? body in reached.Select(collider => collider.Body).Distinct())
            body?.AddExplosionForce(force, centre, radius, Lift);
        return reached;
    }
}
