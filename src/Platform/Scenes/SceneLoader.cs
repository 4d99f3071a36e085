namespace Corvane.Platform.Scenes;

/// <summary>Loads and unloads scenes. Whatever is asked for happens between frames, never inside the asking callback.</summary>
public static class SceneLoader
{
    /// <summary>The scene that was last loaded in place of the others. New copies go into it.</summary>
    public static Scene Active => Scenes.Active;

    public static string ActiveName => Active.Name;

    private static OpenScenes Scenes => Engine.Current.Scenes;

    public static bool IsOpen(string name) => Scenes.Find(name) is not null;

    /// <summary>Whether there is a scene of that name to load.</summary>
    public static bool Exists(string name) => Engine.Current.Scenes.Knows(name);

    /// <summary>Replaces all open scenes at the start of the next frame.</summary>
    public static void Load(string name) => Scenes.Ask(new(name, onTop: false, inBackground: false));

    /// <summary>Replaces all open scenes once the new one is ready and not held.</summary>
    public static SceneLoad LoadInBackground(string name, bool held = false) =>
        Scenes.Ask(new(name, onTop: false, inBackground: true) { IsHeld = held });

    /// <summary>Adds a scene to the open ones. Asked for while a scene is created, it arrives before anything starts.</summary>
    public static SceneLoad LoadOnTop(string name) => Scenes.Ask(new(name, onTop: true, inBackground: false));

    /// <summary>Starts baking the art of a scene that will be wanted soon, so that loading it is quick.</summary>
    public static void BakeAhead(string name) => Scenes.BakeAhead(name);

    /// <summary>Unloads a scene that was added on top, at the end of this frame.</summary>
    public static void Unload(string name) => Scenes.Dismiss(name);
}
