using System.Text.Json;

namespace Corvane.Game.Mission;

/// <summary>
/// One row of data/enemies.json: what one kind of enemy flies and fights with. A figure that its class uses must be above 0,
/// and one that it does not use is left out. A mission's group may set the speed, health or alertness in place of these.
/// </summary>
[NamedBy("kind")]
public sealed record EnemyFigures(EnemyKind Kind) : ISelfChecking
{
    /// <summary>The width of the fireball that it ends in.</summary>
    public float Blast { get; init; }

    /// <summary>Its hit points, but for jets and warships, which get theirs from the level.</summary>
    public int Health { get; init; }

    /// <summary>Units a second: a jet's cruise, or a boarder's way through the water.</summary>
    public float Speed { get; init; }

    /// <summary>Of a jet's nose gun, or of each of a helicopter's door guns.</summary>
    public float RoundsPerSecond { get; init; }

    /// <summary>How near the player must come before a helicopter or a gun opens fire.</summary>
    public float Alertness { get; init; }

    /// <summary>How near a boarder must come to the player's carrier to take it.</summary>
    public float BoardingRange { get; init; }

    /// <summary>A helicopter's door gunners fire for so many seconds, and then hold their fire as long.</summary>
    public float BurstSeconds { get; init; }

    /// <summary>The pause between the rounds of a gun's burst.</summary>
    public float SecondsBetweenRounds { get; init; }

    /// <summary>How near a blast must come to a gun to hurt it.</summary>
    public float HitRadius { get; init; }

    /// <summary>A jet's charge in survival's waves.</summary>
    public float WaveSpeed { get; init; }

    /// <summary>The rate of a jet's gun in survival's waves.</summary>
    public float WaveRoundsPerSecond { get; init; }

    public IEnumerable<string> Problems()
    {
        foreach ((string name, float value, bool used) in Figures())
        {
            if (used && value == 0) yield return $"\"{name}\" must be given, and above 0.";
            else if (used && !(value > 0)) yield return $"\"{name}\" is {value}, and must be above 0.";
            else if (!used && value != 0) yield return $"\"{name}\" is of no use to it.";
        }
    }

    /// <summary>Each figure by the name that the file gives it, and whether this kind's class uses it.</summary>
    private (string Name, float Value, bool Used)[] Figures()
    {
        EnemyClass type = Kind.Class;
        return
        [
            (Field(nameof(Blast)), Blast, true),
            (Field(nameof(Health)), Health, !Kind.TakesHealthFromTheLevel),
            (Field(nameof(Speed)), Speed, type == EnemyClass.Jet || Kind.Boards),
            (Field(nameof(RoundsPerSecond)), RoundsPerSecond, type is EnemyClass.Jet or EnemyClass.Helicopter),
            (Field(nameof(Alertness)), Alertness, type is EnemyClass.Helicopter or EnemyClass.Gun),
            (Field(nameof(BoardingRange)), BoardingRange, Kind.Boards),
            (Field(nameof(BurstSeconds)), BurstSeconds, type == EnemyClass.Helicopter),
            (Field(nameof(SecondsBetweenRounds)), SecondsBetweenRounds, type == EnemyClass.Gun),
            (Field(nameof(HitRadius)), HitRadius, type == EnemyClass.Gun),
            (Field(nameof(WaveSpeed)), WaveSpeed, type == EnemyClass.Jet),
            (Field(nameof(WaveRoundsPerSecond)), WaveRoundsPerSecond, type == EnemyClass.Jet),
        ];
    }

    private static string Field(string property) => JsonNamingPolicy.CamelCase.ConvertName(property);
}
