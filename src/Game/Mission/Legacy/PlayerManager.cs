namespace Corvane.Game.Mission.Legacy;

/// <summary>Marks the sample flight's player.</summary>
public sealed class PlayerManager : Component;
