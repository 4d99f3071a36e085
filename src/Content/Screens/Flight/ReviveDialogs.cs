/*
 * Builds the parts of the mid-flight revive offer and wires their buttons to the mission's
 * handlers. Offer makes both dialogs from one layout, with Price and FlyOn as shared buttons.
 * Build then files the dialogs, the toast and the three notices in mission.revive, through which
 * the mission reaches them, and returns one layer that holds them all. The display's own button
 * goes another way: a ReviveOffer component keeps it.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Flight;

/// <summary>The offer of a repair or a full tank in mid-flight: its button, its two dialogs and their notices.</summary>
internal static class ReviveDialogs
{
    private const float DialogWidth = 640;
    private const float WideButton = 280;

    public static SceneObject Build(GameController mission)
    {
        SceneObject health = Offer("HealthRevive", "Jet badly damaged", Icons.Wrench,
            "Repair the jet in flight and fight on at full health.",
            Price("Repair", mission.ReviveHealthThroughCoins), mission.ReviveHealthWatchAd,
            DangerButton("Give up", mission.ReviveQuitClick).Wide(WideButton), FlyOn(mission));
        SceneObject fuel = Offer("FuelRevive", "Fuel is running out", Icons.Fuel,
            "Refuel in flight and carry on with a full tank.",
            Price("Refuel", mission.ReviveFuelThroughCoins), mission.ReviveFuelWatchAd, FlyOn(mission));
        SceneObject notices = Notices.Box("ReviveRequest",
            Notices.Waiting().Keep(out SceneObject processing),
            Notices.NoVideo().Keep(out SceneObject failed),
            Notices.Problem("No internet connection", Icons.WiFi).Keep(out SceneObject offline));
        SceneObject tooPoor = Toast("NotEnoughCoins", "Not enough coins", Icons.Warning).Pin(Anchor.Bottom, 0, 64)
            .Holding(IconButton("Close", Icons.Cross, mission.CrossNotEnoughCoinsClicked, 32).Unfocusable()
                .Pin(Anchor.Right, Gap));
        mission.revive = new ReviveWidgets
        {
            HealthDialog = health,
            FuelDialog = fuel,
            NotEnoughCoinsGO = tooPoor,
            ProcessingRequest = processing,
            RequestFailed = failed,
            NoInternetText = offline,
        };
        return Layer("Revive", HudOffer(mission), health, fuel, tooPoor, notices);
    }

    private static SceneObject HudOffer(GameController mission)
    {
        // Made before the button, because a click calls offer.Open and Keep stores the button in
        // offer.button.
        var offer = new ReviveOffer();
        // The button starts hidden and the layer follows gameplayPanel, so both have to show
        // before the player sees the offer.
        return Layer(nameof(HudOffer),
                HudButton("Revive", Icons.Wrench, FlightKeys.Revive, offer.Open).Coloured(Palette.Amber)
                    .Set<Button>(button => button.Object.Children[0].Coloured(Palette.Amber).With(new Pulse { Amount = 0.2f }))
                    .Pin(Anchor.TopLeft, 256, 28).Keep(out offer.button).Hidden())
            .With(offer).SeenWhile(() => mission.gameplayPanel.Shows());
    }

    /// <summary>
    /// The ways out are left to the caller because they differ: two buttons for health, one for
    /// fuel.
    /// </summary>
    private static SceneObject Offer(
        string name, string title, Texture icon, string words, SceneObject buy, Action watch, params SceneObject[] waysOut) =>
        Dialog(name, title, DialogWidth,
            Row(Emblem.Of(icon, 96, Palette.Amber), Paragraph(words, 3).Aligned(Align.Start)).Spaced(Margin).FullWidth(),
            Row(VideoButton("Watch a video", watch).Wide(WideButton), buy),
            Row(waysOut),
            CoinBalance.Chip().Floating().Pin(Anchor.TopRight, 32, Margin));

    /// <summary>
    /// The caption shows GameController.RevivePrice for both dialogs; taking the coins is left to
    /// the handler.
    /// </summary>
    private static SceneObject Price(string caption, Action buy) =>
        BuyButton(caption, Digits.Of(GameController.RevivePrice), buy).Wide(WideButton).Default();

    /// <summary>
    /// Both dialogs use this button, so a change to FuelReviveQuitClick also changes how the health
    /// offer is declined.
    /// </summary>
    private static SceneObject FlyOn(GameController mission) =>
        BackButton("Fly on", mission.FuelReviveQuitClick).Wide(WideButton);
}
