using System.Net.Sockets;

namespace Corvane.Platform.Network;

/// <summary>One device's way onto the local network.</summary>
public interface INetwork
{
    /// <summary>The network's name for the player, or "" without a network.</summary>
    string Name { get; }

    /// <summary>This device's own addresses, with the one that peers can most likely reach last.</summary>
    IReadOnlyList<string> Addresses(AddressFamily family);

    /// <summary>A socket on the given port (0 for any), or null when the port is taken.</summary>
    IUdpSocket? Open(int port);
}

/// <summary>Sends and receives whole datagrams, and never blocks. Disposing it frees its port.</summary>
public interface IUdpSocket : IDisposable
{
    /// <summary>False when the address is not a numeric IPv4 address, or the datagram could not leave.</summary>
    bool Send(ReadOnlySpan<byte> bytes, string address, int port);

    /// <summary>Takes the oldest waiting datagram.</summary>
    bool TryReceive(out Datagram datagram);
}

/// <summary>A received message with its sender's dotted address.</summary>
public readonly record struct Datagram(string Address, byte[] Bytes);
