using System.Text;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Net;

/// <summary>Makes datagrams that no copy of the game would send: noise, stumps, and true messages with false fields.</summary>
internal sealed class Forger(params string[] addresses)
{
    private const int Seed = 2002, LongestNoise = 1400;

    private static readonly string[] Forms =
    [
        "MySpace_$", "MySpace_JetRoom #", "JetRoom 0_Connect_@_$_#_#_#_$", "JetRoom 0_Connect_@_Orrick_4_1000_0_0000000000",
        "Acknowledge_#_@", "Declined", "PlayersJoined_@-#-$-#-#-#-$_@-#-$-#-#-#-$_@-1-Aurex-9-#-#-9999999999", "GameStart",
        "GotHit_#", "ClientHit_@_#", "Died", "Disconnect", "Position_#", "SetPlayerName_$", "MPGameOver_#",
    ];

    private static readonly string[] Numbers =
        ["0", "1", "3", "4", "10", "-1", "-500", "4000", "2147483647", "-2147483648", "99999999999", "1e9", " 7 ", ""];

    private static readonly string[] Words =
        ["Aurex", "", "a-b", "Died", "9999999999", "0102030405", "\0\n\t\u00ff", "../..", "{0}%s", new('W', 600)];

    private static readonly float[] Coordinates =
        [0, 1500, -1500, 1e7f, 1e30f, float.MaxValue, float.MinValue, float.Epsilon, float.NaN, float.PositiveInfinity];

    private readonly string[] places = [.. addresses, ScenarioRun.OwnAddress, "255.255.255.255", "10.0.0.1", "null", "::1", "1"];
    private readonly Random dice = new(Seed);

    public byte[] Next() => dice.Next(5) switch
    {
        0 => Noise(),
        1 => Stump(Forgery()),
        2 => ScriptedPeer.Floats(Any(Coordinates), Any(Coordinates), Any(Coordinates)),
        _ => Forgery(),
    };

    public T Any<T>(T[] choices) => choices[dice.Next(choices.Length)];

    private byte[] Noise()
    {
        byte[] noise = new byte[dice.Next(dice.Next(2) == 0 ? 24 : LongestNoise)];
        dice.NextBytes(noise);
        return noise;
    }

    private byte[] Stump(byte[] whole) => whole[..dice.Next(whole.Length)];

    private byte[] Forgery() => Encoding.Latin1.GetBytes(string.Concat(Any(Forms).Select(letter => letter switch
    {
        '#' => Any(Numbers),
        '$' => Any(Words),
        '@' => Any(places),
        _ => letter.ToString(),
    })));
}
