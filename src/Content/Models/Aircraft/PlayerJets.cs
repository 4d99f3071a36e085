using Corvane.Content.Models.Aircraft.Airframes;

namespace Corvane.Content.Models.Aircraft;

/// <summary>The models of the jets that the player can own, numbered as in the hangar.</summary>
internal static class PlayerJets
{
    /// <summary>How far the bottoms of the wheels lie below every jet's root.</summary>
    public const float WheelHeight = 2.6f;

    /// <summary>
    /// From this jet on, the flight model turns stabilisers about y and ailerons about z, and not both about x.
    /// </summary>
    private const int FirstWithTurnedHinges = 7;

    private static readonly JetKit[] Kits =
        [.. PlayerAirframes.All.Select((airframe, number) => new JetKit(airframe, number >= FirstWithTurnedHinges))];

    public static readonly IReadOnlyList<string> Names = [.. PlayerAirframes.All.Select(airframe => airframe.Name)];

    /// <summary>The shop pictures of the jets' own paint.</summary>
    public static readonly IReadOnlyList<Texture> Swatches =
        [.. PlayerAirframes.All.Select(airframe => Paint.Skins.Swatch(airframe.Livery))];

    public static int Count => Kits.Length;

    public static JetModel Build(int number) => Kits[number].Assemble();
}
