/*
 * Plays a running match over the in-memory network, as host through HostMatch or as joiner through
 * JoinRoom. Peers send raw datagrams, frames pass so that the match handles them, and the tests
 * compare the game's state with what the peers received. Each jet's owner keeps its health: a hit
 * on a proxy is sent to the owner, who reports the health that is left. The forged traffic of the
 * last two tests comes from Forgery.
 */
using System.Text;

namespace Corvane.Tests.Game.Net;

/// <summary>A running Wi-Fi match, with honest and hostile peers.</summary>
public sealed class DuelTests : MatchTest
{
    /// <summary>
    /// Seconds, turned into frames where it is used, so that a jet that stays fails the test
    /// instead of hanging it.
    /// </summary>
    private const int JetGoneWithin = 15;

    [Fact]
    public void PositionsTravelHeightFirstAndNonsenseIsDropped()
    {
        HostMatch(Ann);
        // Stops the jet from flying on, so the position set next is the one that is sent.
        Jet.Enabled = false;
        Jet.Transform.Position = new(10, 2000, 30);
        Seconds(0.5);
        Assert.Equal(Peer.Floats(2000, 10, 30), Assert.Single(Ann.Datagrams()));

        // Height comes first on the wire: 950, 4100, 70 places the proxy at x 4100, y 950, z 70.
        Ann.Say(Peer.Floats(950, 4100, 70));
        Ann.Say(Peer.Floats(float.NaN, 0, 0));
        Ann.Say(Peer.Floats(0, float.PositiveInfinity, 0));
        Seconds(1);
        // These numbers are finite, yet an x and z at the limits of a float must leave the proxy
        // where it was too.
        Ann.Say(Peer.Floats(0, -float.MaxValue, float.MaxValue));
        Seconds(1);
        Assert.Equal(new Vector3(4100, 950, 70), ProxyOf(Ann)!.Transform.Position);
    }

    [Fact]
    public void HitsGoToTheOwnerAndTheFirstDeathWins()
    {
        HostMatch(Ann, Bob);
        DamageManager proxy = ProxyOf(Ann)!.Require<DamageManager>();
        // The proxy's own health stays at 200, because the number changes only when Ann reports
        // it.
        proxy.ApplyDamage(20, Jet.Object);
        Assert.Equal(["GotHit_20"], Ann.Texts());
        Assert.Equal(200, proxy.HP);

        int full = Health;
        // A negative hit would heal. It is dropped without a report, so Bob hears of the 30 alone.
        Hear(Ann, "GotHit_-500");
        Hear(Ann, "GotHit_30");
        Assert.Equal([$"ClientHit_192.168.0.2_{full - 30}"], Bob.Texts());

        Hear(Ann, "ClientHit_192.168.0.3_-5");
        Assert.Equal(-5, proxy.HP);
        // Both messages are waiting when the match next reads, and they must count as one kill.
        Ann.Say("Died");
        Hear(Ann, "Died");
        Assert.Equal((1, true), (GameController.enemiesKilled, GameController.IsOver));
    }

    /// <summary>Each hit reports the health that it leaves, the one that kills too, before the end is announced.</summary>
    [Theory]
    [InlineData(true, new[] { 1200 })]
    [InlineData(true, new[] { 30, 1000 })]
    [InlineData(false, new[] { 30, 1000 })]
    public void EveryHitOnOurJetReportsItsHealthTheLastOneBeforeTheDeath(bool hosting, int[] hits)
    {
        if (hosting)
        {
            HostMatch(Ann, Bob);
        }
        else
        {
            JoinRoom();
            Hear(Ann, "GameStart");
        }
        // Empties what the start of the match sent Bob, so that the final list holds nothing but
        // hits and the death.
        Bob.Datagrams();

        int health = Health;
        List<string> reports = [];
        foreach (int damage in hits)
        {
            Hear(Ann, $"GotHit_{damage}");
            // The subtraction happens inside the text, so each report carries the running total.
            // Hits of 30 and 1000 give full - 30 and then full - 1030, which is not cut off at
            // zero.
            reports.Add($"ClientHit_{Peer.Us}_{health -= damage}");
        }
        // A shot-down jet flies on through the time to eject, and goes.
        for (int frame = 0; JetController.instance is not null && frame < JetGoneWithin * Engine.FramesPerSecond; frame++)
            Frames(1);

        Assert.Equal([.. reports, "Died"], Bob.Texts());
    }

    [Theory]
    [InlineData(true, "Died")]
    [InlineData(false, "Disconnect")]
    public void LeavingTheSceneSaysSoOnceAndFreesThePort(bool started, string farewell)
    {
        if (started) HostMatch(Ann);
        else HostRoom(Ann);
        Open("Elsewhere", _ => { });

        Assert.Equal([farewell], Ann.Texts());
        // Opening gives null while another socket holds the port, so a result here proves that the
        // match let go of it.
        Assert.NotNull(Lan.Open(LanMatchProtocol.Port));
    }

    [Fact]
    public void AFloodFromOutsideChangesNothingAndDelaysNoPlayer()
    {
        HostMatch(Ann);
        int full = Health;
        Peer[] mob = [.. Enumerable.Range(100, 40).Select(Device)];
        var random = new Random(7);
        for (int i = 0; i < 20_000; i++)
        {
            mob[i % mob.Length].Say(Forgery(random));
            // One frame for every 200 datagrams makes the flood far outrun the reading, which puts
            // the queue limit to work.
            if (i % 200 == 0) Frames(1);
        }

        Hear(Ann, "GotHit_1");
        // One point is Ann's hit. Any forged GotHit_5 that counted would take more, and two
        // clients are the host and Ann.
        Assert.Equal((full - 1, 2, true), (Health, Match.list_of_clients.All.Count, Match.connected_));
        Assert.Equal(Spawns[1], ProxyOf(Ann)!.Transform.Position);
        Assert.InRange(Match.receiver_.Waiting, 0, 2 * UdpListener.QueueLimit);
        Assert.InRange(Match.Rooms.All.Count, 1, RoomList.Limit);
    }

    [Fact]
    public void EvenOurHostCannotBreakUsWithGarbage()
    {
        JoinRoom();
        var random = new Random(11);
        for (int i = 0; i < 5000; i++)
        {
            // Called directly, past the socket and its queue, so every forgery is handled, and as
            // if the host had sent it.
            Match.messageHandler(Forgery(random), Ann.Address);
            // Garbage can end the connection, so joining is tried again each time to keep the
            // later messages meeting a match in progress.
            Match.JoinRoom();
            if (i % 20 == 0) Frames(1);
        }

        Assert.Empty(TakeErrors());
    }

    /// <summary>A real message, whole, cut short or with a byte changed; or noise.</summary>
    private byte[] Forgery(Random random)
    {
        string[] messages =
        [
            "MySpace_JetRoom 2147483647", Request(), "Declined", "Acknowledge_1_10.0.0.9", $"Acknowledge_1_{Peer.Us}",
            "PlayersJoined" + Entry(Ann.Address, 0) + Entry(Peer.Us, 3) + "_10.0.0.7-2-X-99-1-1-9999999999",
            "GameStart", "Disconnect", "Died", "GotHit_5", $"ClientHit_{Ann.Address}_1",
        ];
        byte[] bytes = Encoding.ASCII.GetBytes(messages[random.Next(messages.Length)]);
        // A 3 has no case and leaves the message whole. Case 0 keeps from zero to all but one of
        // the bytes, so empty datagrams occur as well.
        switch (random.Next(4))
        {
            case 0: return bytes[..random.Next(bytes.Length)];
            case 1: bytes[random.Next(bytes.Length)] = (byte)random.Next(256); break;
            case 2: random.NextBytes(bytes); break;
        }

        return bytes;
    }
}
