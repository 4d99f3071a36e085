using System.Text;

namespace Corvane.Game.Net.Remote;

/// <summary>
/// Sends the text messages of the TV remote. A send keeps it busy for the frame, and what is offered then is lost.
/// </summary>
public abstract class RemoteSender : Component
{
    private long busyFrame = -1;

    protected abstract int Port { get; }

    public void SendNetworkMessage(string message, string address)
    {
        if (busyFrame != Clock.Frame && Send(message, address)) busyFrame = Clock.Frame;
    }

    /// <summary>Goes out even while it is busy: nothing repeats this message, and without it the peer stays bound.</summary>
    public void SendDisconnect(string address) => Send(TvRemoteMessage.Disconnect, address);

    private bool Send(string message, string address)
    {
        using IUdpSocket? socket = Lan.Open();
        return socket?.Send(Encoding.ASCII.GetBytes(message), address, Port) ?? false;
    }
}

/// <summary>The phone's sender.</summary>
public sealed class PhoneUdpSender : RemoteSender
{
    public NetworkManagerForTVremote network_ = null!;

    protected override int Port => network_.listenPort;
}

/// <summary>The TV's sender, which also announces the TV while it has no phone.</summary>
public sealed class TVremoteUdpSender : RemoteSender
{
    public NetworkHandlerForTVremote handler_ = null!;
    public float BroadCastTime = 2;

    private float bcast_timer;

    protected override int Port => handler_.listenPort;

    protected override void Update()
    {
        if (handler_ == null || handler_.connected_) return;

        bcast_timer += Clock.Delta;
        if (bcast_timer < BroadCastTime) return;

        bcast_timer = 0;
        SendNetworkMessage(new TvBeacon(handler_.controlSelect, handler_.AppName).ToString(), Lan.Broadcast);
    }
}
