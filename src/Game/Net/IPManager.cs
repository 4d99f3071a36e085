using System.Net.Sockets;

namespace Corvane.Game.Net;

/// <summary>What this device knows about its place on the network.</summary>
public static class IPManager
{
    /// <summary>The address that a device has where it has no peer.</summary>
    public const string Nobody = "null";

    /// <summary>The two families of addresses.</summary>
    public enum ADDRESSFAM
    {
        IPv4,
        IPv6,
    }

    /// <summary>Any usable IPv4 network counts as Wi-Fi. Asks the system: not for every frame.</summary>
    public static bool IsOnWifi => App.IsOnline && Lan.IsConnected;

    /// <summary>The last of the device's addresses, or "" without one.</summary>
    public static string GetIP(ADDRESSFAM family = ADDRESSFAM.IPv4) =>
        Lan.Addresses(family == ADDRESSFAM.IPv6 ? AddressFamily.InterNetworkV6 : AddressFamily.InterNetwork) is [.., var last]
            ? last
            : "";
}
