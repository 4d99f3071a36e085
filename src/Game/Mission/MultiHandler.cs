/*
 * Hides the snow object and shows the controller, its companion object and any further match
 * objects, without checking the mode itself.
 */
namespace Corvane.Game.Mission;

/// <summary>Brings in the objects of the match.</summary>
public sealed class MultiHandler : Component
{
    public SceneObject gameControl_obj = null!;
    public SceneObject impFunc_obj = null!;
    public SceneObject? activate_objects;
    public SceneObject? env_snow;

    protected override void Start()
    {
        env_snow?.Hide();
        gameControl_obj.Show();
        impFunc_obj.Show();
        activate_objects?.Show();
    }
}
