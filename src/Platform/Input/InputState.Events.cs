namespace Corvane.Platform.Input;

// What the host calls as its devices report.
public sealed partial class InputState
{
    public void PostKey(Key key, bool isDown)
    {
        if (key != Key.None) queue.Enqueue(new InputEvent(EventKind.Key, (int)key, isDown));
    }

    public void PostPadButton(PadButton button, bool isDown) =>
        queue.Enqueue(new InputEvent(EventKind.PadButton, (int)button, isDown));

    /// <summary>A stick's raw position, each axis in -1..1, y up.</summary>
    public void PostStick(PadStick stick, Vector2 position) =>
        queue.Enqueue(new InputEvent(EventKind.Stick, (int)stick, Value: position));

    public void PostMouseButton(MouseButton button, bool isDown) =>
        queue.Enqueue(new InputEvent(EventKind.MouseButton, (int)button, isDown));

    /// <summary>The pointer's position in pixels from the bottom left.</summary>
    public void PostMouseMove(Vector2 position) => queue.Enqueue(new InputEvent(EventKind.MouseMove, Value: position));

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public void PostWheel(float notches) => queue.Enqueue(new InputEvent(EventKind.Wheel, Value: new Vector2(0, notches)));

    /// <summary>Typed characters; '\b' is a backspace.</summary>
    public void PostText(string text)
    {
        foreach (char character in text) queue.Enqueue(new InputEvent(EventKind.Character, character));
    }
}
