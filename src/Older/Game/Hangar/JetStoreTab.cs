namespace Corvane.Older.Game.Hangar;

/// <summary>One thing on the older store's turntable. A pack holds so many missiles.</summary>
public sealed record JetStoreItem(SceneObject Model, int Price = 0, int PackSize = 0);

/// <summary>A tab of the older store, browsed item by item.</summary>
public sealed class JetStoreTab
{
    /// <summary>Holds the items' models.</summary>
    public required SceneObject Group { get; init; }

    public required SceneObject Panel { get; init; }

    /// <summary>At least one.</summary>
    public required JetStoreItem[] Items { get; init; }

    // Of the two tabs of missiles: the stock, and an effect that is shown anew at a purchase.
    public Text? Total { get; init; }
    public SceneObject? PurchaseEffect { get; init; }

    public int Index { get; private set; }

    internal JetStoreItem Current => Items[Index];

    internal void SetShown(bool shown)
    {
        Group.SetShown(shown);
        Panel.SetShown(shown);
    }

    internal void TurnTo(int index)
    {
        Index = Calc.Clamp(index, 0, Items.Length - 1);
        foreach (JetStoreItem item in Items) item.Model.SetShown(item == Current);
    }
}
