namespace Corvane.Game.Net.Remote;

/// <summary>
/// The endpoint of the TV remote. On a phone it passes the TV's messages to the manager; on a TV it shakes hands.
/// </summary>
/// <remarks>It brings its own receiver, and holds the port while it runs.</remarks>
public sealed class NetworkHandlerForTVremote : Component
{
    public int listenPort = TvRemoteProtocol.Port;

    // What a TV announces, and what it shows while it has a phone
    public ControlName controlSelect = ControlName.BIK;
    public string AppName = TvRemoteProtocol.TvApplicationId;
    public SceneObject? Control_obj;
    public SceneObject? disconnect_btn;

    private TVremoteUdpSender? sender_;

    public static NetworkHandlerForTVremote? instance { get => field.OrNull(); private set; }

    /// <summary>Its role for good: no message makes a TV of a phone.</summary>
    public bool IsTv { get; init; }

    /// <summary>The phone that is connected to this TV.</summary>
    public string client_ip { get; private set; } = IPManager.Nobody;

    public bool connected_ => client_ip != IPManager.Nobody;

    private NetworkManagerForTVremote? remote_manager =>
        field ??= SceneObject.Find(ObjectNames.PhoneNetworkManager)?.Get<NetworkManagerForTVremote>();

    public bool IsPeer(string address) => address == (IsTv ? client_ip : remote_manager?.client_ip);

    public void messageHandler(byte[] datagram, string address)
    {
        string text = LanMatchProtocol.Decode(datagram);
        if (IsTv) AnswerPhone(text, address);
        else if (text != TvRemoteMessage.Shake) remote_manager?.messageHandler(text, address);
        else if (remote_manager is { connected_bool: true } && IsPeer(address)) phoneShake();
    }

    public void connectClient(string address)
    {
        client_ip = address;
        sender_?.SendNetworkMessage(TvRemoteMessage.Acknowledge, address);
    }

    public void startBroadCast() => client_ip = IPManager.Nobody;

    public void PressDisconnect()
    {
        if (connected_) sender_?.SendDisconnect(client_ip);
        startBroadCast();
    }

    public void phoneShake() => App.Vibrate();

    protected override void OnCreate()
    {
        instance ??= this;
        Object.Add(new TVremoteUdpReceiver { handler_ = this });
        if (IsTv) sender_ = Object.Add(new TVremoteUdpSender { handler_ = this });
    }

    protected override void Update()
    {
        Control_obj?.SetShown(connected_);
        disconnect_btn?.SetShown(connected_);
    }

    protected override void OnDisable() => PressDisconnect();

    private void AnswerPhone(string text, string address)
    {
        if (connected_ && address != client_ip) return;

        if (text == TvRemoteMessage.Connect) connectClient(address);
        else if (text == TvRemoteMessage.Disconnect) startBroadCast();
        else if (text == TvRemoteMessage.Shake && connected_) phoneShake();
    }
}
