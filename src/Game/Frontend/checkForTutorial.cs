namespace Corvane.Game.Frontend;

/// <summary>Keeps some rows of the complete details hidden in the tutorial.</summary>
public sealed class checkForTutorial : Component
{
    public List<SceneObject> objsToBeOff = [];

    public static checkForTutorial? instance { get => field.OrNull(); private set; }

    public void turnOn_MC_Details()
    {
        foreach (SceneObject row in objsToBeOff) row.SetShown(!PlayState.IsTutorial);
    }

    protected override void OnCreate() => instance = this;
}
