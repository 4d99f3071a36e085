/*
 * Sets up three fixed viewpoints for the camera controller and adds the framing that adjusts the
 * camera for open panels.
 */
using Corvane.Content.Screens.Front.Menu;

namespace Corvane.Content.Screens.Hangar.Stage;

/// <summary>Lets the hangar's camera leave its orbit for a close view of what is being customised.</summary>
internal static class CameraViews
{
    public static void AddTo(MenuParts parts)
    {
        // Steps back from the subject against the view's direction, so the subject stays centred
        // at any angle. With both angles 0 and a distance of 16, the tail's view would stand at z
        // = -4.5 - 16 = -20.5.
        Transform View(string name, Vector3 subject, float heading, float pitch, float distance) =>
            parts.Scene.Add(name).Turned(pitch, heading, 0)
                .At(subject - Quaternion.Euler(pitch, heading, 0) * Vector3.UnitZ * distance).Transform;

        parts.Camera.Object.Parent!.Add(new CameraController
        {
            TailDecalView = View("TailView", new(0, 3.7f, -4.5f), heading: 290, pitch: 7, distance: 16),
            WingDecalView = View("WingView", new(0, 3, -1.5f), heading: 228, pitch: 42, distance: 25),
            SmokeColorView = View("SmokeView", new(0, 2.8f, -4), heading: 118, pitch: 18, distance: 28),
        });
        // Framing keeps this field of view as its base and overwrites the camera's own in each
        // frame, so it must be read before that starts.
        parts.Camera.Object.Add(new Framing(parts.Menu, parts.Camera.FieldOfView));
    }
}
