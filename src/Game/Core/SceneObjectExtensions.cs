namespace Corvane.Game.Core;

/// <summary>Shorthands for the optional widgets that the rules show, hide and write to.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Whether the object exists and can be seen.</summary>
    public static bool Shows(this SceneObject? item) => item is { IsActive: true };

    /// <summary>The box that a text lies in.</summary>
    public static SceneObject? Box(this Text? text) => text?.Object.Parent;

    /// <summary>Switches a component of the object on or off, if there is such an object and component.</summary>
    public static void Switch<T>(this SceneObject? item, bool on) where T : Component => item?.Get<T>()?.Enabled = on;
}
