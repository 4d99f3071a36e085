namespace Corvane.Platform.Ui;

/// <summary>Something the player works with pointer, keys or gamepad, anywhere in its object's rectangle.</summary>
public abstract class Control : Component
{
    /// <summary>Off, it is greyed and takes no new press; one that is being held lasts until it is let go.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Whether arrows and D-pad can choose it. Flight controls cannot be chosen, so that the arrows fly the jet.
    /// </summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Takes the focus each time it appears.</summary>
    public bool IsDefault { get; set; }

    /// <summary>The screen's main action, which Enter presses while no focus ring shows.</summary>
    public bool IsPrimary { get; set; }

    /// <summary>Where a step in a direction leads, if not to the nearest control that way.</summary>
    public Func<Vector2, Control?>? Neighbour { get; set; }

    /// <summary>The image on its own object.</summary>
    public Image? Image => Get<Image>();

    public bool IsHeld { get; private set; }

    /// <summary>Whether it wants the focus as soon as it can be reached.</summary>
    internal bool ClaimsFocus { get; set; }

    /// <summary>When the player last chose it, so that the focus can return after a dialog.</summary>
    internal long LastChosen { get; set; }

    /// <summary>Where it stands in the layout's list, if it was laid out.</summary>
    internal int ElementIndex { get; set; }

    /// <summary>Whether a drag that starts on it is its own, and not that of a scroll view around it.</summary>
    internal virtual bool KeepsDrag => false;

    /// <summary>Whether it lights up under the pointer.</summary>
    internal virtual bool ShowsState => true;

    /// <summary>Takes the focus as soon as it can be reached.</summary>
    public void Focus() => ClaimsFocus = true;

    internal void Press()
    {
        if (IsHeld) return;
        IsHeld = true;
        OnPress();
    }

    internal void Release()
    {
        if (!IsHeld) return;
        IsHeld = false;
        OnRelease();
    }

    /// <summary>A click, or Enter while it has the focus.</summary>
    internal void Click()
    {
        AudioSystem audio = Engine.Current.Audio;
        long soundsBefore = audio.SoundsBegun;
        Activate();
        if (Focusable && audio.SoundsBegun == soundsBefore) Raise(Object.GetInParents<Canvas>()?.ClickSound);
    }

    /// <summary>Each frame that the pointer holds it, with the pointer's place in its own space.</summary>
    internal virtual void Drag(Vector2 point) { }

    /// <summary>An arrow pressed while it has the focus; true when it used the step itself.</summary>
    internal virtual bool Step(Vector2 direction) => false;

    /// <summary>Brings its parts in line with its state, once its rectangle is known.</summary>
    internal virtual void Arrange(Rect bounds) { }

    private protected virtual void Activate() { }

    private protected virtual void OnPress() { }

    private protected virtual void OnRelease() { }

    protected override void OnEnable() => ClaimsFocus = IsDefault;

    protected override void OnDisable() => Release();

    private protected void Raise(Action? handler) => Raise(static action => action?.Invoke(), handler);

    private protected void Raise<T>(Action<T>? handler, T value)
    {
        try
        {
            handler?.Invoke(value);
        }
        catch (Exception error)
        {
            Log.Error($"A handler of {this}", error);
        }
    }
}
