/*
 * Runs the same delivery checks over real loopback sockets and over the in-memory network, then
 * checks broadcasts in memory alone.
 */
using System.Net;

namespace Corvane.Tests.Platform.Network;

/// <summary>The delivery of datagrams.</summary>
public sealed class NetworkTests : EngineTest
{
    private const string Loopback = "127.0.0.1";
    private static readonly TimeSpan DeliveryLimit = TimeSpan.FromSeconds(10);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DatagramsArriveWholeAndInOrderAndAClosedPortIsFreeAgain(bool real)
    {
        INetwork network = real ? new SystemNetwork(IPAddress.Loopback) : new MemoryNetwork().Join(Loopback);
        // The process id spreads test runs over ports 20000 to 29999, so that two at once seldom
        // collide.
        int port = 20000 + Environment.ProcessId % 10000;
        using IUdpSocket sender = network.Open(0)!;
        using (IUdpSocket receiver = network.Open(port)!)
        {
            // A port in use yields null, not an exception.
            Assert.Null(network.Open(port));
            Assert.False(receiver.TryReceive(out _));
            // A host name is refused; the address has to be numeric.
            Assert.False(sender.Send([1], "localhost", port));
            Assert.True(sender.Send([1, 2], Loopback, port) && sender.Send([3], Loopback, port));

            Assert.Equal([1, 2], Receive(receiver).Bytes);
            Assert.Equal(Loopback, Receive(receiver).Address);
        }

        using IUdpSocket? again = network.Open(port);
        // Works only because the block above has disposed of the receiver.
        Assert.NotNull(again);
    }

    [Fact]
    public void ABroadcastReachesEveryDeviceOnThatPortAndAMessageOnlyItsOwn()
    {
        var network = new MemoryNetwork();
        IUdpSocket[] sockets =
            [network.Join("10.0.0.1").Open(2002)!, network.Join("10.0.0.2").Open(2002)!, network.Join("10.0.0.2").Open(2003)!];

        sockets[0].Send([1], Lan.Broadcast, 2002);
        // The sender hears its own broadcast too. These reads also empty the queues for the next
        // check.
        Assert.Equal([true, true, false], sockets.Select(socket => socket.TryReceive(out _)));
        sockets[0].Send([1], "10.0.0.2", 2002);
        Assert.Equal([false, true, false], sockets.Select(socket => socket.TryReceive(out _)));
    }

    private static Datagram Receive(IUdpSocket socket)
    {
        // Polls up to the limit, since real datagrams may take a moment to arrive.
        Datagram datagram = default;
        Assert.True(Patience.Within(DeliveryLimit, () => socket.TryReceive(out datagram)));
        return datagram;
    }
}
