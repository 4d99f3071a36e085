namespace Corvane.Game.Core;

/// <summary>Where the open mission stands.</summary>
public enum GameState
{
    Pause,
    MissionComplete,
    MissionFailed,
    Resume,
}
