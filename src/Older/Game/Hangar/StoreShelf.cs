namespace Corvane.Older.Game.Hangar;

/// <summary>One thing in the infantry store.</summary>
public sealed class StoreItem
{
    public required int Price { get; init; }
    public required Text PriceTag { get; init; }

    /// <summary>How many health kits, or rounds, it holds.</summary>
    public int Amount { get; init; }
    public Text? AmountTag { get; init; }

    /// <summary>Gets the store's picture of what is for sale, or of what is owned.</summary>
    public Image? Background { get; init; }

    /// <summary>The coin beside the price.</summary>
    public SceneObject? Badge { get; init; }
}

/// <summary>A tab of the infantry store.</summary>
public sealed class StoreShelf
{
    /// <summary>The face of its button in the bar.</summary>
    public required Image Tab { get; init; }

    public required SceneObject Content { get; init; }
    public ScrollView? List { get; init; }
    public StoreItem[] Items { get; init; } = [];

    /// <summary>The item that was pressed last.</summary>
    public int Chosen { get; internal set; }
}

/// <summary>A number that flashes up and counts to its new value.</summary>
/// <param name="Flasher">Carries a <see cref="DeactivateOnEnable"/>, which ends the count.</param>
/// <param name="Number">Its animator, if it has one, is switched on.</param>
public sealed record StoreFlasher(SceneObject Flasher, Text Number)
{
    private const float duration = 0.5f;

    /// <summary>The value shown, and the one that it counts to.</summary>
    private int score, scoretemp;

    private float lerp;

    internal void Begin(int from, int to) => (score, scoretemp, lerp) = (from, to, 0);

    internal void Count()
    {
        Flasher.Show();
        lerp += Clock.Delta / duration;
        score = lerp >= 1 ? scoretemp : (int)Calc.Lerp(score, scoretemp, lerp);
        Number.SetNumber(score);
        Number.Object.Switch<Animator>(true);
    }
}
