namespace Corvane.Playtest.Scripting;

// What a player's hands can do. Holding, releasing and moving take no time; whole gestures run the frames that they need.
internal abstract partial class Scenario
{
    private const string PadName = "Scripted gamepad";

    private static InputState Input => Engine.Current.Input;

    public void Hold(Key key, bool isDown = true) => Input.PostKey(key, isDown);

    public void Hold(PadButton button, bool isDown = true) => Input.PostPadButton(button, isDown);

    public void Hold(MouseButton button, bool isDown = true) => Input.PostMouseButton(button, isDown);

    public void Release(Key key) => Hold(key, false);

    public void Release(PadButton button) => Hold(button, false);

    public void Release(MouseButton button) => Hold(button, false);

    /// <summary>Presses a key, for an instant or for so many seconds, and lets it go.</summary>
    public void Tap(Key key, double seconds = 0) => Press(isDown => Hold(key, isDown), seconds);

    public void Tap(PadButton button, double seconds = 0) => Press(isDown => Hold(button, isDown), seconds);

    /// <summary>Sets a stick, y up, where it stays.</summary>
    public void Stick(float x, float y, PadStick stick = PadStick.Left) => Input.PostStick(stick, new Vector2(x, y));

    public void PlugInPad() => Input.GamepadNames.Add(PadName);

    public void UnplugPad() => Input.GamepadNames.Remove(PadName);

    public void Type(string text)
    {
        Input.PostText(text);
        Settle();
    }

    public void Scroll(float notches)
    {
        Input.PostWheel(notches);
        Settle();
    }

    /// <summary>Moves the pointer to a pixel, counted from the bottom left.</summary>
    public void Point(Vector2 pixel) => Input.PostMouseMove(pixel);

    /// <summary>The pixel at a share of the window's width and height, from the bottom left.</summary>
    public Vector2 At(float x, float y) => new Vector2(x, y) * Display.Size;

    public void Click(Vector2 pixel, double seconds = 0)
    {
        Point(pixel);
        Press(isDown => Hold(MouseButton.Left, isDown), seconds);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3, MouseButton button = MouseButton.Left)
    {
        Point(from);
        Hold(button);
        Settle();
        for (int frame = 1, frames = Math.Max(FramesIn(seconds), 1); frame <= frames; frame++)
        {
            Point(Vector2.Lerp(from, to, frame / (float)frames));
            Frames(1);
        }
        Release(button);
        Settle();
    }

    public void Resize(int width, int height)
    {
        Run.Resize(width, height);
        Frames(1);
    }

    /// <summary>Minimises the window, lets some time go by on the device's clock, and brings it back.</summary>
    public void Minimise(TimeSpan away)
    {
        Engine.Current.SetInBackground(true);
        Device.StartedAt += away;
        Engine.Current.SetInBackground(false);
        Frames(1);
    }

    private void Press(Action<bool> set, double seconds)
    {
        set(true);
        Settle();
        Seconds(seconds);
        set(false);
        Settle();
    }

    // Bounded, since a scripted pilot may be adding to the queue all the while.
    private void Settle()
    {
        Frames(1);
        Within(0.25, () => !Input.HasBacklog);
    }
}
