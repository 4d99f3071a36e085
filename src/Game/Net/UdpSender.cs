/*
 * Sends match messages as ASCII text or raw bytes through one socket, which Send opens on first
 * use and OnDestroy disposes. SendNetworkMessage encodes and passes on to Send, and
 * UdpSenderTransform calls Send directly with positions. Update uses the same path to broadcast
 * AppName while start_broadCast is set and the handler is not connected.
 */
using System.Text;

namespace Corvane.Game.Net;

/// <summary>Sends the messages of the match, and the beacon of an open room. Nothing is sent twice.</summary>
public sealed class UdpSender : Component
{
    public NetworkHandler handler_ = null!;
    public float BroadCastTime = 2;

    private IUdpSocket? udpSocket;
    private float bcast_timer;
    private bool lastSendFailed;

    public void SendNetworkMessage(string message, string address) => Send(Encoding.ASCII.GetBytes(message), address);

    public void Send(ReadOnlySpan<byte> datagram, string address)
    {
        if (address.Length == 0) return;

        // A failed open leaves the field null, so the next message tries to open it again.
        udpSocket ??= Lan.Open();
        // A null socket yields null here, which is not true, so it counts as a failure too.
        bool failed = udpSocket?.Send(datagram, address, handler_.listenPort) != true;
        // Only the first failure in a row is logged; a success rearms the warning.
        if (failed && !lastSendFailed) Log.Warning($"A message of the match could not be sent to {address}.");
        lastSendFailed = failed;
    }

    protected override void Update()
    {
        if (handler_.connected_ || !handler_.start_broadCast) return;

        // The timer keeps its value while the beacon is off, so the first beacon after a pause can
        // come sooner than BroadCastTime.
        bcast_timer += Clock.RealDelta;
        if (bcast_timer < BroadCastTime) return;

        bcast_timer = 0;
        SendNetworkMessage(handler_.AppName, Lan.Broadcast);
    }

    protected override void OnDestroy() => udpSocket?.Dispose();
}
