namespace Corvane.Platform.Ui;

/// <summary>Keys and gamepad: shortcuts, confirming, and stepping from control to control.</summary>
internal sealed class UiKeys(UiLayout layout, UiFocus focus)
{
    private const int FramesBeforeRepeat = 24;
    private const int FramesBetweenRepeats = 6;
    private const float StickThreshold = 0.55f;
    private const float SliderSharePerFrame = 0.01f;

    private static readonly (Shortcut Keys, Vector2 Direction)[] Arrows =
    [
        (new(Key.Up, PadButton.DpadUp), Vector2.UnitY),
        (new(Key.Down, PadButton.DpadDown), -Vector2.UnitY),
        (new(Key.Left, PadButton.DpadLeft), -Vector2.UnitX),
        (new(Key.Right, PadButton.DpadRight), Vector2.UnitX),
    ];

    private readonly List<(Control Control, Shortcut Keys)> held = [];
    private Vector2 lastDirection;
    private int framesHeld;
    private bool repeats;

    public void ReleaseLifted()
    {
        for (int i = held.Count - 1; i >= 0; i--)
        {
            (Control control, Shortcut keys) = held[i];
            if (keys.IsDown) continue;
            held.RemoveAt(i);
            control.Release();
        }
    }

    public void Update()
    {
        // Front to back, so that of two controls with one key the foremost gets it.
        for (int i = layout.Controls.Length - 1; i >= 0; i--)
        {
            if (layout.Controls[i] is Button button) FollowShortcut(button);
            else if (layout.Controls[i] is Slider slider) FollowShortcuts(slider);
        }
        if (Shortcut.Confirm.Pressed) Confirm();
        if (Keyboard.Pressed(Key.Tab)) StepInOrder();
        FollowArrows();
    }

    /// <summary>Tab goes on as Down and Right do, and Shift+Tab back; neither changes the value of what it leaves.</summary>
    private void StepInOrder()
    {
        if (focus.Current is null) return;
        focus.IsShown = true;
        focus.MoveInOrder(forward: !Keyboard.IsDown(Key.Shift));
    }

    // With nothing to press, the confirm brings the ring back, so that the next one presses what it shows.
    private void Confirm()
    {
        Control? target = focus.ToConfirm();
        focus.IsShown = true;
        if (target is null) return;

        focus.Choose(target);
        Press(target, Shortcut.Confirm);
    }

    private void FollowShortcut(Button button)
    {
        Shortcut keys = button.Shortcut;
        if ((button.IsTrigger ? keys.Held : keys.Pressed) && layout.CanTouch(button)) Press(button, keys);
    }

    private void FollowShortcuts(Slider slider)
    {
        int push = (slider.Increase.Held ? 1 : 0) - (slider.Decrease.Held ? 1 : 0);
        if (push != 0 && layout.CanTouch(slider)) slider.Fraction += push * SliderSharePerFrame;
    }

    // A key acts as it goes down: a missile should not wait for the finger to lift.
    private void Press(Control control, Shortcut keys)
    {
        keys.Consume();
        held.Add((control, keys));
        control.Press();
        if (control.IsRunning) control.Click();
    }

    private void FollowArrows()
    {
        Vector2 direction = ReadDirection();
        if (direction != lastDirection) (lastDirection, framesHeld, repeats) = (direction, 0, true);
        else framesHeld++;

        // An arrow that was flying the jet when a dialog opened must not run through the dialog.
        repeats &= focus.Current is not null;
        if (direction == Vector2.Zero || !repeats) return;
        if (framesHeld > 0 && (framesHeld < FramesBeforeRepeat || framesHeld % FramesBetweenRepeats != 0)) return;

        focus.IsShown = true;
        if (focus.Current?.Step(direction) == false && !focus.Move(direction)) ScrollPage(direction);
    }

    /// <summary>A long text has nothing to focus, so arrows that lead nowhere else scroll it.</summary>
    private void ScrollPage(Vector2 direction)
    {
        foreach (Control control in layout.Controls)
        {
            if (control is ScrollView { Vertical: true } view && view.Object.GetInChildren<Button>() is null
                && layout.CanTouch(view))
            {
                view.TurnWheel(direction.Y);
            }
        }
    }

    private Vector2 ReadDirection()
    {
        Vector2 found = Vector2.Zero;
        foreach ((Shortcut keys, Vector2 direction) in Arrows)
        {
            if (keys.Pressed) return direction;
            bool isPushed = keys.Held || Vector2.Dot(Gamepad.LeftStick, direction) > StickThreshold;
            if (isPushed && (found == Vector2.Zero || direction == lastDirection)) found = direction;
        }
        return found;
    }
}
