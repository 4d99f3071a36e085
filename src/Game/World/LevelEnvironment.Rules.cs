namespace Corvane.Game.World;

// The columns that set a level's play apart. A row leaves out what it shares with most missions.
public sealed partial record LevelEnvironment
{
    /// <summary>The scene that the level is flown in.</summary>
    public PlayScene Scene { get; init; }
}
