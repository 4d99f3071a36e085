namespace Corvane.Platform.Ui;

/// <summary>A number chosen along a track. Setting it from code calls the handler too.</summary>
public sealed class Slider : Control
{
    private const float StepShare = 0.05f;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => Calc.Clamp(field, Min, Max);
        set
        {
            float before = Value;
            field = Calc.Clamp(value, Min, Max);
            if (field != before) Raise(Changed, field);
        }
    }

    public Action<float>? Changed { get; set; }

    public bool IsVertical { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>A child that rides along the track.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Move it while they are held, whenever the pointer could.</summary>
    public Shortcut Increase { get; set; }

    /// <inheritdoc cref="Increase"/>
    public Shortcut Decrease { get; set; }

    /// <summary>Whether the mouse wheel moves it, wherever the pointer is.</summary>
    public bool FollowsWheel { get; set; }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Calc.InverseLerp(Min, Max, Value);
        set => Value = Calc.Lerp(Min, Max, value);
    }

    internal override bool KeepsDrag => true;

    private int Axis => IsVertical ? 1 : 0;

    internal override void Drag(Vector2 point)
    {
        Rect track = this.Rect.Bounds;
        Fraction = Calc.InverseLerp(track.Min[Axis], track.Max[Axis], point[Axis]);
    }

    internal override bool Step(Vector2 direction)
    {
        if (direction[Axis] == 0) return false;
        Fraction += direction[Axis] * StepShare;
        return true;
    }

    internal override void Arrange(Rect bounds)
    {
        Bar?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMax = IsVertical ? new Vector2(0.5f, Fraction) : new Vector2(Fraction, 0.5f);
    }
}
