/*
 * Builds the introductory slides, each a live diorama in the scene with a page of words over it.
 * Build adds every diorama hidden and pairs it with a page through ShowsAlong, so LoadingLines
 * only has to show and hide pages. The order of the Slides table sets the order of the pages and
 * of the markers that show progress.
 */
using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.StartUp;

/// <summary>Four moments of the game, played live behind a few words each.</summary>
internal static class FeatureSlides
{
    private const float FadeSeconds = 0.4f;

    private static readonly (Diorama Scene, string Title, string Words)[] Slides =
    [
        (Dioramas.Patrol, "Rule the skies", "Fly 19 missions over ocean, island and desert, by day and by night."),
        (Dioramas.Intercept, "Lock on and fire", "Hunt jets, gunships and warships with cannon, missiles and rockets."),
        (Dioramas.Launch, "Master the carrier", "Launch from the deck, finish the job and bring your jet home again."),
        (Dioramas.Display, "Make it your own", "Earn coins for ten jets, heavier weapons, paint, decals and smoke."),
    ];

    public static SceneObject Build(Scene scene, LoadingLines rules)
    {
        // The slides are stored first because the Pages layer below reads them. Pages and dioramas
        // all start hidden, so nothing appears until the rules show a page.
        rules.slides = [.. Slides.Select((slide, index) => Slide(index, scene.Add(slide.Scene.Live(index).Hidden())))];
        return Screen("Slides", 0,
            Surface("Shade", Plates.FadeUp, Palette.Night.WithAlpha(0.92f)).Tall(260).Pin(Anchor.Bottom),
            Surface("Shade", Plates.FadeDown, Palette.Night.WithAlpha(0.6f)).Tall(140).Pin(Anchor.Top),
            Layer("Pages", rules.slides),
            Picture(Logo.Line, 300, 30).Pin(Anchor.TopLeft, 40, 32),
            PrimaryButton("Next", rules.NextBtnClickHandler, Icons.Right).Tall(64).Default().Pin(Anchor.BottomRight, 48, 48)
                .Keep(out rules.nextBtn));
    }

    /// <summary>
    /// The index picks both the words and the lit marker. Each page draws a marker for every slide,
    /// its own 48 wide and the others 16.
    /// </summary>
    private static SceneObject Slide(int index, SceneObject diorama) => Layer($"Slide{index + 1}",
        FadeFromBlack(),
        Column(
                Row(Slides.Select((_, page) => Surface("Page", Plates.Pill, page == index ? Palette.Amber : Palette.Muted)
                    .Sized(page == index ? 48 : 16, 6))).Spaced(8).FullWidth().Gathered(Align.Start),
                Hero(Slides[index].Title).Aligned(Align.Start),
                Heading(Slides[index].Words).Aligned(Align.Start).Shadowed())
            .Spaced(4).Wide(900).Pin(Anchor.BottomLeft, 48, 48).With(new PopIn()))
        .With(new ShowsAlong(diorama)).Hidden();

    /// <summary>
    /// The alpha falls as the clip's time rises, so the black cover clears to reveal the diorama.
    /// </summary>
    private static SceneObject FadeFromBlack() => Covers.Shade(1).As(out Image black)
        .With(new Animator(new Clip(FadeSeconds, time => black.Alpha = 1 - time)) { RealTime = true });

    /// <summary>Shows another object for as long as its own is shown.</summary>
    private sealed class ShowsAlong(SceneObject other) : Component
    {
        /// <summary>
        /// The diorama belongs to the scene and not to the page, so hiding the page would not hide
        /// it without this link.
        /// </summary>
        protected override void OnEnable() => other.Show();

        protected override void OnDisable() => other.Hide();
    }
}
