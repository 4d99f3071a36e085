using Corvane.Older.Game.Mission;

namespace Corvane.Older.Game.Combat;

/// <summary>Ends the sample score keeper's game when the player dies.</summary>
public sealed class PlayerDead : FlightOnDead
{
    public override void OnDead(SceneObject? killer) => SceneObject.FindComponent<GameManager>()?.GameOver();
}
