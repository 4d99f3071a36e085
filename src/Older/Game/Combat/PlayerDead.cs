using Corvane.Game.Mission.Legacy;

namespace Corvane.Game.Combat.Legacy;

/// <summary>Ends the sample score keeper's game when the player dies.</summary>
public sealed class PlayerDead : FlightOnDead
{
    public override void OnDead(SceneObject? killer) => SceneObject.FindComponent<GameManager>()?.GameOver();
}
