namespace Corvane.Game.Net;

/// <summary>Holds a port while it runs, and hands over what arrives there one datagram at a time.</summary>
/// <remarks>
/// Peers and strangers wait in separate bounded queues, so a flood from outside cannot delay or displace a peer.
/// </remarks>
public abstract class UdpListener : Component
{
    public const int QueueLimit = 128;

    private const int LongestDatagram = 1024;
    private const int IntakeLimit = 1024;
    private const float RebindSeconds = 3;

    private readonly Queue<Datagram> fromPeers = [], fromStrangers = [];
    private IUdpSocket? socket;

    /// <summary>False while the port is taken by another program.</summary>
    public bool IsListening => socket is not null;

    public int Waiting => fromPeers.Count + fromStrangers.Count;

    /// <summary>The datagrams taken from the port so far.</summary>
    public long Arrived { get; private set; }

    /// <summary>Those of them that made room in a full queue.</summary>
    public long Shed { get; private set; }

    /// <summary>Those that were handed over.</summary>
    public long Delivered { get; private set; }

    protected abstract int Port { get; }

    protected abstract bool IsPeer(string address);

    protected abstract void Deliver(Datagram datagram);

    protected void DeliverOne()
    {
        TakeIn();
        if (!fromPeers.TryDequeue(out Datagram next) && !fromStrangers.TryDequeue(out next)) return;

        Delivered++;
        Deliver(next);
    }

    protected override void OnEnable() => Bind();

    protected override void OnDisable()
    {
        CancelCalls(Bind);
        socket?.Dispose();
        socket = null;
        fromPeers.Clear();
        fromStrangers.Clear();
    }

    private void Bind()
    {
        socket = Lan.Open(Port);
        if (socket is null) CallAfterRealTime(RebindSeconds, Bind);
    }

    private void TakeIn()
    {
        for (int i = 0; i < IntakeLimit && socket is not null && socket.TryReceive(out Datagram datagram); i++)
        {
            Arrived++;
            if (datagram.Bytes.Length is 0 or > LongestDatagram || datagram.Address.Length == 0) continue;

            Queue<Datagram> queue = IsPeer(datagram.Address) ? fromPeers : fromStrangers;
            if (queue.Count == QueueLimit && queue.TryDequeue(out _)) Shed++;
            queue.Enqueue(datagram);
        }
    }
}
