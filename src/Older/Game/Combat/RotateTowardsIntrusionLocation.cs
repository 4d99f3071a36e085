namespace Corvane.Older.Game.Combat;

/// <summary>An arrow lying flat, which turns with the heading of the player's jet.</summary>
public sealed class RotateTowardsIntrusionLocation : Component
{
    protected override void Update()
    {
        if (Combatants.Player is { } player)
            Transform.LocalEulerAngles = new Vector3(90, 0, -player.Transform.LocalEulerAngles.Y);
    }
}
