/*
 * Keeps a running score in which each AddScore call also counts one kill, whatever its points.
 */
namespace Corvane.Older.Game.Mission;

/// <summary>The score of the sample flight.</summary>
public sealed class GameManager : Component
{
    public int Score { get; private set; }
    public int Killed { get; private set; }

    public void AddScore(int score)
    {
        Score += score;
        Killed++;
    }

    public void GameOver() => SceneObject.FindComponent<GameUI>()?.Mode = GameUI.Page.GameOver;
}
