namespace Corvane.Game.Combat.Enemies;

/// <summary>Keeps its object's nose exactly on the player's jet.</summary>
public abstract class PlayerFacer : Component
{
    protected override void Update()
    {
        if (SceneObject.FindWithTag(Tags.Player) is { } player) Transform.LookAt(player.Transform);
    }
}

/// <summary>Turns a helicopter to the player. Its mover and the player's jet switch it on and off.</summary>
public sealed class HeliLookAt : PlayerFacer;
