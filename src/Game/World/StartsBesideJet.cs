namespace Corvane.Game.World;

/// <summary>Takes up a place beside the player's jet as the mission starts, facing it.</summary>
public sealed class StartsBesideJet : Component
{
    /// <summary>In the jet's own axes.</summary>
    public Vector3 Offset;

    protected override void Start()
    {
        if (Combatants.Player?.Transform is not { } jet) return;
        Transform.PrecisePosition = jet.PrecisePosition + jet.Rotation * Offset;
        Transform.LookAt(jet);
    }
}
