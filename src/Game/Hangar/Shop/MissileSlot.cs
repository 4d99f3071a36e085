namespace Corvane.Game.Hangar.Shop;

/// <summary>Where the shop shows one of the three missile types that a jet carries.</summary>
/// <param name="Heading">The type's name and a colon.</param>
/// <param name="Stock">Its count, which flashes after a purchase if it has a <see cref="JetStoreTextsIncrementManager"/>.</param>
/// <param name="Icon">The picture on the pack's card.</param>
/// <param name="Range">A figure on the pack's card.</param>
/// <param name="Damage">A figure on the pack's card.</param>
/// <param name="Title">The type's name on the pack's card.</param>
public sealed record MissileSlot(
    Text Heading, Text Stock, Image? Icon = null, Text? Range = null, Text? Damage = null, Text? Title = null)
{
    internal JetStoreTextsIncrementManager? Flasher => Stock.Get<JetStoreTextsIncrementManager>();

    internal void Show(MissileType type, Texture? picture)
    {
        Heading.Value = type.Heading;
        Stock.SetNumber(Settings.GetInt(type.StockKey));
        Title?.Value = type.Name;
        Icon?.Sprite = picture;
        Range?.SetNumber(type.Range);
        Damage?.SetNumber(type.Damage);
    }
}
