/*
 * Plays the host or the guest of a match whose other side is a second process running the same
 * scenario. The two share no state here and meet through what each sees of the game: Host opens a
 * room and accepts, Join finds it and asks, and both go on once a rival's proxy appears. They
 * fight until each has been hit, after which the roles part so that the host is sure of a target
 * and the guest does not shoot back.
 */
using System.Net.NetworkInformation;
using Corvane.Playtest.Flying;

namespace Corvane.Playtest.Scenarios.Net;

/// <summary>One side of a match between two processes. Both draw blood; then the guest holds its fire, and loses.</summary>
internal sealed class DuelScenario : MatchScenario
{
    /// <summary>The adapter that tools/scripts/lan-duel gives each side.</summary>
    private const string Adapter = "duel0";

    private const double Meeting = 60, Fighting = 300;

    private readonly bool hosts;

    private DuelScenario(bool hosts) : base("duel") => this.hosts = hosts;

    /// <summary>
    /// The way in, as the constructor is private: a side other than these two words is refused
    /// before anything starts.
    /// </summary>
    public static DuelScenario For(string side) =>
        side is "host" or "guest" ? new(side == "host") : throw new UsageException("A duel's side is host or guest.");

    /// <summary>The real network, provided that it leads only to the other side: nobody else may hear a test.</summary>
    public static INetwork IsolatedNetwork() =>
        NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.NetworkInterfaceType != NetworkInterfaceType.Loopback)
            .Where(adapter => adapter.GetIPProperties().UnicastAddresses.Count > 0).ToArray() is [{ Name: Adapter }]
            ? new SystemNetwork()
            : throw new UsageException("A duel is played only on the closed network of tools/scripts/lan-duel.");

    protected override void Play()
    {
        StartInTheLobby();
        Step($"in the lobby, as {Match.my_IpAddress}");
        if (hosts) Host();
        else Join();

        WaitUntil(() => Proxies.Length == 1, Meeting, "the start");
        SceneObject rival = Proxies[0];
        Step($"in the air, against {rival.Require<UdpReceiveTransform>().player_ip}");
        Pilot.Arms = Arms.Cannon;
        Pilot.Engage();
        // Each process checks both jets, its own and its copy of the rival, so hits must have
        // crossed the network in both directions.
        WaitUntil(() => rival.Require<DamageManager>().HP < Rival.FullHealth && TestPilot.Health < Rival.FullHealth, Fighting,
            "hits both ways");
        Step("hits both ways");

        // Noted before the kill, so that the difference below is what the result paid.
        int coins = Wallet.Balance;
        if (hosts) Pilot.Arms = Arms.All;
        else Pilot.Keep(() => Pilot.SteerLevel(TestPilot.Heading + 4, 1500));
        if (!hosts) Pilot.Throttle = 0.5f;
        WaitUntil(() => GameController.IsOver, Fighting, "the first kill");
        AwaitResult(hosts ? "Victory" : "Defeat");
        // The comparison binds before the equality: the host must have gained coins, and the guest
        // must not have.
        Expect(Wallet.Balance > coins == hosts, "the winner alone to be paid");
        Step($"{(hosts ? "won" : "lost")}, for {Wallet.Balance - coins} coins");
        Click("QUIT");
        Click("Leave");
        Arrive(SceneNames.ModeSelection);
    }

    private void Host()
    {
        OpenRoom();
        // The guest's request has to arrive first, since there is nothing to accept without it.
        WaitForText("Wants to Connect", Meeting);
        Click("Accept");
        Seconds(1);
        Click("START");
    }

    private void Join()
    {
        Click("Join a room");
        WaitForText("JetRoom 0", Meeting);
        Step($"heard the broadcast of {Match.SelectedRoom?.ip_}");
        Click("Join");
    }
}
