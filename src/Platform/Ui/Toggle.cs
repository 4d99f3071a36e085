namespace Corvane.Platform.Ui;

/// <summary>A switch. Setting it from code calls the handler too.</summary>
public sealed class Toggle : Control
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Raise(Changed, value);
        }
    }

    public Action<bool>? Changed { get; set; }

    private protected override void Activate() => IsOn = !IsOn;
}
