/*
 * Builds the windows of the Wi-Fi match lobby: the opening page, creating a room, choosing a room,
 * and the waiting pages of host and guest. Each method wires its buttons to NetworkHandler methods
 * and stores the widgets that the handler needs in match.lobby. Page gives them a common frame and
 * starts them hidden, so which one is seen is decided through those stored references. Gated
 * supplies the main actions that can be unavailable, as a pair of a real button and a greyed one.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Match;

/// <summary>The lobby's five pages. Each is a hidden window at the right, with its main action at the foot.</summary>
internal static class LobbyPages
{
    private const float Width = 480, Height = 600, ActionHeight = 64, ListHeight = 312;

    /// <summary>
    /// The name and the chosen frame are created inside the lambda, so each run of it yields its
    /// own pair for its own RoomButton. The row's click action is empty.
    /// </summary>
    private static readonly Template RoomLine = new(nameof(RoomLine), () =>
        ListRow(nameof(RoomLine), () => { },
                Icon(Icons.Players, 28, Palette.Sky), Value("").Aligned(Align.Start).As(out Text name),
                Icon(Icons.WiFi, 22, Palette.Good), ChosenFrame().Hidden().Keep(out SceneObject chosen))
            .Clipping().With(new RoomButton { label = name, highlight = chosen }));

    /// <summary>
    /// Gated hides the real button and leaves the greyed one shown, so the page starts with Create
    /// unavailable until the pair in match.lobby is switched. Both fill the same box, so the switch
    /// moves nothing else on the page.
    /// </summary>
    public static SceneObject First(NetworkHandler match) => Page("FirstPage", "Fly against friends",
            Emblem.Of(Icons.Players, 112, Palette.Sky),
            Well(Rule(Icons.WiFi, "Two to four pilots on one network"), Rule(Icons.Jet, "Everyone flies their own jet"),
                Rule(Icons.Trophy, "The first kill wins the match")),
            Spring(),
            Gated("Create a room", match.OpenCreateRoom, Icons.Plus, out match.lobby.create_btn_enabled,
                out match.lobby.create_btn_disabled),
            SecondaryButton("Join a room", match.OpenJoinRoom, Icons.Players).FullWidth())
        .Keep(out match.lobby.multi_popUp);

    /// <summary>
    /// The Create button here is not gated and can be pressed as soon as the page is shown. The
    /// room's name is a text that starts empty, to be written through lobby.roomName.
    /// </summary>
    public static SceneObject Create(NetworkHandler match) => Page("CreatePage", "Create a room",
            Emblem.Of(Icons.Flag, 112, Palette.Amber),
            Well(Caption("ROOM NAME"), RoomName().As(out match.lobby.roomName)),
            Paragraph("Your friends will find it under this name. You choose who gets in, and when to start.", 3),
            Spring(),
            PrimaryButton("Create", match.CreateRoom, Icons.Check).FullWidth().Tall(ActionHeight).Default(),
            QuietButton("Cancel", match.CloseCreateRoom).FullWidth())
        .Keep(out match.lobby.createRoom_popUp);

    /// <summary>
    /// Needs the handler twice over: its lobby receives the list's parts, and its Rooms are read
    /// for as long as the page lives.
    /// </summary>
    public static SceneObject Rooms(NetworkHandler match)
    {
        LobbyWidgets lobby = match.lobby;
        // The lobby receives the scroll view's content object and not the view itself, together
        // with the line template, so that room lines can be added inside the scrolled area.
        SceneObject list = ScrollColumn("RoomList");
        (lobby.room_list_panel, lobby.room_list_btn) = (list.Part<ScrollView>().Content.Object, RoomLine);
        // The message shares the well with the list and follows the room count. It comes back by
        // itself when the last room disappears.
        SceneObject searching = Column(Spinner(), Label("Looking for rooms..."),
                Paragraph("Ask a friend on this network to create one.").TypeSize(16))
            .FullWidth(Margin).SeenWhile(() => match.Rooms.All.Count == 0);
        // Join starts greyed, like Create on the opening page, and both halves of the pair go to
        // the lobby.
        return Page("RoomsPage", "Join a room",
                Surface("Rooms", Plates.Well).Tall(ListHeight).Holding(list, searching),
                Spring(),
                Gated("Join", match.JoinRoom, Icons.Next, out lobby.join_room_btn, out lobby.join_btn_disabled),
                QuietButton("Cancel", match.CloseJoinRoom).FullWidth())
            .Keep(out lobby.joinRoom_popUp);
    }

    public static SceneObject HostsRoom(NetworkHandler match)
    {
        LobbyWidgets lobby = match.lobby;
        // The pair is kept in locals because this page treats it differently: only the greyed half
        // is handed to the lobby.
        SceneObject start = Gated("START", match.GameStartServer, Icons.Play, out SceneObject open, out SceneObject shut);
        lobby.startgame_btn_disabled = shut;
        // The real button follows the greyed one, so a single switch of startgame_btn_disabled
        // changes both and they can't be shown together. Show undoes the Hidden that Gated
        // applied, which would otherwise keep the button away. The "Start now" line below uses the
        // same test.
        open.SeenWhile(() => !shut.IsShown).Show();
        return Page("HostsPage", "Your room",
                Emblem.Of(Icons.Flag, 112, Palette.Amber),
                Well(Caption("ROOM NAME"), RoomName().As(out lobby.ConnectedRoomText_ServerSide)),
                Box("Status", 0, 64).FullWidth().Holding(
                    Waiting("Waiting for players...").Keep(out lobby.text_waiting),
                    Paragraph("Start now, or wait for more pilots.").SeenWhile(() => !shut.IsShown)),
                Spring(), start, QuietButton("Close the room", match.CloseStartPopUp).FullWidth())
            .Keep(out lobby.start_popUp);
    }

    /// <summary>
    /// A guest has nothing to start, so leaving is the only action and takes the default place that
    /// the main action has on other pages.
    /// </summary>
    public static SceneObject GuestsRoom(NetworkHandler match) => Page("GuestsPage", "You are in",
            Emblem.Of(Icons.Check, 112, Palette.Good),
            Well(Caption("ROOM NAME"), RoomName().As(out match.lobby.ConnectedRoomText_ClientSide)),
            Waiting("Waiting for the host to start..."),
            Spring(),
            QuietButton("Leave the room", match.CloseWaitingToStartGame).FullWidth().Default())
        .Keep(out match.lobby.waitingToStartGame);

    /// <summary>
    /// The negative offset lowers the window by half the top bar, which centres it in the space
    /// beneath the bar. The height is fixed, so a Spring among the contents takes up what is left
    /// and pushes the actions to the foot.
    /// </summary>
    private static SceneObject Page(string name, string title, params IEnumerable<SceneObject> contents) =>
        Window(title, Width, contents).Named(name).Spaced(Gap).Tall(Height).Pin(Anchor.Right, Margin, -TopBarHeight / 2)
            .With(new PopIn { From = 0.97f }).Hidden();

    private static SceneObject Rule(Texture icon, string words) =>
        Label(words).Led(icon, Palette.Amber).Aligned(Align.Start).Tall(36);

    /// <summary>
    /// Starts empty. Each caller keeps the text in a lobby field of its own, so a new name must be
    /// written to the field of the page in question.
    /// </summary>
    private static SceneObject RoomName() => Plain("", TextStyles.Title, Palette.AmberLight);

    private static SceneObject Waiting(string words) => Column(Spinner(28), Label(words)).Spaced(8).FullWidth();

    /// <summary>A page's main action, and the greyed likeness that the rules show in its place.</summary>
    private static SceneObject Gated(string caption, Action act, Texture icon, out SceneObject open, out SceneObject shut) =>
        Box("Action", 0, ActionHeight).FullWidth().Holding(
            PrimaryButton(caption, act, icon).Stretch().Default().Keep(out open).Hidden(),
            Surface("Unavailable", Plates.Secondary with { From = Palette.NavyLight, To = Palette.Navy }).Keep(out shut)
                .Holding(Words(caption, TextStyles.Button, Palette.Edge).Led(icon).Inset(14, 8, 14, 8)));
}
