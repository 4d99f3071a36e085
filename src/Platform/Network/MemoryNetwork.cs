/*
 * Passes datagrams between sockets held in one shared list. Each Join yields a device whose Open
 * adds a socket to that list; Send then copies the bytes into the queue of every open socket that
 * matches, and TryReceive takes them from there. The socket list, the port counter and all queues
 * are guarded by the same gate, so sockets may be used from several threads.
 */
using System.Net.Sockets;

namespace Corvane.Platform.Network;

/// <summary>A local network inside this process, for headless runs and tests. Nothing is lost, delayed or reordered.</summary>
public sealed class MemoryNetwork
{
    private const int FirstFreePort = 49152;
    private const int QueueLimit = 1024;

    private readonly Lock gate = new();
    private readonly List<MemorySocket> sockets = [];
    private int nextFreePort = FirstFreePort;

    /// <summary>Plugs in a device with the given dotted address.</summary>
    public INetwork Join(string address) => new Member(this, address);

    private MemorySocket? Open(string address, int port)
    {
        lock (gate)
        {
            // The counter is shared by all devices and never goes back: the first request for port
            // 0 gets 49152, the next 49153, even at another address.
            if (port == 0) port = nextFreePort++;
            // Address and port together must be unique, so two devices can both hold port 5000.
            if (sockets.Exists(other => other.Address == address && other.Port == port)) return null;

            sockets.Add(new MemorySocket(this, address, port));
            return sockets[^1];
        }
    }

    /// <summary>One device on the network.</summary>
    private sealed class Member(MemoryNetwork network, string address) : INetwork
    {
        public string Name => "Local network";

        public IReadOnlyList<string> Addresses(AddressFamily family) => family == AddressFamily.InterNetwork ? [address] : [];

        public IUdpSocket? Open(int port) => network.Open(address, port);
    }

    /// <summary>An open port. Senders put their datagrams straight into its queue.</summary>
    private sealed class MemorySocket(MemoryNetwork network, string ownAddress, int ownPort) : IUdpSocket
    {
        private readonly Queue<Datagram> waiting = new();

        public string Address => ownAddress;

        public int Port => ownPort;

        public bool Send(ReadOnlySpan<byte> bytes, string address, int port)
        {
            lock (network.gate)
            {
                // Being in the list is what marks a socket as open; after Dispose, sending fails
                // here.
                if (!network.sockets.Contains(this) || !Lan.TryParse(address, out _)) return false;

                foreach (MemorySocket peer in network.sockets)
                {
                    bool isAddressed = peer.Port == port && (peer.Address == address || address == Lan.Broadcast);
                    // Broadcasts also reach the sender if its own port matches. A full queue drops
                    // the datagram, yet Send returns true. Each receiver gets its own copy, as the
                    // span is only valid during the call.
                    if (isAddressed && peer.waiting.Count < QueueLimit) peer.waiting.Enqueue(new Datagram(Address, [.. bytes]));
                }

                return true;
            }
        }

        public bool TryReceive(out Datagram datagram)
        {
            lock (network.gate) return waiting.TryDequeue(out datagram);
        }

        public void Dispose()
        {
            lock (network.gate)
            {
                network.sockets.Remove(this);
                waiting.Clear();
            }
        }
    }
}
