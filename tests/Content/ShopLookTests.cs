/*
 * Holds three separately kept counts against each other for each kind of look: the shelf, the
 * price table and the looks that a jet can wear. A look added to only one of them fails its case.
 */
using Corvane.Content.Models.Aircraft.Paint;
using Corvane.Content.Screens.Hangar.Customise;
using Corvane.Content.Sounds;

namespace Corvane.Tests.Content;

/// <summary>The looks on the hangar's shelves, against their prices and what a jet in flight can wear.</summary>
public sealed class ShopLookTests
{
    [Theory]
    [InlineData(LookKind.Skin, 13, 49)]
    [InlineData(LookKind.TailDecal, 13, 13)]
    [InlineData(LookKind.WingDecal, 8, 8)]
    [InlineData(LookKind.SmokeColour, 2, 9)]
    [InlineData(LookKind.EngineSound, 5, 5)]
    public void EveryLookOnTheShelfHasAPriceAndIsWornInFlight(LookKind kind, int fewest, int most)
    {
        // Skins.ForSale holds one skin fewer than the shelf, hence the 1. The last arm serves
        // EngineSound.
        int worn = kind switch
        {
            LookKind.Skin => Skins.ForSale.Count + 1,
            LookKind.TailDecal => Decals.Tail.Count,
            LookKind.WingDecal => Decals.Wing.Count,
            LookKind.SmokeColour => JetSkinMaterialChanger.SmokeColours.Count,
            _ => EngineSounds.Jets.Count,
        };
        int shelved = LookItems.Of(kind).Count();

        Assert.Equal((shelved, shelved), (HangarTables.Prices.Looks[kind].Length, worn));
        // Equal counts could all be zero, so the range also keeps the shelf from emptying.
        Assert.InRange(shelved, fewest, most);
    }
}
