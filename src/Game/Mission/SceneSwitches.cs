namespace Corvane.Game.Mission;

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
