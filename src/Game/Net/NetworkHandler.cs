namespace Corvane.Game.Net;

/// <summary>Runs the Wi-Fi match: the lobby, the room, the start and the relays between the jets and the network.</summary>
/// <remarks>
/// It sits alone on the object <see cref="ObjectNames.NetworkHandler"/>, and brings its own sender and receiver.
/// </remarks>
public sealed partial class NetworkHandler : Component
{
    private const float WifiCheckSeconds = 1;

    public LobbyWidgets lobby = null!;

    /// <summary>The display name of each jet. All must pass <see cref="LanMatchProtocol.IsSafeName"/>.</summary>
    public string[] jets_name = null!;

    public int listenPort = LanMatchProtocol.Port;

    private double nextWifiCheck;

    public UdpSender sender_ { get; private set; } = null!;
    public UdpReceiver receiver_ { get; private set; } = null!;
    public RoomList Rooms { get; } = new();
    public PlayerList list_of_clients { get; } = new();

    /// <summary>The address under which the other players know this device.</summary>
    public string my_IpAddress { get; private set; } = "";

    /// <summary>A joiner is connected from its accept on, a host from its start on.</summary>
    public bool connected_ { get; private set; }

    private List<ClientInfo> OtherPlayers => list_of_clients.AllBut(my_IpAddress);

    public void closeBtn()
    {
        if (lobby.start_popUp.IsShown) CloseStartPopUp();
        else if (lobby.multi_popUp.IsShown) GameController.instance?.MenuBtn();
        else CloseOpenPage();
    }

    protected override void OnCreate()
    {
        my_IpAddress = IPManager.GetIP();
        sender_ = Object.Add(new UdpSender { handler_ = this });
        receiver_ = Object.Add(new UdpReceiver { handler_ = this, listenPort = listenPort });
    }

    protected override void Start() => CallAfter(0, OpenLobby);

    protected override void Update()
    {
        if (lobby.multi_popUp.IsShown) KeepLobbyAlive();
        if (BackKey.Pressed && CloseOpenPage()) BackKey.Consume();
        if (Control_obj is null) FindOwnJet();
        if (lobby.ShowsAPage) AttendToPage();
        checkRooms();
        CountInviteDown();
    }

    private void OpenLobby()
    {
        lobby.multi_canvas.Show();
        lobby.TurnTo(lobby.multi_popUp);
    }

    // Datagrams come with the physics steps, so the clock must run.
    private void KeepLobbyAlive()
    {
        Clock.Rate = 1;
        lobby.topBarObj?.Show();
    }

    private bool CloseOpenPage()
    {
        if (lobby.createRoom_popUp.IsShown) CloseCreateRoom();
        else if (lobby.start_popUp.IsShown) CloseStartPopUp();
        else if (lobby.joinRoom_popUp.IsShown) CloseJoinRoom();
        else if (lobby.waitingToStartGame.IsShown) CloseWaitingToStartGame();
        else return false;
        return true;
    }

    // The mission goes on around the lobby, and brings the controls up by itself when its intro ends.
    private void AttendToPage()
    {
        lobby.game_canvas.Hide();
        CheckWifi();
    }

    private void CheckWifi()
    {
        if (Clock.RealNow < nextWifiCheck) return;

        nextWifiCheck = Clock.RealNow + WifiCheckSeconds;
        bool isConnected = receiver_.IsListening && IPManager.IsOnWifi;
        lobby.ShowWifi(isConnected, isConnected ? Lan.Name : "");
    }

    /// <summary>Our own jet as the others are told of it. A stored jet that does not exist is flown as the first.</summary>
    private JetCard OwnCard()
    {
        int jet = Settings.GetInt(Keys.SelectedJet) is >= 0 and var stored && stored < jets_name.Length ? stored : 0;
        int health = Control_obj?.Get<DamageManager>()?.HP ?? 0;
        JetLookCode look = Control_obj?.GetInChildren<JetSerializedData>()?.nodes.Look ?? default;
        return new(jets_name[jet], jet, Math.Max(health, 0), Math.Max(Settings.GetInt(Keys.ArmourBought), 0), look);
    }

    private void SendToAll(IEnumerable<ClientInfo> players, string message)
    {
        foreach (ClientInfo player in players) sender_.SendNetworkMessage(message, player.ip_);
    }

    private void CreateClientListUI() => lobby.ShowPlayers(list_of_clients, my_IpAddress);
}
