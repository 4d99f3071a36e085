namespace Corvane.Older.Game.Combat;

/// <summary>Stays at sea level, straight below the player's jet.</summary>
public sealed class IamFollowingPlayer : Component
{
    protected override void Update()
    {
        if (Combatants.Player is { } player) Transform.Position = player.Transform.Position with { Y = 0 };
    }
}
