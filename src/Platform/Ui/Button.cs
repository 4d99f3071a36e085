namespace Corvane.Platform.Ui;

/// <summary>A control that is clicked, or held.</summary>
public sealed class Button : Control
{
    public Action? Clicked { get; set; }
    public Action? Pressed { get; set; }

    /// <summary>Follows every press, also when the button is hidden or disabled while it is held.</summary>
    public Action? Released { get; set; }

    /// <summary>Presses it, whenever the pointer could.</summary>
    public Shortcut Shortcut { get; set; }

    /// <summary>A trigger whose key is already down when it becomes usable is pressed then.</summary>
    public bool IsTrigger { get; set; }

    private protected override void Activate() => Raise(Clicked);

    private protected override void OnPress() => Raise(Pressed);

    private protected override void OnRelease() => Raise(Released);
}
