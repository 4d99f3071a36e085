namespace Corvane.Platform.Input;

/// <summary>The state of one device's buttons in the current frame.</summary>
internal sealed class ButtonSet(int count)
{
    private readonly bool[] down = new bool[count];
    private readonly bool[] changed = new bool[count];
    private readonly bool[] consumed = new bool[count];

    public bool AnyChanged => changed.AsSpan().Contains(true);

    public bool AnyPressed
    {
        get
        {
            for (int button = 0; button < down.Length; button++)
            {
                if (Pressed(button)) return true;
            }
            return false;
        }
    }

    public bool IsDown(int button) => down[button];

    public bool Held(int button) => down[button] && !consumed[button];

    public bool Pressed(int button) => changed[button] && Held(button);

    public bool Released(int button) => changed[button] && !down[button] && !consumed[button];

    public void Consume(int button) => consumed[button] = true;

    public void BeginFrame() => Array.Clear(changed);

    /// <summary>False when the button has already changed in this frame, so that this change has to wait for the next.</summary>
    public bool TrySet(int button, bool isDown)
    {
        if (down[button] == isDown) return true;
        if (changed[button]) return false;

        down[button] = isDown;
        changed[button] = true;
        if (isDown) consumed[button] = false;
        return true;
    }
}
