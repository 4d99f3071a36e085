/*
 * Moves the camera by changing the target inherited from ViewGlider; the click handlers share
 * GlideTo, which sets the target and the parent's orbit control together.
 */
namespace Corvane.Game.World;

/// <summary>The hangar's camera, a child of the orbit. It leaves the orbit for the customisation screen's close views.</summary>
public sealed class CameraController : ViewGlider
{
    public Transform WingDecalView = null!, TailDecalView = null!, SmokeColorView = null!;

    public static CameraController? instance { get => field.OrNull(); private set; }

    private Transform? DefaultView => Transform.Parent;

    public void WingDecalClicked() => GlideTo(WingDecalView);

    public void TailDecalClicked() => GlideTo(TailDecalView);

    public void SmokeColorClicked() => GlideTo(SmokeColorView);

    public void DefaultViewClicked() => GlideTo(DefaultView);

    /// <summary>
    /// Starting on the parent's own transform keeps the camera in orbit until a view is chosen.
    /// </summary>
    protected override void OnCreate() => (instance, currentView) = (this, DefaultView);

    protected override void Update()
    {
        if (MenuManager.isGameTestMode) ChooseByKey(Key.Digit5, 4);
    }

    private void GlideTo(Transform? view)
    {
        currentView = view;
        // Orbiting is on only for the default view, since turning the parent would also carry this
        // child away from a close view.
        Object.Parent.Switch<MouseOrbitImproved>(view == DefaultView);
    }
}
