using System.Text;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Net;

/// <summary>Another device on the in-memory network. It spells its bytes out itself, and shares no code with the game.</summary>
internal class ScriptedPeer
{
    private const double AnswerSeconds = 0.25;

    private readonly IUdpSocket socket;
    private readonly int port;
    private readonly List<string> words = [];

    public ScriptedPeer(Scenario game, int number, int port)
    {
        (Game, Address, this.port) = (game, FormattableString.Invariant($"192.168.0.{number}"), port);
        socket = game.Network.Join(Address).Open(port)!;
        game.EachFrame += Listen;
    }

    public string Address { get; }

    /// <summary>The datagrams that were not text, oldest first.</summary>
    public List<byte[]> Packets { get; } = [];

    /// <summary>What it broadcasts every two seconds, if anything.</summary>
    public string? Beacon { get; set; }

    protected Scenario Game { get; }

    public static byte[] Floats(params float[] values) => [.. values.SelectMany(BitConverter.GetBytes)];

    public void Send(byte[] datagram) => socket.Send(datagram, ScenarioRun.OwnAddress, port);

    public void Send(string text) => Send(Encoding.ASCII.GetBytes(text));

    /// <summary>Sends some messages, and gives the game time to take them in.</summary>
    public void Say(params string[] texts)
    {
        foreach (string text in texts) Send(text);
        Game.Seconds(AnswerSeconds);
    }

    /// <summary>The text messages that have come since it was last asked.</summary>
    public string[] TakeWords()
    {
        TakeIn();
        string[] heard = [.. words];
        words.Clear();
        return heard;
    }

    /// <summary>Exactly these messages have come since it was last asked, in this order.</summary>
    public void ExpectWords(params string[] expected) =>
        Game.ExpectEqual(string.Join(" | ", expected), string.Join(" | ", TakeWords()), $"what {Address} heard");

    /// <summary>True for a message that it has dealt with, and that the script is not to see.</summary>
    protected virtual bool Handles(string message) => false;

    private void Listen()
    {
        TakeIn();
        if (Beacon is not null && Clock.Frame % (2 * Engine.FramesPerSecond) == 0)
            socket.Send(Encoding.ASCII.GetBytes(Beacon), "255.255.255.255", port);
    }

    private void TakeIn()
    {
        while (socket.TryReceive(out Datagram datagram))
        {
            if (datagram.Address != ScenarioRun.OwnAddress) continue;

            string text = Encoding.Latin1.GetString(datagram.Bytes);
            if (text.AsSpan().ContainsAnyExceptInRange(' ', '~')) Packets.Add(datagram.Bytes);
            else if (!Handles(text)) words.Add(text);
        }
    }
}
