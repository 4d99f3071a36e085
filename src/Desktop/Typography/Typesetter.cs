using System.Runtime.CompilerServices;

namespace Corvane.Desktop.Typography;

/// <summary>Keeps every interface text set in its box. It needs fonts, but no window.</summary>
internal sealed class Typesetter : IDisposable
{
    private readonly ConditionalWeakTable<Text, TextBlock> blocks = [];

    public Shaper Shaper { get; } = new();

    public TextBlock Set(Text text, Vector2 box)
    {
        TextBlock block = blocks.GetOrCreateValue(text);
        block.Set(Shaper, text.Value, text.Style, box, text.Icon is not null);
        return block;
    }

    public void Dispose() => Shaper.Dispose();
}
