namespace Corvane.Platform.Ui;

/// <summary>The cuts of the interface typeface.</summary>
public enum FontKind
{
    Regular,
    Bold,

    /// <summary>Bold, with digits of one width, for read-outs that change all the time.</summary>
    Mono,
}

/// <summary>Where something lies along one axis: left or top, in the middle, right or bottom.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>How a text is set in its box.</summary>
/// <param name="Size">Height of the type in canvas units, before any shrinking.</param>
public readonly record struct TextStyle(float Size, FontKind Font = FontKind.Regular)
{
    public Align Horizontal { get; init; } = Align.Centre;
    public Align Vertical { get; init; } = Align.Centre;

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>A dark copy behind the letters keeps them readable over the sky.</summary>
    public bool Shadow { get; init; }
}
