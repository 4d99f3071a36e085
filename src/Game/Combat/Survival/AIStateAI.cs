namespace Corvane.Game.Combat.Survival;

/// <summary>What a survival pilot is doing.</summary>
public enum AIStateAI
{
    Idle,
    Patrol,
    Attacking,

    /// <summary>Holding fire after a pass.</summary>
    TurnPosition,
}
