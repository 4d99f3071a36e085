namespace Corvane.Game.Mission;

/// <summary>Some enemies of one kind, in line abreast about a point (x east, z north), and how hard they fight.</summary>
/// <param name="Height">Above the ground, for aircraft.</param>
/// <param name="Firepower">How much its fire hurts, against the usual.</param>
/// <remarks>What a row may leave out and is not nothing has its default here, where a reader compiled ahead sees it.</remarks>
[NamedBy("kind")]
public sealed record EnemyGroup(
    EnemyKind Kind, float X, float Z, int Count = 1, float Spacing = 900, float Height = 700, float Firepower = 1) : ISelfChecking
{
    private const float LowestFlight = 60;
    private const float TightestSpacing = 100;

    /// <summary>Degrees clockwise from north. The carrier ignores it: the level table sets its course.</summary>
    public float Heading { get; init; }

    /// <summary>Units a second, for jets and pirates, in place of the kind's own.</summary>
    public float? Speed { get; init; }

    /// <summary>Hit points in place of the kind's own. Jets and ships get theirs from the level.</summary>
    public int? Health { get; init; }

    /// <summary>How near the player must come before it turns to fight or opens fire, in place of the kind's own.</summary>
    public float? Alertness { get; init; }

    /// <summary>Whether jets, and ships with a rack, fire homing missiles. A missile battery always does.</summary>
    public bool Missiles { get; init; }

    /// <summary>How many of the player's missiles each jet draws off.</summary>
    public int Flares { get; init; }

    public EnemyClass Class => Kind.Class;

    public bool Flies => Class is EnemyClass.Jet or EnemyClass.Helicopter;

    /// <summary>Where each member starts, with its height above the ground as y.</summary>
    public IEnumerable<Vector3> Places() => Enumerable.Range(0, Count).Select(member =>
        new Vector3(X, Flies ? Height : 0, Z)
        + Quaternion.Euler(0, Heading, 0) * Vector3.Right * Spacing * (member - (Count - 1) / 2f));

    public IEnumerable<string> Problems()
    {
        if (Count < 1) yield return $"A group of {Kind} is empty.";
        if (Spacing < TightestSpacing) yield return $"A group of {Kind} overlaps itself.";
        if (Flies && Height < LowestFlight) yield return $"A {Kind} starts too low.";
        if (Speed <= 0 || Health <= 0 || Alertness <= 0 || Firepower < 0 || Flares < 0)
            yield return $"A number of a {Kind} is too small.";
        if (Health is not null && Kind.TakesHealthFromTheLevel)
            yield return $"The level sets the health of a {Kind}.";
    }
}
