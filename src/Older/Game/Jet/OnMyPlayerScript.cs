namespace Corvane.Older.Game.Jet;

/// <summary>Switches on the ray by which enemies notice that the player's jet has them in its sights.</summary>
public sealed class OnMyPlayerScript : Component
{
    protected override void Start() => ImpFunctions.instance?.ActiveJet?.Get<enemyJetRayCast>()?.Enabled = true;
}
