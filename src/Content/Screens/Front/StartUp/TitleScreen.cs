using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.StartUp;

/// <summary>The logo over the dawn sky, and what takes its place: the consent dialog, or the wait for the next scene.</summary>
internal static class TitleScreen
{
    /// <summary>The logo alone, where the splash goes on to show it.</summary>
    public static SceneObject Opening() => Screen("Title", 0, Covers.Sky(), Crest());

    public static SceneObject Build(Splash splash) => Screen("Title", 0,
        Covers.Sky(),
        Crest().Keep(out splash.CorvaneLogo),
        Layer("Loading", Crest(), Covers.Progress(out splash.loading).Pin(Anchor.Bottom, 0, 72)).With(splash.loading).Hidden(),
        Consent(splash).Keep(out splash.GDPR_Dialogue));

    private static SceneObject Crest() => Picture(Logo.Crest, 700, 350).Offset(0, 104);

    private static SceneObject Consent(Splash splash) => Dialog("Consent", "Welcome, pilot", PrivacyText.DialogWidth,
        Label("Before you take off, here is what happens to your data.").Aligned(Align.Start),
        PrivacyText.Points(),
        Row(PrivacyText.LinkButton(splash.GDPR_PrivacyPolicyLinkClick),
            PrimaryButton("Yes, I Agree", splash.dailyRewardFunc).Wide(280).Default().As(out splash.GDPR_DialogueTEXT)))
        .Coloured(Palette.Night.WithAlpha(0.25f));
}
