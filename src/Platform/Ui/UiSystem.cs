namespace Corvane.Platform.Ui;

/// <summary>The interface of one run: its layout, and who is working which control.</summary>
public sealed class UiSystem
{
    private readonly UiPointer pointer;
    private readonly UiKeys keys;
    private TextField? editing;

    internal UiSystem()
    {
        Layout = new UiLayout(this);
        Focus = new UiFocus(Layout);
        pointer = new UiPointer(Layout, Focus);
        keys = new UiKeys(Layout, Focus);
    }

    /// <summary>The control that has the focus. Enter presses it while its ring shows.</summary>
    public Control? Focused => Focus.Current;

    /// <summary>Whether the language reads each row from the right, so that Tab goes along a row from there.</summary>
    public Func<bool> ReadsFromTheRight
    {
        get => Focus.ReadsFromTheRight;
        set => Focus.ReadsFromTheRight = value;
    }

    /// <summary>Whether the pointer is on a control or a panel, or began its drag on one.</summary>
    public bool HasPointer => pointer.IsBusy;

    /// <summary>What immediate-mode drawing asked for in this frame. It lies under the canvases.</summary>
    public List<OverlayItem> OverlayItems { get; } = [];

    internal UiLayout Layout { get; }
    internal UiFocus Focus { get; }

    /// <summary>Lays the canvases out as they are now, and lists what is on them from back to front.</summary>
    public ReadOnlySpan<UiElement> Arrange()
    {
        Layout.Rebuild();
        return Layout.Elements;
    }

    /// <summary>Hands this frame's input to the controls.</summary>
    internal void BeginFrame()
    {
        OverlayItems.Clear();
        Layout.Rebuild();
        if (editing is not null) Type(editing);
        Focus.Settle();
        pointer.Update();
        keys.ReleaseLifted();
        if (editing is null) keys.Update();
    }

    internal void Edit(TextField? field)
    {
        editing?.IsEditing = false;
        editing = field;
        editing?.IsEditing = true;
    }

    internal bool ShowsFocusOn(Control control) =>
        ReferenceEquals(control, Focus.Current) && (Focus.IsShown || editing is not null);

    internal Shade ShadeOf(Control control) =>
        !control.ShowsState ? Shade.Normal
        : !control.Interactable ? Shade.Greyed
        : control.IsHeld && !control.KeepsDrag ? Shade.Pressed
        : control.IsHeld || ReferenceEquals(control, pointer.Hovered) || ShowsFocusOn(control) ? Shade.Lit
        : Shade.Normal;

    private void Type(TextField field)
    {
        field.Type(Keyboard.Typed);
        bool isLeft = Shortcut.Confirm.Pressed || Shortcut.Back.Pressed || Mouse.Pressed(MouseButton.Left);
        if (isLeft || !Layout.CanTouch(field)) Edit(null);

        Shortcut.Back.Consume();
        Shortcut.Confirm.Consume();
        for (Key key = Key.A; key <= Key.Space; key++) new Shortcut(key).Consume();
    }
}
