/*
 * Gives widget tests a way to show a screen, measure it and work the mouse and keys. Each input
 * helper posts its event and then runs a frame, so its effect can be asserted as soon as the
 * helper returns.
 */
using Corvane.Content.Theme;

namespace Corvane.Tests.Platform.Ui;

/// <summary>Puts widgets on a screen, and works them as a player would.</summary>
public abstract class UiTest : EngineTest
{
    protected string? FocusedName => Engine.Ui.Focused?.Name;

    protected SceneObject Show(params IEnumerable<SceneObject> contents)
    {
        SceneObject screen = Place(Widgets.Screen("Screen", 0, contents));
        Frames(1);
        return screen;
    }

    /// <summary>
    /// Throws if the query finds no rectangle, so a test cannot go on with an empty area.
    /// </summary>
    protected static Rect AreaOf(SceneObject widget) => UiQuery.ScreenRect(widget)!.Value;

    protected void Point(Vector2 pixel)
    {
        Engine.Input.PostMouseMove(pixel);
        Frames(1);
    }

    protected void SetMouse(bool isDown)
    {
        Engine.Input.PostMouseButton(MouseButton.Left, isDown);
        Frames(1);
    }

    protected void SetKey(Key key, bool isDown)
    {
        Engine.Input.PostKey(key, isDown);
        Frames(1);
    }

    /// <summary>
    /// Takes three frames, so that the pointer is in place before the press, and press and release
    /// fall in different frames.
    /// </summary>
    protected void Click(Vector2 pixel)
    {
        Point(pixel);
        SetMouse(true);
        SetMouse(false);
    }

    protected void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }
}
