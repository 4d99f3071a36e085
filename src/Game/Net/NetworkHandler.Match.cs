namespace Corvane.Game.Net;

// The jets: ours frozen in the lobby, all placed at the start, and what they tell each other afterwards.
public sealed partial class NetworkHandler
{
    /// <summary>The spawn of each of the four slots, in the air.</summary>
    public Vector3[] player_positions = null!;

    /// <summary>The Euler angles of each of the four spawns.</summary>
    public Vector3[] player_rotations = null!;

    /// <summary>Another player's jet: see <see cref="UdpReceiveTransform"/>.</summary>
    public Template remotePlayer = null!;

    private bool isStarted;
    private bool isDeathAnnounced;

    /// <summary>Our own jet, once it has been found.</summary>
    public SceneObject? Control_obj { get; private set; }

    private UdpSenderTransform? OwnStream => Control_obj?.Get<UdpSenderTransform>();

    /// <summary>Puts our jet and the last proxy back on their spawns. Nothing is sent.</summary>
    public void rematch()
    {
        if (list_of_clients.At(my_IpAddress) is { obj_: { } jet } own) PutOnSpawn(jet, own.id_);
        if (OtherPlayers is [.., { obj_: { } proxy } last])
            (proxy.Transform.Position, proxy.Transform.Rotation) = (player_positions[last.id_], Quaternion.Identity);
        Clock.Rate = 1;
    }

    public void PlayerGotHitTellRealPlayer(string address, string damage) =>
        sender_.SendNetworkMessage(LanMatchProtocol.Hit(damage), address);

    public void PlayerGotHitTellOthers(int health) => SendToAll(OtherPlayers, LanMatchProtocol.Health(my_IpAddress, health));

    public void PlayerDiedTellOthers()
    {
        if (isDeathAnnounced) return;

        isDeathAnnounced = true;
        SendToAll(OtherPlayers, LanMatchProtocol.Died);
    }

    private void FindOwnJet()
    {
        Control_obj = SceneObject.FindWithTag(Tags.Player);
        Control_obj?.Add(new UdpSenderTransform { network_ = this, Enabled = false });
        LetOwnJetFly(false);
    }

    private void LetOwnJetFly(bool flies)
    {
        Control_obj.Switch<UdpSenderTransform>(flies);
        Control_obj.Switch<JetController>(flies);
        Control_obj.Switch<FuelDecreaser>(flies);
        if (Control_obj?.Get<Body>() is not { } body) return;

        body.IsKinematic = !flies;
        if (!flies) body.Velocity = Vector3.Zero;
    }

    private void ShowFlightControls()
    {
        lobby.TurnTo(null);
        lobby.topBarObj?.Hide();
        lobby.game_canvas.Show();
    }

    private void PlacePlayers()
    {
        if (isStarted || list_of_clients.All is []) return;

        isStarted = true;
        foreach (ClientInfo player in list_of_clients.All)
            player.obj_ = player.ip_ == my_IpAddress ? ReleaseOwnJet(player.id_) : SpawnProxy(player.Entry);
        ShowFlightControls();
    }

    private SceneObject? ReleaseOwnJet(int id)
    {
        if (Control_obj.OrNull() is not { } jet) return null;

        PutOnSpawn(jet, id);
        LetOwnJetFly(true);
        return jet;
    }

    private void PutOnSpawn(SceneObject jet, int id)
    {
        jet.Get<JetController>()?.PutAt(player_positions[id], player_rotations[id]);
        foreach (TrailRenderer trail in jet.GetAllInChildren<TrailRenderer>()) trail.Clear();
    }

    private SceneObject SpawnProxy(PlayerListEntry player)
    {
        SceneObject proxy = remotePlayer.Spawn(player_positions[player.Id], Quaternion.Euler(player_rotations[player.Id]));
        proxy.Named(player.Jet.name_).Tagged(Tags.EnemyJet).Require<UdpReceiveTransform>().StandFor(player, this);
        return proxy;
    }
}
