/*
 * Drives the phone's connection from the first request to hanging up. JoinServer sets client_ip
 * and starts a timer, Update repeats the request through KeepAsking, and messageHandler completes
 * the connection when that same address acknowledges. client_ip and connected_bool together give
 * the state: no address is idle, an address alone means asked, and both mean connected. ForgetTv
 * returns them to idle, whichever side hangs up.
 */
namespace Corvane.Game.Net.Remote;

/// <summary>The phone's side of the TV remote: finds TVs, connects to one, and hangs up when its screen closes.</summary>
/// <remarks>It sits on the object <see cref="ObjectNames.PhoneNetworkManager"/>, and brings its own sender.</remarks>
public sealed partial class NetworkManagerForTVremote : Component
{
    private const float ConnectSeconds = 5;
    private const float RepeatSeconds = 0.1f;
    private const float NetworkCheckSeconds = 1;

    public RemoteWidgets widgets = null!;

    /// <summary>The TV's port.</summary>
    public int listenPort = TvRemoteProtocol.Port;

    /// <summary>Only where the screen is the program's last: with it, two presses of the back key quit.</summary>
    public SceneObject? toast_;

    private PhoneUdpSender udp_sender = null!;
    /// <summary>
    /// wait_timer is the time left for asking, and wait_delay the time until the next repeat.
    /// </summary>
    private float wait_timer, wait_delay;
    private double nextNetworkCheck;
    private bool hasNetwork;

    public static NetworkManagerForTVremote? instance { get => field.OrNull(); private set; }

    /// <summary>The TV that we asked, or are connected to.</summary>
    public string client_ip { get; private set; } = IPManager.Nobody;

    public bool connected_bool { get; private set; }

    public void ConnectToServer()
    {
        if (connected_bool || tvs is not [var first, ..]) return;

        JoinServer(first.server_ip);
        Analytics.Custom("TV_Gamepad");
    }

    public void JoinServer(string address)
    {
        (client_ip, wait_timer) = (address, ConnectSeconds);
        AskToConnect();
    }

    public void DisconnectServer()
    {
        // Erasing the saved address keeps the next beacon from rejoining the TV just left.
        // OnDisable calls HangUp alone, so closing the screen keeps the address.
        Settings.SetString(Keys.ServerName, IPManager.Nobody);
        HangUp();
    }

    public void mobileShakeMsg()
    {
        if (connected_bool) udp_sender.SendNetworkMessage(TvRemoteMessage.Shake, client_ip);
    }

    public void messageHandler(string text, string address)
    {
        // The sender must be the TV that was asked. client_ip outlives the wait, so a late
        // acknowledgement still connects.
        if (text == TvRemoteMessage.Acknowledge && address == client_ip) connectClient();
        else if (text == TvRemoteMessage.Disconnect && address == client_ip) DisconnectedFromServer();
        else if (!connected_bool && text == TvBeacon.Expected.ToString()) RefreshHostList(address);
    }

    protected override void OnCreate()
    {
        instance = this;
        udp_sender = Object.Add(new PhoneUdpSender { network_ = this });
    }

    protected override void Update()
    {
        AgeList();
        if (!connected_bool && toast_ is not null && BackKey.Pressed) ToastExit.Confirm(this, toast_, App.Quit);
        KeepAsking();
        widgets.ShowPages(connected_bool);
        widgets.ShowStatus(HasNetwork(), connected_bool || enterInConnectionState);
    }

    protected override void OnDisable() => HangUp();

    private void connectClient()
    {
        (connected_bool, wait_timer) = (true, 0);
        Settings.SetString(Keys.ServerName, client_ip);
    }

    private void DisconnectedFromServer()
    {
        // The TV has already hung up, so nothing is sent back, unlike in HangUp.
        ForgetTv();
        widgets.connected_help?.Hide();
    }

    private void HangUp()
    {
        // The message needs client_ip, so it goes out before ForgetTv. It also goes to a TV that
        // was asked but has not answered.
        if (client_ip != IPManager.Nobody) udp_sender.SendDisconnect(client_ip);
        ForgetTv();
    }

    private void ForgetTv() => (connected_bool, client_ip, wait_timer) = (false, IPManager.Nobody, 0);

    private void KeepAsking()
    {
        // Zero means that nothing is being asked. Five seconds at 0.1 second steps allow about 50
        // requests at most; connectClient ends them early by zeroing the timer.
        if (wait_timer <= 0) return;

        wait_timer -= Clock.Delta;
        wait_delay -= Clock.Delta;
        if (wait_delay <= 0) AskToConnect();
    }

    private void AskToConnect()
    {
        wait_delay = RepeatSeconds;
        udp_sender.SendNetworkMessage(TvRemoteMessage.Connect, client_ip);
    }

    private bool HasNetwork()
    {
        // The network is looked up at most once a second, and the frames between reuse the last
        // result.
        if (Clock.RealNow >= nextNetworkCheck)
            (hasNetwork, nextNetworkCheck) = (IPManager.IsOnWifi, Clock.RealNow + NetworkCheckSeconds);
        return hasNetwork;
    }
}
