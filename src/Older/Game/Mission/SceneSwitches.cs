namespace Corvane.Older.Game.Mission;

/// <summary>Counts one kill when its object first becomes active.</summary>
public sealed class EnemyCounter : Component
{
    protected override void Start() => GameController.CountKill();
}

/// <summary>Shows the landing objects after the last kill.</summary>
public sealed class ActiveLandingObjects : Component
{
    public SceneObject activateObjs = null!;

    protected override void Update()
    {
        if (GameController.instance is { AllEnemiesKilled: true }) activateObjs.Show();
    }
}

/// <summary>Shows two objects, the second one first, and hides the group that it lies in.</summary>
public sealed class ActivateLevel : Component
{
    public SceneObject[] activateObj = null!;

    protected override void OnCreate()
    {
        activateObj[1].Show();
        activateObj[0].Show();
        Object.Parent?.Hide();
    }
}

/// <summary>Hides its object a few seconds after it is shown.</summary>
public sealed class DeadTime : Component
{
    private const float LifeTime = 4;

    protected override void OnEnable() => CallAfter(LifeTime, Object.Hide);
}
