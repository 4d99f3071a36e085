namespace Corvane.Platform.Physics;

/// <summary>A component that wants to hear when the pointer is pressed on a collider of its object.</summary>
public interface IPointerTarget
{
    void OnPointerPress();

    /// <summary>The press that began on this object has ended, wherever the pointer is by now.</summary>
    void OnPointerRelease();
}

/// <summary>Finds the collider under a press, as the main camera sees it. A press on the interface reaches none.</summary>
internal sealed class PointerPicker
{
    private IPointerTarget[] pressed = [];

    public void Update()
    {
        bool anyTarget = Engine.Current.Enabled<IPointerTarget>().Length > 0;
        if (anyTarget && Mouse.Pressed(MouseButton.Left) && !Engine.Current.Ui.HasPointer)
        {
            pressed = Pick()?.Components.ToArray().OfType<IPointerTarget>().ToArray() ?? [];
            Tell(static target => target.OnPointerPress());
        }

        if (!Mouse.Released(MouseButton.Left)) return;
        Tell(static target => target.OnPointerRelease());
        pressed = [];
    }

    private static SceneObject? Pick()
    {
        if (Camera.Main is not { } camera) return null;
        Ray ray = camera.ScreenRay(Mouse.Position);
        return Probe.Ray(ray.Origin, ray.Direction, mask: camera.LayerMask, includeTriggers: true)?.Collider.Object;
    }

    private void Tell(Action<IPointerTarget> notice)
    {
        foreach (IPointerTarget target in pressed)
        {
            try
            {
                if (target is Component { IsRunning: true }) notice(target);
            }
            catch (Exception error)
            {
                Log.Error($"Pointer notice of {target}", error);
            }
        }
    }
}
