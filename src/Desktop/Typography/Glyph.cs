namespace Corvane.Desktop.Typography;

/// <summary>One shaped glyph. Lengths are in ems.</summary>
internal struct Glyph
{
    /// <summary>The glyph that a font shows for a character it lacks.</summary>
    public const ushort Missing = 0;

    public Typeface Typeface;
    public ushort Id;

    /// <summary>Index of the first character that it stands for.</summary>
    public int Source;
    public byte Level;
    public float Advance;

    /// <summary>From the pen as shaped; from the middle of the box once the text is set. Y runs up.</summary>
    public Vector2 Position;
}
