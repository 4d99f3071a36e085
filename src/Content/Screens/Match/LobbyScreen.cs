/*
 * Assembles the Wi-Fi lobby screen from the top bar, the seats, the pages of LobbyPages, two
 * passing notices and two dialogs. Build runs once for a handler and fills match.lobby on the way,
 * since every builder stores its widgets there. Afterwards control runs the other way: buttons
 * call the handler, and changes to the stored widgets decide what is seen.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Match;

/// <summary>The match's lobby: one page at a time beside the waiting jet, and the prompts that lie over them.</summary>
internal static class LobbyScreen
{
    /// <summary>
    /// The fade is a share of the notice's time: 0.08 of 3.5 seconds, or 0.28 seconds at each end.
    /// </summary>
    private const float NoticeSeconds = 3.5f, NoticeFade = 0.08f;

    /// <summary>Fills in the handler's widgets. The lobby waits out of sight until the pilot is ready.</summary>
    public static SceneObject Build(NetworkHandler match, ImpFunctions jet)
    {
        LobbyWidgets lobby = match.lobby;
        // Later entries lie over earlier ones, so notices and dialogs must stay last. Seats is
        // built before the host's and guest's pages and may read their fields only once the lobby
        // is running.
        SceneObject everything = Layer("Pages",
            Bar(match), Seats.Build(match),
            LobbyPages.First(match), LobbyPages.Create(match), LobbyPages.Rooms(match),
            LobbyPages.HostsRoom(match), LobbyPages.GuestsRoom(match),
            Notice("The host declined your request").Keep(out lobby.declinedNotice),
            Notice("A pilot left, and the room was closed").Keep(out lobby.roomClosedNotice),
            Asking(match), Invitation(match));
        // Two switches apply: multi_canvas must be shown, and within it the pages still vanish
        // during calibration or while no page is open.
        return Screen("Lobby", ScreenOrder.Lobby, everything.SeenWhile(() => !jet.IsCalibrating && lobby.ShowsAPage))
            .Keep(out lobby.multi_canvas).Hidden();
    }

    /// <summary>
    /// The network's name gets 360 - 48 - 168 = 144 units, between the icon and the text at the
    /// right.
    /// </summary>
    private static SceneObject Bar(NetworkHandler match) => TopBar("TopBar",
            BackArrow(match.closeBtn).Unfocusable(), ScreenTitle("Wi-Fi Match"),
            Surface("Network", Plates.Chip).Sized(360, 40).Holding(
                Icon(Icons.WiFi, 24, Palette.Sky).Pin(Anchor.Left, 12),
                Plain("", TextStyles.Label, Palette.Text).Aligned(Align.Start).Inset(48, 4, 168, 4)
                    .As(out match.lobby.wifi_name_text),
                Plain("", TextStyles.Caption, Palette.Text).Aligned(Align.End).Wide(144).Pin(Anchor.Right, Gap)
                    .As(out match.lobby.local_wifi_text)),
            CoinBalance.Chip())
        .Keep(out match.lobby.topBarObj).Hidden();

    /// <summary>
    /// Time runs from 0 to 1: at 0.04 the notice has half its strength, from 0.08 to 0.92 all of
    /// it, and then it fades likewise.
    /// </summary>
    private static SceneObject Notice(string message) =>
        Surface(nameof(Notice), Plates.Toast).Sized(560, 56).Pin(Anchor.TopLeft, Margin, TopBarHeight + Margin)
            .Holding(Label(message).Led(Icons.Info, Palette.Amber).Inset(Margin, 4, Margin, 4))
            .Flashing(NoticeSeconds, time => Calc.Clamp01(MathF.Min(time, 1 - time) / NoticeFade));

    /// <summary>
    /// Cancel calls the same CloseJoinRoom as the room list's Cancel, so that method has to serve
    /// both a pending request and a plain visit to the list.
    /// </summary>
    private static SceneObject Asking(NetworkHandler match) => Dialog(nameof(Asking), "Joining the room",
            Row(Spinner(56), Paragraph("Waiting for the host to let you in...").Aligned(Align.Start)).Spaced(Margin).FullWidth(),
            BackButton("Cancel", match.CloseJoinRoom).Default())
        .Keep(out match.lobby.waitingToJoin);

    /// <summary>
    /// Accept is the default choice and Decline the back button, so both answers reach the handler.
    /// </summary>
    private static SceneObject Invitation(NetworkHandler match) => Dialog(nameof(Invitation), "A challenger",
            Row(Emblem.Of(Icons.Pilot, 88, Palette.Amber),
                    Plain("", TextStyles.Heading, Palette.Text).Aligned(Align.Start).Tall(64).As(out match.lobby.inviteText))
                .Spaced(Margin).FullWidth(),
            Row(BackButton("Decline", match.DontConfirmClient),
                PrimaryButton("Accept", match.ConfirmClient, Icons.Check).Default()))
        .Keep(out match.lobby.invite_popUp);
}
