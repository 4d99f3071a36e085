/*
 * Checks parsing and formatting on plain values, with no engine or network running. The inputs are
 * mostly malformed or borderline, because these functions take whatever arrives from other
 * devices. The expected values therefore fix what is dropped, what is replaced by a default and
 * what is refused.
 */
namespace Corvane.Tests.Game.Net;

/// <summary>The text and bytes of the network messages.</summary>
public sealed class WireTests
{
    /// <summary>
    /// Rank decides, not place in the text: Died wins although ClientHit stands before it.
    /// Disconnect must be the whole text, and twelve bytes without a keyword are taken as the three
    /// floats of a position.
    /// </summary>
    [Theory]
    [InlineData("MySpace_Connect", LanMessage.Beacon)]
    [InlineData("Room_Connect_Declined", LanMessage.JoinRequest)]
    [InlineData("ClientHit_1.2.3.4_Died", LanMessage.Death)]
    [InlineData("Position and GameStart", LanMessage.Ignored)]
    [InlineData("Disconnect", LanMessage.Leave)]
    [InlineData("Disconnect ", LanMessage.Ignored)]
    [InlineData("abcdefghijkl", LanMessage.Position)]
    public void TheFirstKeywordDecides(string text, LanMessage kind) => Assert.Equal(kind, LanMatchProtocol.Classify(text));

    /// <summary>
    /// A last part that is no number is passed over, as in the case of 7. Too large a number counts
    /// as 0, while a negative one gives null, no hit at all.
    /// </summary>
    [Theory]
    [InlineData("GotHit_12_250", 250)]
    [InlineData("GotHit_ +7 _x", 7)]
    [InlineData("GotHit_99999999999", 0)]
    [InlineData("GotHit_-5", null)]
    public void AHitIsItsLastNumberAndNeverHeals(string text, int? damage) =>
        Assert.Equal(damage, LanMatchProtocol.ReadDamage(text));

    [Fact]
    public void APlayerListKeepsOnlyEntriesThatCanBePlaced()
    {
        // Dropped in turn: too few fields, id 4 beyond the four slots, a slot already taken, an
        // address already listed, the broadcast address, and 7, which is no full address. The last
        // entry stays, with x read as 0 and bad replaced by ten zeros.
        List<PlayerListEntry> players = PlayerListEntry.ParseList(
            "PlayersJoined_10.0.0.1-0-A-1-200-3-0102030405_10.0.0.2-1-short_10.0.0.3-4-B-0-1-0-x_10.0.0.4-0-C-0-1-0-x"
            + "_10.0.0.1-2-D-0-1-0-x_255.255.255.255-2-E-0-1-0-x_7-2-F-0-1-0-x_10.0.0.5-3-G-x-1-0-bad");

        Assert.Equal("PlayersJoined_10.0.0.1-0-A-1-200-3-0102030405_10.0.0.5-3-G-0-1-0-0000000000",
            PlayerListEntry.FormatList(players));
    }

    [Fact]
    public void RoomsAreNumberedPastTheHighestAndExpireOneAtATime()
    {
        var rooms = new RoomList();
        // A room without a number still counts, so the next name is 1 rather than 0.
        rooms.Hear("10.0.0.1", "Nameless");
        Assert.Equal("JetRoom 1", rooms.NextName);
        rooms.Hear("10.0.0.2", "JetRoom 2");
        Assert.Equal("JetRoom 3", rooms.NextName);

        // One call gives back one expired room, so the caller has to ask again for the next.
        Assert.Equal("10.0.0.1", rooms.Age(5)?.ip_);
        Assert.Equal("10.0.0.2", rooms.Age(5)?.ip_);
        Assert.Equal("JetRoom 0", rooms.NextName);
    }

    [Theory]
    [InlineData(0.2f, 0.25f, 0, 0)]
    [InlineData(0.21f, 0.3f, 1, -1)]
    [InlineData(-0.21f, -0.3f, -1, 1)]
    public void TheGamepadPacketCarriesTheTiltAsSteps(float x, float y, float axisX, float axisY)
    {
        // The two nines stand where the axes go and must be overwritten; the other values pass
        // through unchanged. Tilt has a dead zone, and y comes out with its sign reversed.
        var packet = new GamepadPacket(9, 2, 3, 4, 5, 6, 9, 8, 1);
        packet.Steer(new(x, y, -1));
        byte[] datagram = new byte[GamepadPacket.Size];
        packet.Write(datagram);

        Assert.Equal(Peer.Floats(axisX, 2, 3, 4, 5, 6, axisY, 8, 1), datagram);
    }
}
