using System.Reflection;

namespace Corvane.Tests.Game.Legacy;

/// <summary>For screens with many widgets, of which a test cares about few.</summary>
public abstract class OlderScreenTest : EngineTest
{
    /// <summary>Gives every empty field that wants a panel or a widget a blank one. Panels start hidden.</summary>
    protected static T Furnished<T>(T screen, Scene scene) where T : Component
    {
        foreach (FieldInfo field in screen.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (field.GetValue(screen) is not null) continue;

            if (field.FieldType == typeof(SceneObject))
                field.SetValue(screen, scene.Add(field.Name).Hidden());
            else if (field.FieldType.Namespace == typeof(Text).Namespace)
                field.SetValue(screen, scene.Add(field.Name).Add((Component)Activator.CreateInstance(field.FieldType)!));
        }

        return screen;
    }

    protected T Show<T>(Func<Scene, T> build, string sceneName = "Screen") where T : Component
    {
        T screen = null!;
        Open(sceneName, scene => scene.Add("Screen").With(screen = Furnished(build(scene), scene)));
        return screen;
    }

    protected void Tap(Key key)
    {
        Engine.Input.PostKey(key, isDown: true);
        Frames(1);
        Engine.Input.PostKey(key, isDown: false);
        Frames(2);
    }
}
