/*
 * Moves its own object a step nearer to the position and angles of the current viewpoint in each
 * late update, and leaves it where it is while there is none; a subclass picks the viewpoint,
 * through ChooseByKey or by setting currentView.
 */
namespace Corvane.Game.World;

/// <summary>A menu camera that glides to whichever viewpoint is current.</summary>
public abstract class ViewGlider : Component
{
    /// <summary>The viewpoints that keys choose.</summary>
    public Transform[] views = [];

    public float transitionSpeed = 4;

    protected Transform? currentView { get; set; }

    protected void ChooseByKey(Key key, int view)
    {
        // A number past the end of views is ignored.
        if (Keyboard.Pressed(key) && view < views.Length) currentView = views[view];
    }

    protected override void LateUpdate()
    {
        if (currentView is null) return;

        Vector3 from = Transform.EulerAngles, to = currentView.EulerAngles;
        Transform.Position = Transform.Position.EasedTo(currentView.Position, transitionSpeed);
        Transform.EulerAngles = new Vector3(
            from.X.AngleEasedTo(to.X, transitionSpeed),
            from.Y.AngleEasedTo(to.Y, transitionSpeed),
            from.Z.AngleEasedTo(to.Z, transitionSpeed));
    }
}
