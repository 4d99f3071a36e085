using Corvane.Content.Models.Surface.Ground;

namespace Corvane.Content.Scenes.Play;

/// <summary>Where a jet appears, level and heading so many degrees right of north.</summary>
internal sealed record StartPlace(Vector3 Position, float Heading)
{
    public SceneObject Mark() => new SceneObject("Start").At(Position).Turned(0, Heading, 0);
}

/// <summary>Where things stand in the two campaign scenes, from data/places.json.</summary>
internal sealed record Places(
    Vector3 CarrierPos1, Vector3 CarrierPos2, Places.Airfield[] Airfields, Places.AirStart[] AirStarts,
    Places.IslandPlace[] Islands, Vector3[] IslandSites) : ISelfChecking
{
    private static readonly Lazy<Places> Table = new(() => DataTables.Read<Places>("places.json", ContentTables.Default));

    public static Places All => Table.Value;

    public static Airfield AirfieldOf(int level) =>
        All.Airfields.FirstOrDefault(field => field.Levels.Contains(level)) ?? All.Airfields[0];

    /// <summary>The land of a level. Its origin lies at the site of the level's airfield.</summary>
    public static Land GroundOf(int level) => AirfieldOf(level).Climate == Climate.Desert ? Land.Desert : Land.Green;

    /// <summary>Where a level puts the player's carrier, at sea level.</summary>
    public static Vector3 CarrierOf(int level) =>
        LevelEnvironmentTable.RowOf(level)?.Carrier == CarrierPlace.Pos2 ? All.CarrierPos2 : All.CarrierPos1;

    public static StartPlace? AirStartOf(int level) =>
        All.AirStarts.FirstOrDefault(start => start.Level == level) is { } start
            ? new((ControlScheme.IsGyro ? start.AutopilotPosition : null) ?? start.Position, start.Heading)
            : null;

    public IEnumerable<string> Problems()
    {
        foreach (int level in MissionSlotTable.Slots)
        {
            if (LevelEnvironmentTable.RowOf(level) is not { } row) continue;
            if (row.InAir is true && !AirStarts.Any(start => start.Level == level))
                yield return $"Level {level} starts in the air, but has no place there.";
            RunwayChoice? given = Airfields.FirstOrDefault(field => field.Levels.Contains(level))?.Runway;
            if (row.Runway != RunwayChoice.None && row.Runway != given)
                yield return $"Level {level} has no airfield with {row.Runway}.";
        }

        foreach (IslandPlace island in Islands.Where(island => island.Model < 0 || island.Model >= Island.All.Count))
            yield return $"There is no island model {island.Model}.";
    }

    /// <summary>The country and the airbase of some land levels.</summary>
    [NamedBy("levels")]
    internal sealed record Airfield(int[] Levels, RunwayChoice Runway, Climate Climate, Vector3 Site);

    /// <summary>The start of a level that begins in flight.</summary>
    /// <param name="AutopilotPosition">A nearer start for the autopilot, which flies far more slowly than a player.</param>
    [NamedBy("level")]
    internal sealed record AirStart(int Level, Vector3 Position, float Heading, Vector3? AutopilotPosition = null);

    /// <summary>An island that every sea level has.</summary>
    [NamedBy("model")]
    internal sealed record IslandPlace(int Model, Vector3 Site);
}
