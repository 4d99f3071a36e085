namespace Corvane.Tests.Game.Net;

/// <summary>A host with a second address, say on mobile data, which it would report as its own.</summary>
public sealed class MultihomedTests() : MatchTest(Elsewhere)
{
    private const string Elsewhere = "10.64.0.9";

    [Fact]
    public void TheHostTakesTheAddressThatItsJoinerReached()
    {
        HostRoom();
        Assert.Equal(Elsewhere, Match.my_IpAddress);

        Hear(Ann, Request());
        Match.ConfirmClient();

        Assert.Equal(Peer.Us, Match.my_IpAddress);
        string list = $"PlayersJoined_{Peer.Us}-0-Falcon-0-{Health}-0-0000000000{Entry(Ann.Address, 1)}";
        Assert.Equal([$"Acknowledge_1_{Ann.Address}", list], Ann.Texts());
    }
}
