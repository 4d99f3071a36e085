/*
 * Makes the hidden posters of the full-screen adverts, in the order in which they are listed.
 * Build pairs the flying tips with the showpieces, and both Tip and Jet pass their picture and
 * words to Poster, which gives them one common layout. Each call builds new objects.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>What a full-screen advert shows: flying tips, with a jet from the hangar after every second one.</summary>
internal static class AdvertCards
{
    private const float PictureSize = 360;

    /// <summary>
    /// Jet is an index into both the airframes that JetPlan draws and PlayerJets.Names, so the two
    /// lists must agree on it.
    /// </summary>
    private static readonly (int Jet, string Pitch)[] Showpieces =
    [
        (4, "Tired of the same old wings? This one is waiting for you in the hangar."),
        (7, "Give the enemy a silhouette to remember. See it in the hangar."),
        (9, "The pride of the fleet, for pilots with coins to match."),
    ];

    /// <summary>
    /// Six tips make three pairs, and each pair takes one showpiece: tip, tip, jet, three times
    /// over, nine cards in all. Zip stops at the shorter side, so a pair without a showpiece is
    /// left out.
    /// </summary>
    public static IReadOnlyList<SceneObject> Build() =>
    [
        .. FlyingTip.All.Chunk(2).Zip(Showpieces)
            .SelectMany(set => set.First.Select(Tip).Append(Jet(set.Second.Jet, set.Second.Pitch))),
    ];

    private static SceneObject Tip(FlyingTip tip) =>
        Poster(Emblem.Of(tip.Icon, 240, Palette.Amber), "FLYING TIP", Hero(tip.Title), tip.Advice);

    private static SceneObject Jet(int number, string pitch) => Poster(
        Picture(JetPlan.Of(number), PictureSize, PictureSize), "IN THE HANGAR",
        Plain(PlayerJets.Names[number], TextStyles.Hero, Palette.Text), pitch);

    /// <summary>
    /// The picture and the words stand in boxes of fixed size, so the layout does not shift with
    /// the length of the advice.
    /// </summary>
    private static SceneObject Poster(SceneObject picture, string kind, SceneObject title, string words) => Row(
            Box("Picture", PictureSize, PictureSize).Holding(
                Icon(ScreenArt.Rays, 560, Palette.Sky.WithAlpha(0.25f)).With(new Spin { DegreesPerSecond = 8 }), picture),
            Column(
                Caption(kind).TypeSize(18).Tall(28).Coloured(Palette.Amber).Aligned(Align.Start),
                title.TypeSize(44).Aligned(Align.Start),
                Surface("Accent", Plates.FadeRight, Palette.Amber).Tall(2),
                Box("Words", 0, 128).FullWidth()
                    .Holding(Paragraph(words).TypeSize(24).Aligned(Align.Start, Align.Start).Inset(top: 8)))
                .Wide(600).Spaced(8))
        .Named(nameof(Poster)).Spaced(64).With(new PopIn()).Hidden();
}
