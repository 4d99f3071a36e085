namespace Corvane.Game.Combat.Enemies;

/// <summary>On the roster's parent object: marks its enemies by kind, so that others can find them.</summary>
public sealed class AttachOnChilds : Component
{
    // After the roster, which creates the children.
    public override int Order => 1;

    protected override void Start()
    {
        bool ambush = PlayState.Row is { Ambush: true };
        foreach (SceneObject enemy in Object.Children)
        {
            if (enemy.Name.Contains(ObjectNames.EnemyFighter) || enemy.Name.Contains(ObjectNames.SurvivalFighter))
            {
                enemy.Add<enemyUniqueIdentifier>();
                if (PlayState.IsVrDemo) enemy.Add<AutoEnemyDead>();
            }
            if (enemy.Name.Contains(ObjectNames.Helicopter)) enemy.Add<HeliUniqueIdentifier>();
            if (ambush && enemy.Name == ObjectNames.EnemyFighter + Template.CopySuffix)
                enemy.Add<EnemiesPosRearranging>();
        }
    }
}
