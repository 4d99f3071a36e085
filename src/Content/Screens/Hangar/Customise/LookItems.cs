/*
 * Pairs names with pictures by position, and LookShelf makes a card from each pair. An item's
 * place in the sequence is the number by which it is chosen and priced.
 */
using Corvane.Content.Models.Aircraft.Paint;
using Corvane.Content.Screens.Hangar.Art;

namespace Corvane.Content.Screens.Hangar.Customise;

/// <summary>The name and the picture of every look on sale, in the order of their prices.</summary>
internal static class LookItems
{
    /// <summary>
    /// Zip ends at the shorter list, so a colour without a name here would vanish from the shelf.
    /// </summary>
    private static readonly string[] SmokeNames =
        ["White", "Blue", "Green", "Violet", "Red", "Magenta", "Cyan", "Orange", "Gold"];

    private static readonly string[] SoundNames = ["Turbofan", "Turbojet", "Afterburner", "Pulsejet", "Ramjet"];

    /// <summary>
    /// The factory paint is put before the skins for sale, so item 1 is the first of those.
    /// </summary>
    public static IEnumerable<(string Name, Texture Picture)> Of(LookKind kind) => kind switch
    {
        LookKind.Skin => Skins.ForSale.Select(skin => skin.Name).Zip(Skins.Swatches).Prepend(("Factory", PlayerJets.Swatches[0])),
        LookKind.TailDecal => Decals.Tail.Select(decal => (decal.Name, decal)),
        LookKind.WingDecal => Decals.Wing.Select(decal => (decal.Name, decal)),
        LookKind.SmokeColour => SmokeNames.Zip(LookArt.Smokes),
        _ => SoundNames.Zip(LookArt.Sounds),
    };
}
