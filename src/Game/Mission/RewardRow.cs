namespace Corvane.Game.Mission;

/// <summary>One line of a result's reward.</summary>
public sealed record RewardRow(Text Value, Text? Label = null, Image? Icon = null)
{
    /// <summary>Counts up to an amount once the row comes into view.</summary>
    public void CountUpTo(int coins, Action? totalCounted = null)
    {
        Value.SetNumber(0);
        if (coins > 0) Value.Object.Add(new Counter { Totalvalue = coins, TotalCounted = totalCounted });
    }

    public void Tint(Colour colour)
    {
        Value.Colour = colour;
        Label?.Colour = colour;
        Icon?.Colour = colour;
    }
}
