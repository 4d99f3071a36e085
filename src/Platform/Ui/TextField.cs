namespace Corvane.Platform.Ui;

/// <summary>One line that the player types. While it is being edited, the keyboard belongs to it.</summary>
public sealed class TextField : Control
{
    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty and at rest.</summary>
    public Text? Placeholder { get; set; }

    public string Value { get; set; } = "";
    public int MaxLength { get; set; } = 24;

    /// <summary>Which characters may be typed; null lets all in.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public Action<string>? Changed { get; set; }

    public bool IsEditing { get; internal set; }

    private protected override void Activate() => Engine.Current.Ui.Edit(this);

    internal void Type(ReadOnlySpan<char> letters)
    {
        string before = Value;
        foreach (char letter in letters)
        {
            if (letter == '\b') Value = Value[..Math.Max(0, Value.Length - 1)];
            else if (Value.Length < MaxLength && IsAllowed(letter)) Value += letter;
        }
        if (Value != before) Raise(Changed, Value);
    }

    internal override void Arrange(Rect bounds)
    {
        Label.Value = Value;
        Label.ShowsCaret = IsEditing;
        Placeholder?.Enabled = Value.Length == 0 && !IsEditing;
    }

    private bool IsAllowed(char letter) =>
        !char.IsControl(letter) && !char.IsSurrogate(letter) && (Accepts?.Invoke(letter) ?? true);
}
