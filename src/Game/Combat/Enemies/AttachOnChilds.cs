namespace Corvane.Game.Combat.Enemies;

/// <summary>On the roster's parent object: marks its enemies by kind, so that others can find them.</summary>
public sealed class AttachOnChilds : Component
{
    private const int AmbushLevel = 16;

    // After the roster, which creates the children.
    public override int Order => 1;

    protected override void Start()
    {
        foreach (SceneObject enemy in Object.Children)
        {
            if (enemy.Name.Contains(ObjectNames.EnemyFighter) || enemy.Name.Contains(ObjectNames.SurvivalFighter))
            {
                enemy.Add<enemyUniqueIdentifier>();
                if (PlayState.IsVrDemo) enemy.Add<AutoEnemyDead>();
            }
            if (enemy.Name.Contains(ObjectNames.Helicopter)) enemy.Add<HeliUniqueIdentifier>();
            if (PlayState.Level == AmbushLevel && enemy.Name == ObjectNames.EnemyFighter + Template.CopySuffix)
                enemy.Add<EnemiesPosRearranging>();
        }
    }
}
