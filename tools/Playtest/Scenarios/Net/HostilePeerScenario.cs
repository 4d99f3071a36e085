using System.Text;
using Corvane.Playtest.Flying;

namespace Corvane.Playtest.Scenarios.Net;

/// <summary>
/// Over a hundred thousand bad datagrams, each read by the game, in the lobby and in flight; then a rush that it must shed.
/// Strangers change nothing in the room, and not even a player of the room causes an error.
/// </summary>
internal sealed class HostilePeerScenario() : MatchScenario("hostile-peer")
{
    private const int Strangers = 40;
    private const int InTheLobby = 24_000, InFlight = 15_000, Rush = 20_000, LeastRead = 100_000;
    private const int Burst = 100;
    private const long MostGrowth = 16 << 20;

    private readonly Forger forger = new("192.168.0.3", "192.168.0.4", "192.168.0.100");
    private ScriptedPeer[] strangers = [];
    private Rival ann = null!, bob = null!;
    private long forged, examined, handled, shed, mostGrowth;

    /// <summary>All that a stranger must not be able to change.</summary>
    private static string Room => string.Join(' ',
        Match.my_IpAddress, Match.client_ip, Match.im_server, Match.connected_, TestPilot.Health, GameController.IsOver,
        PlayerListEntry.FormatList(Match.list_of_clients.All.Select(player => player.Entry)),
        string.Join(',', Proxies.Select(proxy => (proxy.Transform.Position, proxy.Require<DamageManager>().HP))));

    protected override void Play()
    {
        strangers = [.. Enumerable.Range(100, Strangers).Select(number => new ScriptedPeer(this, number, 2002))];
        (ann, bob) = (new(this, 3, "Sylvane", 7), new(this, 4, "Orrick", 4));
        LoseThePort();
        BesiegeTheLobby();
        BesiegeOurRoom();
        BesiegeAnothersRoom();
        BeBetrayed();
        Step($"{forged} forged datagrams: {examined} read in turn, {handled} dispatched, {shed} shed in the rush;"
            + $" the heap grew by {mostGrowth >> 10} KiB at most");
        Expect(examined >= LeastRead, "a hundred thousand forgeries read in turn");
    }

    private void LoseThePort()
    {
        Step("another program holds the port");
        using (Network.Join(Us).Open(2002))
        {
            StartInTheLobby();
            Expect(Sees("(Disconnected)") && !CanClick("Create a room"), "a deaf lobby to say so");
            Proofread("disconnected");
        }

        WaitForText("(Connected)");
    }

    private void BesiegeTheLobby()
    {
        Step("strangers, on the page of rooms");
        Click("Join a room");
        FloodFromOutside(InTheLobby);
        ExpectNoText("Wants to Connect");
        Shot("forged rooms");
        WaitUntil(() => Match.Rooms.All.Count == 0, 10, "the forged rooms to run out");
        Click("Cancel");
    }

    private void BesiegeOurRoom()
    {
        Step("requests that name no jet of ours");
        OpenRoom();
        string longName = $"{new string('W', 900)}_9_1000_0_0";
        foreach (string jet in (string[])["Aurex_10_1000_0_0", "Aurex_-1_1000_0_0", "Au-rex_9_1000_0_0", longName])
        {
            bob.Say($"JetRoom 0_Connect_{Us}_{jet}");
            bob.ExpectWords("Declined");
        }

        bob.Say("JetRoom 0_Connect_10.0.0.1_Orrick_4_1000_2_9999999999");
        Click("Accept");
        ExpectEqual(Us, Match.my_IpAddress);

        Step("strangers, while we host");
        FloodFromOutside(InTheLobby);
        Seconds(8);
        Click("Close the room");
        WaitUntil(() => Match.Rooms.All.Count == 0, 10, "the forged rooms to run out");
    }

    private void BesiegeAnothersRoom()
    {
        Step("strangers, while we are a guest");
        Click("Join a room");
        JoinAnn($"_{bob.Address}-2-Orrick-77-1000-0-9999999999_192.168.0.5-7-Aurex-9-1000-0-0_192.168.0.6-1-Aurex-9-1000-0-0");
        FloodFromOutside(InTheLobby);

        Step("strangers, in flight");
        ann.Say("GameStart", "GameStart");
        ExpectEqual(2, Proxies.Length, "the others' jets, after two starts and a list with two bad entries");
        Pilot.Keep(() => Pilot.SteerLevel(TestPilot.Heading + 10, 2000));
        FloodFromOutside(InFlight);

        Step("a hit that would heal, and places that are none");
        string before = Room;
        ann.Send(ScriptedPeer.Floats(float.NaN, 0, 0));
        ann.Send(ScriptedPeer.Floats(0, float.NegativeInfinity, 0));
        ann.Say("GotHit_-500");
        ExpectEqual(before, Room);
        for (int i = 0; i < UdpListener.QueueLimit * 4; i++) forger.Any(strangers).Send(forger.Next());
        ann.Say("GotHit_8");
        ExpectEqual(992, TestPilot.Health, "the health after a true hit behind a flood");
    }

    private void BeBetrayed()
    {
        Step("the players of the room, with all but the words that end a match");
        string[] endings = ["Died", "Disconnect", "GotHit"];
        bool EndsTheMatch(byte[] datagram) => endings.Any(Encoding.Latin1.GetString(datagram).Contains);
        Pilot.Arms = Arms.All;
        Pilot.Keep(() =>
        {
            Pilot.SteerLevel(TestPilot.Heading + 10, 2000);
            Pilot.Shoot(Proxies[0]);
        });
        Flood([ann, bob], InFlight, datagram => !EndsTheMatch(datagram));
        Shot("betrayed");
        Expect(Proxies.Length == 2 && Proxies.All(proxy => float.IsFinite(proxy.Transform.Position.Length())), "sound proxies");

        Step("and with those too, faster than they can be read");
        Pilot.LetGo();
        Flood([ann, bob], Rush, _ => true, perFrame: 20);
    }

    private void JoinAnn(string others)
    {
        ann.Say("MySpace_JetRoom 0");
        Click("Join");
        ann.Say($"Acknowledge_1_{Us}", "PlayersJoined" + ann.Entry(0) + OurEntry(1) + others);
        ExpectText("Waiting for the host to start...");
    }

    private void FloodFromOutside(int count)
    {
        string before = Room;
        Flood(strangers, count, _ => true);
        ExpectEqual(before, Room);
    }

    /// <summary>
    /// Sends so many forgeries. By default the game reads each burst to the end before the next goes; given a pace, it is
    /// sent more than it can read, and must shed the rest.
    /// </summary>
    private void Flood(ScriptedPeer[] senders, int count, Func<byte[], bool> isSent, int? perFrame = null)
    {
        UdpListener listener = Match.receiver_;
        WaitUntil(() => listener.Waiting == 0, what: "what came before to be read");
        (long arrived, long dispatched, long dropped) = (listener.Arrived, listener.Delivered, listener.Shed);
        long memory = GC.GetTotalMemory(forceFullCollection: true);
        for (int sent = 0; sent < count;)
        {
            long before = listener.Arrived;
            int burst = Math.Min(perFrame ?? Burst, count - sent);
            for (int inBurst = 0; inBurst < burst;)
            {
                byte[] datagram = forger.Next();
                if (!isSent(datagram)) continue;

                forger.Any(senders).Send(datagram);
                inBurst++;
            }

            sent += burst;
            Frames(1);
            Expect(listener.Waiting <= 2 * UdpListener.QueueLimit && Match.Rooms.All.Count <= RoomList.Limit, "bounded lists");
            if (perFrame is null) WaitUntil(() => listener.Arrived - before >= burst && listener.Waiting == 0, 5, "a burst read");
        }

        Within(6, () => listener.Waiting == 0);
        forged += count;
        handled += listener.Delivered - dispatched;
        if (perFrame is null)
        {
            ExpectBetween(count, 2L * count, listener.Arrived - arrived, "the datagrams that reached the port, ours among them");
            ExpectEqual(dropped, listener.Shed, "the datagrams shed while there was time to read them");
            examined += count;
        }
        else
        {
            shed += listener.Shed - dropped;
        }

        mostGrowth = Math.Max(mostGrowth, GC.GetTotalMemory(forceFullCollection: true) - memory);
        ExpectBetween(long.MinValue, MostGrowth, mostGrowth, "the growth of the heap");
    }
}
