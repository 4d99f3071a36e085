using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace Corvane.Platform.Network;

/// <summary>The local network, as the host provides it.</summary>
public static class Lan
{
    /// <summary>Reaches every device on the network, this one included.</summary>
    public const string Broadcast = "255.255.255.255";

    /// <summary>Asks the system each time: not for every frame.</summary>
    public static bool IsConnected => Addresses().Count > 0;

    public static string Name => Network.Name;

    private static INetwork Network => Engine.Current.Host.Network;

    /// <inheritdoc cref="INetwork.Addresses"/>
    public static IReadOnlyList<string> Addresses(AddressFamily family = AddressFamily.InterNetwork) => Network.Addresses(family);

    /// <inheritdoc cref="INetwork.Open"/>
    public static IUdpSocket? Open(int port = 0) => Network.Open(port);

    internal static bool TryParse(string text, [NotNullWhen(true)] out IPAddress? address) =>
        IPAddress.TryParse(text, out address) && address.AddressFamily == AddressFamily.InterNetwork;
}
