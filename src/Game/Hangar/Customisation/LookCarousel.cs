namespace Corvane.Game.Hangar.Customisation;

/// <summary>An item of a carousel: its button, which grows while it is the current one, and its lock icon.</summary>
public sealed record LookCard(SceneObject Button, SceneObject Lock);

/// <summary>The widgets of one list of look items.</summary>
/// <param name="Snap">Beside the list's scroll view.</param>
/// <param name="Cards">One for each price of the list.</param>
/// <param name="Price">The current item's; best placed inside the unlock button.</param>
/// <param name="UnlockButton">Shown while the current item is for sale.</param>
public sealed record LookCarousel(ScrollRectSnap Snap, LookCard[] Cards, Text Price, SceneObject UnlockButton)
{
    private const float CurrentScale = 1.2f;

    internal void Show(LookKind kind, int current)
    {
        LookList list = LookList.Of(kind);
        foreach ((int item, LookCard card) in Cards.Index())
        {
            card.Button.Scaled(item == current ? CurrentScale : 1);
            card.Lock.SetShown(!list.IsOwned(item));
        }

        Price.SetNumber(HangarTables.Prices.Looks[kind][current]);
        UnlockButton.SetShown(!list.IsOwned(current));
    }
}
