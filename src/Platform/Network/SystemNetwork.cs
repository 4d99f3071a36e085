/*
 * Offers UDP over IPv4 through the system's sockets, and reads the name and addresses from its
 * network adapters. Name and Addresses both query Adapters afresh, and rely on its order to put
 * the likeliest adapter last. Open binds a socket and wraps it in a UdpSocket, which turns socket
 * errors into false. Its buffer and closed flag have no lock, so use each socket from one thread.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Corvane.Platform.Network;

/// <summary>The machine's real network.</summary>
/// <param name="localAddress">The address to listen on; all of the machine's when null.</param>
public sealed class SystemNetwork(IPAddress? localAddress = null) : INetwork
{
    public string Name => Adapters().LastOrDefault(adapter => adapter.Supports(NetworkInterfaceComponent.IPv4))?.Name ?? "";

    public IReadOnlyList<string> Addresses(AddressFamily family) =>
    [
        .. Adapters()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Where(unicast => unicast.Address.AddressFamily == family)
            .Select(unicast => unicast.Address.ToString()),
    ];

    public IUdpSocket? Open(int port)
    {
        Socket? socket = null;
        try
        {
            socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
            // Without this the system refuses datagrams to Lan.Broadcast, and Send would return
            // false.
            socket.EnableBroadcast = true;
            socket.Blocking = false;
            socket.Bind(new IPEndPoint(localAddress ?? IPAddress.Any, port));
            return new UdpSocket(socket);
        }
        catch (SocketException error)
        {
            // Bind can fail after the socket exists, so its handle is released here. Any socket
            // error ends in null, not just a taken port.
            socket?.Dispose();
            Log.Warning($"UDP port {port} could not be opened: {error.Message}");
            return null;
        }
    }

    // An adapter with a gateway is the real network; the others tend to be bridges for containers and virtual machines.
    private static NetworkInterface[] Adapters()
    {
        try
        {
            // False sorts before true, so adapters with a gateway come last.
            return [.. NetworkInterface.GetAllNetworkInterfaces()
                .Where(adapter => adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                .Where(adapter => adapter.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown)
                .OrderBy(adapter => adapter.GetIPProperties().GatewayAddresses.Count > 0)];
        }
        catch (NetworkInformationException)
        {
            return [];
        }
    }

    /// <summary>Polled on the main thread; the system's receive buffer is the queue.</summary>
    private sealed class UdpSocket(Socket socket) : IUdpSocket
    {
        /// <summary>
        /// UDP's length field has 16 bits, so no datagram can overflow a buffer of this size.
        /// </summary>
        private const int LargestDatagram = 65535;
        private static readonly IPEndPoint Anyone = new(IPAddress.Any, 0);

        private byte[]? buffer;
        /// <summary>
        /// Checked before the socket is used, because a disposed one throws
        /// ObjectDisposedException, which the catch blocks here do not cover.
        /// </summary>
        private bool isClosed;

        public bool Send(ReadOnlySpan<byte> bytes, string address, int port)
        {
            if (isClosed || !Lan.TryParse(address, out IPAddress? peer)) return false;

            try
            {
                return socket.SendTo(bytes, new IPEndPoint(peer, port)) == bytes.Length;
            }
            catch (SocketException)
            {
                return false;
            }
        }

        public bool TryReceive(out Datagram datagram)
        {
            datagram = default;
            try
            {
                // Polling with zero wait returns at once; receiving with nothing waiting would
                // throw on a non-blocking socket.
                if (isClosed || !socket.Poll(0, SelectMode.SelectRead)) return false;

                EndPoint sender = Anyone;
                buffer ??= new byte[LargestDatagram];
                int length = socket.ReceiveFrom(buffer, ref sender);
                // The range copies the bytes out, since the next receive overwrites the buffer.
                datagram = new Datagram(((IPEndPoint)sender).Address.ToString(), buffer[..length]);
                return true;
            }
            catch (SocketException)
            {
                // Some systems report an earlier send to a closed port here. The socket is still good.
                return false;
            }
        }

        public void Dispose()
        {
            isClosed = true;
            socket.Dispose();
        }
    }
}
