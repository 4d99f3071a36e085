namespace Corvane.Game.Mission;

/// <summary>Counts one kill when its object first becomes active.</summary>
public sealed class EnemyCounter : Component
{
    protected override void Start() => GameController.enemiesKilled++;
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

/// <summary>Hides the HUD's controls when it is enabled.</summary>
public sealed class InteractableItems : Component
{
    public List<SceneObject> interactableObjs = [];

    protected override void OnEnable()
    {
        foreach (SceneObject control in interactableObjs) control.Hide();
    }
}

/// <summary>Restarts the mission when it starts, so it is kept disabled until that is wanted.</summary>
public sealed class ResetingLevel : Component
{
    protected override void Start() => GameController.instance?.RestartBtn();
}
