/*
 * Sets up one simulated device of ours and four peers on a shared MemoryNetwork, and offers steps
 * that build on each other. OpenLobby creates the scene and sets Match; HostRoom adds joiners to
 * it and HostMatch starts the game, while JoinRoom takes the other side. Match, Lobby and ProxyOf
 * work only after one of these has run. HostRoom and HostMatch empty the joiners' queues at the
 * end, so a test then reads just what its own actions caused.
 */
using System.Net.Sockets;
using Corvane.Tests.Game.Jet;

namespace Corvane.Tests.Game.Net;

/// <summary>The match's scene with a bare lobby, on a network with four other devices.</summary>
public abstract class MatchTest : FlightTest
{
    protected const string Look = "0102030400";

    /// <summary>
    /// The index is the player's id: the host starts at the first place, the first joiner at the
    /// second.
    /// </summary>
    protected static readonly Vector3[] Spawns = [new(0, 900, 0), new(4000, 900, 0), new(0, 900, 4000), new(4000, 900, 4000)];

    protected MatchTest() : this(new MemoryNetwork()) { }

    /// <param name="elsewhere">Another address of ours, on a network that the others do not share. It is listed last.</param>
    protected MatchTest(string elsewhere) : this(new MemoryNetwork(), elsewhere) { }

    /// <summary>
    /// The network comes in as a parameter because the base constructor needs it before any member
    /// is set, and the peers must join that same instance.
    /// </summary>
    private MatchTest(MemoryNetwork network, string? elsewhere = null)
        : base(new Host { Network = new Multihomed(network.Join(Peer.Us), elsewhere) })
    {
        // Must precede the calls of Device on the next line, which read it.
        Network = network;
        (Ann, Bob, Cyd, Stranger) = (Device(3), Device(4), Device(5), Device(66));
        ModeSelectionManager.modeSelector = PlayState.MatchMode;
        // Armour and jet are fixed, since both stored values could change the health and the jet
        // name that the tests expect in messages.
        Settings.SetInt(Keys.ArmourBought, 0);
        Settings.SetInt(Keys.SelectedJet, 0);
    }

    /// <summary>
    /// Read from the jet each time, so a test that wants the health before a hit has to copy it
    /// first.
    /// </summary>
    protected static int Health => Jet.Require<DamageManager>().HP;

    protected MemoryNetwork Network { get; }
    protected Peer Ann { get; }
    protected Peer Bob { get; }
    protected Peer Cyd { get; }
    protected Peer Stranger { get; }
    /// <summary>
    /// Null until OpenLobby has built the scene.
    /// </summary>
    protected NetworkHandler Match { get; private set; } = null!;
    protected LobbyWidgets Lobby => Match.lobby;

    /// <summary>
    /// The jet part is a name and three numbers, the second of which is the health.
    /// </summary>
    protected static string Request(string jet = "Kite_1_200_2") => $"JetRoom 0_Connect_{Peer.Us}_{jet}_{Look}";

    /// <summary>
    /// The leading underscore lets entries be strung together directly behind PlayersJoined.
    /// </summary>
    protected static string Entry(string address, int id) => $"_{address}-{id}-Kite-1-200-2-{Look}";

    protected Peer Device(int number) => new(Network, $"192.168.0.{number}", LanMatchProtocol.Port);

    /// <summary>
    /// Null for a peer that is not in the list, and also before its jet has been placed.
    /// </summary>
    protected SceneObject? ProxyOf(Peer peer) => Match.list_of_clients.At(peer.Address)?.obj_;

    protected void OpenLobby()
    {
        Fly(Levels.MultiPlayer, (scene, _) => scene.Add(ObjectNames.NetworkHandler).With(Match = Build(scene)),
            SceneNames.MultiPlayer);
        Seconds(0.7);
    }

    /// <summary>
    /// Waits long enough for the match to read and answer. Use Say alone to have several messages
    /// waiting at once.
    /// </summary>
    protected void Hear(Peer peer, string text)
    {
        peer.Say(text);
        Seconds(0.2);
    }

    protected void HostRoom(params Peer[] joiners)
    {
        OpenLobby();
        Match.CreateRoom();
        // Each request is confirmed before the next one is sent, so ids follow the order of the
        // arguments, from 1.
        foreach (Peer joiner in joiners)
        {
            Hear(joiner, Request());
            Match.ConfirmClient();
        }

        // Done after the last has joined, which also clears what the earlier ones were sent during
        // later joins.
        foreach (Peer joiner in joiners) joiner.Datagrams();
    }

    protected void HostMatch(params Peer[] joiners)
    {
        HostRoom(joiners);
        Match.GameStartServer();
        Seconds(1.2);
        foreach (Peer joiner in joiners) joiner.Datagrams();
    }

    /// <summary>Joins Ann's room, where Bob is the third player.</summary>
    protected void JoinRoom()
    {
        OpenLobby();
        Hear(Ann, "MySpace_JetRoom 0");
        Match.JoinRoom();
        // Sent without a pause, so the acknowledgement and the list arrive together, in this
        // order. Ann's queue is not emptied, and a test can still read our request there.
        Ann.Say($"Acknowledge_1_{Peer.Us}");
        Hear(Ann, "PlayersJoined" + Entry(Ann.Address, 0) + Entry(Peer.Us, 1) + Entry(Bob.Address, 2));
    }

    private static NetworkHandler Build(Scene scene)
    {
        // Panels start hidden, so one that a test finds shown was opened by the match.
        SceneObject Panel() => scene.Add("Panel").Hidden();
        Text Label() => scene.Add("Label").Add(new Text());

        // Several lists go by index: positions with rotations by player id, and jets_name with the
        // proxy's children. Keep their orders in step.
        return new()
        {
            jets_name = ["Falcon", "Kite"],
            player_positions = Spawns,
            player_rotations = [new(0, 45, 0), new(0, 315, 0), new(0, 135, 0), new(0, 225, 0)],
            remotePlayer = new("Proxy", () => new SceneObject("Proxy").With(new DamageManager(), new UdpReceiveTransform())
                .Holding(new SceneObject("Falcon").Hidden(), new SceneObject("Kite").Hidden())),
            lobby = new()
            {
                multi_canvas = Panel(),
                game_canvas = Panel(),
                multi_popUp = Panel(),
                createRoom_popUp = Panel(),
                joinRoom_popUp = Panel(),
                waitingToJoin = Panel(),
                waitingToStartGame = Panel(),
                start_popUp = Panel(),
                invite_popUp = Panel(),
                create_btn_enabled = Panel(),
                join_room_btn = Panel(),
                startgame_btn_disabled = Panel(),
                room_list_panel = scene.Add("Rooms"),
                local_wifi_text = Label(),
                inviteText = Label(),
                roomName = Label(),
                room_list_btn = new("Room", RoomLine),
            },
        };
    }

    /// <summary>A device with a second address, which nobody in the room can reach.</summary>
    private sealed class Multihomed(INetwork network, string? elsewhere) : INetwork
    {
        public string Name => network.Name;

        /// <summary>
        /// The extra address appears for IPv4 alone, at the end of the list.
        /// </summary>
        public IReadOnlyList<string> Addresses(AddressFamily family) => elsewhere is null || family != AddressFamily.InterNetwork
            ? network.Addresses(family)
            : [.. network.Addresses(family), elsewhere];

        /// <summary>
        /// Opens the port on the shared network only, so nothing sent to the extra address arrives.
        /// </summary>
        public IUdpSocket? Open(int port) => network.Open(port);
    }

    /// <summary>
    /// Used as a template's factory, so each listed room gets a line with a label and a mark of its
    /// own.
    /// </summary>
    private static SceneObject RoomLine()
    {
        var line = new SceneObject("Room");
        return line.With(new RoomButton { label = line.AddChild("Name").Add(new Text()), highlight = line.AddChild("Mark") });
    }
}
