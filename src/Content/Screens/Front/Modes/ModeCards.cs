/*
 * Builds the row of five mode cards, each with a photograph taken from a diorama while the row is
 * being built. The tutorial is open from the start; the other four get a veil, a strip of terms
 * and a hidden refusal, and are stored as ModeCards in ModeSelectionManager's fields. That manager
 * supplies the click handlers and says whether the tutorial is done, which decides the default
 * card.
 */
using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.Modes;

/// <summary>The modes' cards, each with a photograph of its kind of flying.</summary>
internal static class ModeCards
{
    /// <summary>
    /// The rim is taken off both sides, so a picture is 232 - 12 = 220 wide and 300 tall.
    /// </summary>
    private const float Width = 232, Height = 440, PictureHeight = 300, Rim = 6, TwoLines = 48;

    /// <summary>Photographs are taken at twice their size, which keeps them smooth, and sharp in a large window.</summary>
    private const int Oversampling = 2;

    public static SceneObject Build(Scene scene, ModeSelectionManager modes)
    {
        // Shared by the calls to Card below, which raise it before use: the tutorial gets 1 and
        // the Wi-Fi match 5. Each photograph so has a slot of its own.
        int slot = 0;
        // With the oversampling, each photograph is taken at 440 by 600.
        SceneObject Card(string name, string words, Diorama diorama, Action choose) => Pictured(name, words, choose,
            diorama.Photograph(scene, ++slot, (int)(Width - 2 * Rim) * Oversampling, (int)PictureHeight * Oversampling));

        SceneObject tutorial =
            Card("Tutorial", "Learn to fly and fight in a few minutes.", Dioramas.Training, modes.tutorialBtnHandler);
        modes.missions = Locked(
            Card("Missions", "The campaign: 19 missions on land and sea.", Dioramas.Campaign, modes.missionsBtnHandler),
            Condition("Complete the tutorial first").Tall(TwoLines));
        modes.survival = ForSale(Card("Survival", "Hold out against wave after wave.", Dioramas.Siege, modes.survivalBtnHandler),
            PaidMode.Survival, "or complete mission 3");
        modes.dogFight = ForSale(Card("Dog Fight", "Chase the aces down the valley.", Dioramas.Duel, modes.dogFightBtnHandler),
            PaidMode.DogFight, "or complete mission 5");
        modes.multiplayer = ForSale(Card("Wi-Fi Match", "Duel your friends on the local network.", Dioramas.Rivals,
            modes.multiPlayerBtnHandler), PaidMode.Match, "Unlock with coins");

        // Exactly one card is the default. Until the tutorial is done it is the tutorial's, which
        // then also wears the badge.
        if (ModeSelectionManager.IsTutorialDone) modes.missions.Card.Default();
        else tutorial.Default().AddChild(Badge("START HERE", width: 128).Pin(Anchor.Top, 0, 14));
        return Row(tutorial, modes.missions.Card, modes.survival.Card, modes.dogFight.Card, modes.multiplayer.Card);
    }

    private static SceneObject Pictured(string name, string words, Action choose, Texture photograph) =>
        BareButton(name, Plates.Card with { Cut = 6 }, choose).Sized(Width, Height).Holding(
            Picture(photograph, Width - 2 * Rim, PictureHeight).Pin(Anchor.Top, 0, Rim),
            Surface("Accent", Plates.FadeRight, Palette.Amber).FullWidth(Rim).Tall(3).Pin(Anchor.Top, 0, Rim + PictureHeight),
            Title(name).TypeSize(25).FullWidth(12).Pin(Anchor.Top, 0, PictureHeight + 20),
            Paragraph(words, 2).TypeSize(16).FullWidth(14).Tall(60).Pin(Anchor.Bottom, 0, 16));

    /// <summary>
    /// The price stands above the other way to earn the mode, and both are terms of the same strip.
    /// </summary>
    private static ModeCard ForSale(SceneObject card, PaidMode mode, string condition) =>
        Locked(card, Price(Digits.Of(mode.Price)).TypeSize(24), Condition(condition));

    /// <summary>
    /// Adds the lock to a finished card. Terms and refusal lie in the same place, so only one
    /// should show at a time, and the refusal starts hidden. All three parts go into the ModeCard,
    /// through which they can be switched later.
    /// </summary>
    private static ModeCard Locked(SceneObject card, params SceneObject[] terms)
    {
        // Covers the picture alone, so the title and description stay bright on a locked card.
        SceneObject veil = Covers.Shade(0.3f).Named("Lock").Sized(Width - 2 * Rim, PictureHeight).Pin(Anchor.Top, 0, Rim)
            .Holding(Emblem.Of(Icons.Lock, 44, Palette.Text).Pin(Anchor.TopRight, 10, 10));
        SceneObject offer = Strip("Terms", terms);
        SceneObject refusal = Strip("Refusal", Condition("Not available with the VR gamepad").Tall(TwoLines)).Hidden();
        return new ModeCard(card.Holding(veil, offer, refusal), veil) { Terms = offer, GamepadNotice = refusal };
    }

    /// <summary>
    /// Lies along the picture's lower edge: 68 tall from 6 + 300 - 68 = 238, it ends at 306, where
    /// the accent line begins.
    /// </summary>
    private static SceneObject Strip(string name, params SceneObject[] lines) =>
        Column(lines).Named(name).Spaced(0).Padded(8, 6).Sized(Width - 2 * Rim, 68)
            .With(new Image { Colour = Palette.Night.WithAlpha(0.8f) }).Pin(Anchor.Top, 0, Rim + PictureHeight - 68);

    private static SceneObject Condition(string words) => Label(words).TypeSize(15);
}
