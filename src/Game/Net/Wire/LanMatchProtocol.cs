using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using static System.FormattableString;

namespace Corvane.Game.Net.Wire;

/// <summary>The vocabulary of the Wi-Fi match: how a datagram is recognised, and the short messages.</summary>
/// <remarks>Every copy of the game on the network speaks it, so neither the spellings nor their order may change.</remarks>
public static class LanMatchProtocol
{
    public const int Port = 2002;
    public const int MaxPlayers = 4;
    public const char Separator = '_';

    public const string Declined = "Declined";
    public const string GameStart = "GameStart";
    public const string Disconnect = "Disconnect";
    public const string Died = "Died";

    internal const string BeaconWord = "MySpace";
    internal const string JoinWord = "Connect";
    internal const string ListWord = "PlayersJoined";

    private const string AcceptWord = "Acknowledge";
    private const string HitWord = "GotHit";
    private const string HealthWord = "ClientHit";

    // The first word that a text contains decides. The ignored ones keep older messages from being read as positions.
    private static readonly (string Word, LanMessage Kind)[] Keywords =
    [
        (BeaconWord, LanMessage.Beacon),
        (JoinWord, LanMessage.JoinRequest),
        (Declined, LanMessage.Refusal),
        (ListWord, LanMessage.PlayerList),
        (AcceptWord, LanMessage.Accept),
        (Died, LanMessage.Death),
        (HitWord, LanMessage.Hit),
        (HealthWord, LanMessage.Health),
        ("Position", LanMessage.Ignored),
        (GameStart, LanMessage.Start),
        ("SetPlayerName", LanMessage.Ignored),
        ("MPGameOver", LanMessage.Ignored),
    ];

    /// <summary>One character for each byte; what is not ASCII becomes a question mark.</summary>
    public static string Decode(ReadOnlySpan<byte> datagram) => Encoding.ASCII.GetString(datagram);

    public static LanMessage Classify(string text)
    {
        if (KeywordIn(text) is { } kind) return kind;
        if (text == Disconnect) return LanMessage.Leave;
        return text.Length >= PositionDatagram.Size ? LanMessage.Position : LanMessage.Ignored;
    }

    public static string Accept(int id, string joinerAddress) => Invariant($"{AcceptWord}_{id}_{joinerAddress}");

    public static string Hit(string damage) => $"{HitWord}_{damage}";

    public static string Health(string ownAddress, int health) => Invariant($"{HealthWord}_{ownAddress}_{health}");

    /// <summary>The joiner's address as the host saw it, if the accept carries one.</summary>
    public static string? ReadAcceptedAddress(string text) =>
        text.Split(Separator) is [_, _, var address, ..] && IsAddress(address) ? address : null;

    /// <summary>The damage of a hit. A hit that would heal has none.</summary>
    public static int? ReadDamage(string text) => GetNumInString(text) is >= 0 and var damage ? damage : null;

    public static int? ReadHealth(string text) => text.Split(Separator) is [_, _, var health, ..] ? GetNumInString(health) : null;

    /// <summary>The last field that is a whole number, or 0.</summary>
    public static int GetNumInString(ReadOnlySpan<char> text)
    {
        int last = 0;
        foreach (Range field in text.Split(Separator))
            if (int.TryParse(text[field], NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)) last = number;
        return last;
    }

    /// <summary>Whether the text is one device's address, in the one spelling that a datagram's source has.</summary>
    public static bool IsAddress(string text) =>
        IPAddress.TryParse(text, out IPAddress? address) && address.AddressFamily == AddressFamily.InterNetwork
        && address.ToString() == text && !address.Equals(IPAddress.Any) && !address.Equals(IPAddress.Broadcast);

    /// <summary>Whether a name can travel in a message without shifting its fields or changing what it is taken for.</summary>
    public static bool IsSafeName(string name) =>
        !name.AsSpan().ContainsAnyExceptInRange(' ', '~') && !name.AsSpan().ContainsAny(Separator, PlayerListEntry.Separator)
        && KeywordIn(name) is null;

    private static LanMessage? KeywordIn(string text)
    {
        foreach ((string word, LanMessage kind) in Keywords)
            if (text.Contains(word, StringComparison.Ordinal)) return kind;
        return null;
    }
}
