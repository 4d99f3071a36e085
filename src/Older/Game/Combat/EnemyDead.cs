using Corvane.Older.Game.Mission;

namespace Corvane.Older.Game.Combat;

/// <summary>Scores a kill by the player with the sample score keeper.</summary>
public sealed class EnemyDead : FlightOnDead
{
    public int ScoreAdd = 250;

    public override void OnDead(SceneObject? killer)
    {
        if (killer.OrNull()?.Get<PlayerManager>() is not null) SceneObject.FindComponent<GameManager>()?.AddScore(ScoreAdd);
    }
}
