using System.Globalization;

namespace Corvane.Platform.Ui;

/// <summary>Words in any script. They wrap at the rectangle's sides, and shrink until they fit it.</summary>
public sealed class Text : Graphic
{
    private (int Number, string Prefix, string Suffix, string Shown) lastNumber;

    public string Value { get; set; } = "";

    public TextStyle Style { get; set; } = new(18);

    /// <summary>A picture that leads the words, and is aligned together with them.</summary>
    public Texture? Icon { get; set; }

    /// <summary>Null gives the icon the colour of the words.</summary>
    public Colour? IconColour { get; set; }

    public bool ShowsCaret { get; internal set; }

    /// <summary>Shows a number. It may be called every frame: a string is only made when the number changes.</summary>
    public void SetNumber(int number, string suffix = "", string prefix = "")
    {
        if (lastNumber == (number, prefix, suffix, Value)) return;
        Value = string.Create(CultureInfo.InvariantCulture, $"{prefix}{number}{suffix}");
        lastNumber = (number, prefix, suffix, Value);
    }
}
