/*
 * Takes the lobby from its first beacon to the start of a match, on both sides of the handshake. A
 * host sends beacons, gets a request, prompts its player, and on ConfirmClient answers with an id
 * and the player list. A joiner picks a room it has heard, asks, and waits for that host's answer.
 * Peers play the other side with literal texts, so these strings fix the wire format and a change
 * to it must be made here too.
 */
namespace Corvane.Tests.Game.Net;

/// <summary>Opening, finding and joining the rooms of a Wi-Fi match.</summary>
public sealed class LobbyTests : MatchTest
{
    [Fact]
    public void AHostAnnouncesItsRoomLetsAJoinerInAndStarts()
    {
        HostRoom();
        Vector3 parked = Jet.Transform.Position;
        // Beacons come about every two seconds, so this time holds exactly two.
        Seconds(4.1);
        Assert.Equal(["MySpace_JetRoom 0"u8.ToArray(), "MySpace_JetRoom 0"u8.ToArray()], Ann.Datagrams());
        Assert.Equal(parked, Jet.Transform.Position);

        Hear(Ann, Request());
        Assert.Equal("Kite Wants to Connect ( 8 )", Lobby.inviteText.Value);
        Match.ConfirmClient();
        Match.GameStartServer();
        // Entries are in id order with the host at 0. Ann's 200 is the health from her request,
        // and her proxy starts with it below.
        string list = $"PlayersJoined_192.168.0.2-0-Falcon-0-{Health}-0-0000000000_192.168.0.3-1-Kite-1-200-2-0102030400";
        Assert.Equal(["Acknowledge_1_192.168.0.3", list, "GameStart"], Ann.Texts());

        Seconds(1.1);
        SceneObject proxy = Assert.Single(SceneObject.AllWithTag(Tags.EnemyJet).ToArray());
        Assert.Equal((Spawns[1], 200), (proxy.Transform.Position, proxy.Require<DamageManager>().HP));
        // Child 1 of the proxy is the Kite, the jet that Ann named in her request.
        Assert.True(proxy.Children[1].IsShown);
        Assert.Equal(45, Jet.Transform.EulerAngles.Y, 1f);
    }

    [Fact]
    public void AJoinerAsksAndIsPlacedOnce()
    {
        JoinRoom();
        // The address in a request is that of the host being asked, not the sender's, which lets a
        // host learn where it was reached.
        Assert.Equal([$"JetRoom 0_Connect_192.168.0.3_Falcon_0_{Health}_0_0000000000"], Ann.Texts());
        Assert.True(Lobby.waitingToStartGame.IsShown);

        // Bob is in the room but does not host it, so his start is ignored.
        Hear(Bob, "GameStart");
        Assert.False(Jet.Enabled);

        Hear(Ann, "GameStart");
        // After the start, a shorter list and a second GameStart must neither remove Bob nor add a
        // jet twice.
        Hear(Ann, "PlayersJoined" + Entry(Ann.Address, 0));
        Hear(Ann, "GameStart");
        Assert.Equal(2, SceneObject.AllWithTag(Tags.EnemyJet).Length);
        Assert.True(Jet.Enabled && Lobby.game_canvas.IsShown && ProxyOf(Bob) is not null);
    }

    /// <summary>The others are told of the jet that is flown, which is the first when the stored one does not exist.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void AStoredJetThatDoesNotExistIsTheFirstToTheOthersToo(int number)
    {
        // One number lies below the range and one above it. Both must give the same request as a
        // stored 0.
        Settings.SetInt(Keys.SelectedJet, number);
        JoinRoom();

        Assert.Equal([$"JetRoom 0_Connect_192.168.0.3_Falcon_0_{Health}_0_0000000000"], Ann.Texts());
    }

    [Fact]
    public void OnlyTheHostThatWasAskedCanAnswer()
    {
        OpenLobby();
        Hear(Stranger, Request());
        Hear(Ann, "MySpace_JetRoom 0");
        // Comes before any request was sent, so it must not connect us.
        Hear(Ann, $"Acknowledge_1_{Peer.Us}");
        Match.JoinRoom();
        // Accepting this would replace our own address with 10.0.0.9.
        Hear(Stranger, "Acknowledge_1_10.0.0.9");
        Hear(Stranger, "Declined");
        Assert.False(Match.connected_ || Lobby.invite_popUp.IsShown);
        Assert.Equal((Peer.Us, true), (Match.my_IpAddress, Lobby.waitingToJoin.IsShown));

        Hear(Ann, "Declined");
        Assert.True(Lobby.joinRoom_popUp.IsShown && !Lobby.waitingToJoin.IsShown);
    }

    [Fact]
    public void AJoinerCannotGiveTheHostAnAddressThatIsNotItsOwn()
    {
        HostRoom();
        // Ann claims to have reached the host at an address it does not have. She is still let in,
        // listed under the address she sends from.
        Hear(Ann, Request().Replace(Peer.Us, "10.6.6.6", StringComparison.Ordinal));
        Match.ConfirmClient();

        Assert.Equal([Peer.Us, Ann.Address], Match.list_of_clients.All.Select(player => player.ip_));
        Assert.Equal(Peer.Us, Match.my_IpAddress);
    }

    /// <summary>
    /// A dash separates the fields of a list entry, Declined is itself a message, the two jets are
    /// numbered 0 and 1, and health may not be negative.
    /// </summary>
    [Theory]
    [InlineData("Ki-te_1_200_2")]
    [InlineData("Declined_1_200_2")]
    [InlineData("Kite_2_200_2")]
    [InlineData("Kite_1_-200_2")]
    public void ARequestThatWouldSpoilTheListIsDeclinedUnasked(string jet)
    {
        HostRoom();
        Hear(Ann, Request(jet));

        Assert.Equal(["Declined"], Ann.Texts());
        Assert.False(Lobby.invite_popUp.IsShown);
    }

    [Fact]
    public void AFifthPlayerIsDeclinedUntilASlotIsFreeAndAnUnansweredPromptSendsNothing()
    {
        // With the host this makes four players, which fills every slot.
        HostRoom(Ann, Bob, Cyd);
        Hear(Stranger, Request());
        Assert.Equal(["Declined"], Stranger.Texts());

        Hear(Bob, "Disconnect");
        Hear(Stranger, Request());
        // The prompt runs out after its eight seconds, so the confirmation that follows has nobody
        // to answer.
        Seconds(8);
        Match.ConfirmClient();
        Assert.Empty(Stranger.Texts());

        Hear(Stranger, Request());
        Match.ConfirmClient();
        // The newcomer gets id 2, the one that Bob left.
        Assert.Equal("Acknowledge_2_192.168.0.66", Stranger.Texts()[0]);
    }

    [Fact]
    public void AJoinerWhoseRoomDissolvesTellsItsHost()
    {
        JoinRoom();
        Hear(Ann, "GameStart");
        // Removes the join request, so that the farewell is the one text left to read.
        Ann.Datagrams();
        Hear(Bob, "Disconnect");

        Assert.Equal(["Disconnect"], Ann.Texts());
        Assert.True(Lobby.multi_popUp.IsShown && !Jet.Enabled && SceneObject.AllWithTag(Tags.EnemyJet).IsEmpty);
    }

    [Fact]
    public void TheSelectionFollowsItsRoom()
    {
        OpenLobby();
        Hear(Ann, "MySpace_JetRoom 0");
        Seconds(3);
        Hear(Bob, "MySpace_JetRoom 1");
        Hear(Cyd, "MySpace_JetRoom 2");
        Match.RoomNumberBtn(Lobby.room_list_panel.Children[1]);
        // Ann's beacon is now over five seconds old and her line is gone, which moves Bob's from
        // place 1 to 0. The choice must stay with Bob, not with whatever is at place 1.
        Seconds(2);
        Match.JoinRoom();
        Assert.Single(Bob.Texts());

        Seconds(3);
        Assert.False(Lobby.join_room_btn.IsShown);
        Assert.Empty(Lobby.room_list_panel.Children);
    }

    [Fact]
    public void ATakenPortShowsAsDisconnectedUntilItIsFree()
    {
        IUdpSocket squatter = Lan.Open(LanMatchProtocol.Port)!;
        OpenLobby();
        Assert.Equal(("(Disconnected)", false), (Lobby.local_wifi_text.Value, Lobby.create_btn_enabled.IsShown));

        squatter.Dispose();
        // The lobby is not reopened, so it has to try the port again by itself.
        Seconds(4);
        Assert.Equal("(Connected)", Lobby.local_wifi_text.Value);
    }
}
