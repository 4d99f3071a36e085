/*
 * Draws the row of seats in a Wi-Fi room and keeps it matched to the players. Build makes one seat
 * for each slot the protocol allows, and each seat's Occupant then compares it with the handler's
 * client list every frame. Nothing has to announce that a player came or went.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Match;

/// <summary>The four places of a room, each with the blueprint and the name of the jet that has taken it.</summary>
internal static class Seats
{
    private const float Width = 172, Height = 196, PlanSize = 140;

    /// <summary>
    /// Made once and shared by the seats. The position in the array is the jet's index.
    /// </summary>
    private static readonly Texture[] Plans = [.. Enumerable.Range(0, PlayerJets.Count).Select(JetPlan.Of)];

    public static SceneObject Build(NetworkHandler match)
    {
        LobbyWidgets lobby = match.lobby;
        // The array must exist before the seats are made, because each Seat writes its name text
        // into its own slot.
        lobby.p_names = new Text[LanMatchProtocol.MaxPlayers];
        return Row(Enumerable.Range(0, lobby.p_names.Length).Select(slot => Seat(match, slot))).Named(nameof(Seats)).Spaced(13)
            .Pin(Anchor.BottomLeft, Margin, Margin)
            .SeenWhile(() => lobby.start_popUp.IsShown || lobby.waitingToStartGame.IsShown);
    }

    /// <summary>
    /// Builds the taken, free and own layers together, and leaves it to Occupant to choose among
    /// them. The name text is only created here; its wording is written through p_names.
    /// </summary>
    private static SceneObject Seat(NetworkHandler match, int slot)
    {
        SceneObject taken = Layer("Taken",
            Picture(Plans[0], PlanSize, PlanSize).Pin(Anchor.Top, 0, Gap).As(out Image plan),
            Value("").FullWidth(8).Pin(Anchor.Bottom, 0, 10).As(out match.lobby.p_names[slot]));
        SceneObject free = Layer("Free",
            Icon(Icons.Pilot, 64, Palette.Steel).Offset(0, 12),
            Label("Free").Coloured(Palette.Muted).FullWidth(8).Pin(Anchor.Bottom, 0, 12));
        SceneObject own = Layer("Own", ChosenFrame(), Badge("YOU", width: 56).Pin(Anchor.TopRight, 8, 10));
        // Slots count from 0 but are shown from 1, so slot 0 reads "1".
        SceneObject number = Value(FormattableString.Invariant($"{slot + 1}")).Coloured(Palette.Muted).Wide(24)
            .Pin(Anchor.TopLeft, 10, 6);
        SceneObject seat = Surface(FormattableString.Invariant($"Seat{slot}"), Plates.Card).Sized(Width, Height)
            .Holding(taken.With(new PopIn()), free, own, number).With(new Occupant(match, slot, plan, taken, free, own));
        // The host's badge is tied to slot 0 and not to a player, so it relies on the host holding
        // that slot.
        return slot == 0 ? seat.Holding(Badge("HOST", Palette.Sky).Pin(Anchor.Top, 0, -11)) : seat;
    }

    /// <summary>Keeps a seat in step with the room's list of players.</summary>
    private sealed class Occupant(
        NetworkHandler match, int slot, Image plan, SceneObject taken, SceneObject free, SceneObject own) : Component
    {
        /// <summary>
        /// Runs late so that the seats show the client list as this frame's updates left it.
        /// </summary>
        protected override void LateUpdate()
        {
            ClientInfo? player = match.list_of_clients.InSlot(slot);
            taken.SetShown(player is not null);
            free.SetShown(player is null);
            // The address decides which seat is the player's own, so the mark follows the player
            // to another slot.
            own.SetShown(player?.ip_ == match.my_IpAddress);
            // An index outside the array, such as -1 or Plans.Length, yields null and falls back
            // to the first plan. An empty seat keeps its last plan, unseen because its taken layer
            // is hidden.
            if (player is not null) plan.Sprite = Plans.ElementAtOrDefault(player.Entry.Jet.jet_index) ?? Plans[0];
        }
    }
}
