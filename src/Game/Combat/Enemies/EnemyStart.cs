namespace Corvane.Game.Combat.Enemies;

/// <summary>On a start marker: the enemy to create there, in place of the roster's usual one.</summary>
public sealed class EnemyStart : Component
{
    public Template Enemy = null!;
}
