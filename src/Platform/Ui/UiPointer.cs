/*
 * Turns the mouse's state into hover, press, drag, click and wheel calls on controls. Update runs
 * after the layout is rebuilt: it finds what lies under the pointer, then Press takes hold of a
 * control, Drag follows it, and Lift lets go and may click. The held element and the press point
 * carry this from frame to frame.
 */
namespace Corvane.Platform.Ui;

/// <summary>Hovering, pressing, dragging and the wheel.</summary>
internal sealed class UiPointer(UiLayout layout, UiFocus focus)
{
    /// <summary>How far, in canvas units, a press on a button in a scroll view may wander before it scrolls.</summary>
    private const float DragThreshold = 10;

    private UiElement? held;
    private Vector2 pressedAt;

    public Control? Hovered { get; private set; }

    public bool IsBusy { get; private set; }

    public void Update()
    {
        UiElement? under = layout.Hit(Mouse.Position);
        Hover(under?.Owner);
        // Set at the press and kept until the button is up, so a drag begun off the interface does
        // not become busy on crossing a button.
        if (Mouse.Pressed(MouseButton.Left) || !Mouse.Held(MouseButton.Left)) IsBusy = under is not null;

        if (Mouse.Pressed(MouseButton.Left)) Press(under?.Owner);
        if (held is { Owner: { } control } element)
        {
            if (Mouse.Held(MouseButton.Left)) Drag(control, element);
            else Lift(control, under?.Owner);
        }
        if (Mouse.Wheel != 0) TurnWheel(under?.Source.Object.GetInParents<ScrollView>());
    }

    /// <summary>Either the pointer or the focus lights a control, whichever moved last.</summary>
    private void Hover(Control? control)
    {
        // Coming in from a negative X does not hide the ring: at X 5 with a delta of 12, the
        // pointer was at -7.
        bool wasInWindow = (Mouse.Position - Mouse.Delta).X >= 0;
        if (Mouse.Delta != Vector2.Zero && wasInWindow) focus.IsShown = false;
        Hovered = held is null && (!focus.IsShown || focus.Current is null) ? control : null;
    }

    private void Press(Control? control)
    {
        focus.IsShown = false;
        // A greyed button hands the press to its scroll view, so the list can still be dragged by
        // it.
        if (control is { Interactable: false }) control = control.Object.Parent?.GetInParents<ScrollView>();
        if (control is null) return;

        pressedAt = Mouse.Position;
        if (control.Focusable) focus.Choose(control);
        Hold(control);
    }

    private void Hold(Control control)
    {
        held = null;
        foreach (ref readonly UiElement element in layout.Elements)
        {
            // In stereo a control is there twice; the pointer works the one it is on.
            if (ReferenceEquals(element.Source, control) && element.Clip.Contains(pressedAt)) held = element;
        }
        if (held is not null) control.Press();
    }

    private void Drag(Control control, UiElement element)
    {
        if (!control.IsHeld) return;
        if (control.KeepsDrag)
        {
            if (control.Interactable) control.Drag(element.ToLocal(Mouse.Position));
        }
        else if (Vector2.Distance(Mouse.Position, pressedAt) > DragThreshold * element.Canvas.Scale
            && control.Object.GetInParents<ScrollView>() is { IsRunning: true } view)
        {
            // The button is let go without a click, and the view's first drag gets the press
            // point, not the present one.
            control.Release();
            Hold(view);
            if (held is { } scrolled) view.Drag(scrolled.ToLocal(pressedAt));
        }
    }

    private void Lift(Control control, Control? under)
    {
        // Settled before the control is released. Coming up over another control is no click.
        bool isClick = control.IsHeld && ReferenceEquals(control, under);
        held = null;
        control.Release();
        if (isClick && control.IsRunning && control.Interactable) control.Click();
    }

    private void TurnWheel(ScrollView? view)
    {
        // A scroll view under the pointer uses up the wheel even when it is not interactable, so
        // no slider moves.
        if (view is not null)
        {
            if (view.Interactable) view.TurnWheel(Mouse.Wheel);
            return;
        }
        foreach (Control control in layout.Controls)
        {
            if (control is Slider { FollowsWheel: true } && layout.CanTouch(control)) control.Step(new Vector2(Mouse.Wheel));
        }
    }
}
