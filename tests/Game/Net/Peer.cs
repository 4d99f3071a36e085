using System.Text;

namespace Corvane.Tests.Game.Net;

/// <summary>Another device on the in-memory network, whose every word the test speaks.</summary>
public sealed class Peer(MemoryNetwork network, string address, int port)
{
    public const string Us = "192.168.0.2";

    private readonly IUdpSocket socket = network.Join(address).Open(port)!;

    public string Address => address;

    public static byte[] Floats(params float[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    public void Say(string text) => Say(Encoding.ASCII.GetBytes(text));

    public void Say(byte[] datagram) => socket.Send(datagram, Us, port);

    /// <summary>What has arrived since it was last asked.</summary>
    public List<byte[]> Datagrams()
    {
        List<byte[]> heard = [];
        while (socket.TryReceive(out Datagram datagram)) heard.Add(datagram.Bytes);
        return heard;
    }

    /// <summary>The text messages among them, beacons of the match aside.</summary>
    public List<string> Texts() =>
    [
        .. Datagrams().Where(bytes => bytes.All(code => code is >= 32 and < 127)).Select(Encoding.ASCII.GetString)
            .Where(text => !text.StartsWith("MySpace", StringComparison.Ordinal)),
    ];
}
