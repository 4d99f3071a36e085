namespace Corvane.Game.Net;

/// <summary>The proxy of another player's jet: glides to where its owner last was, and passes its hits on to the owner.</summary>
/// <remarks>
/// It sits on the root, with the hit points and a body. The root's first children are the jets, in order and hidden.
/// </remarks>
public sealed class UdpReceiveTransform : Component
{
    private const float FarthestGlide = 20_000_000;
    private const int PositionsBeforeTurning = 4;
    private const float BankPerUnit = 1.5f;
    private const float FullBankDegrees = 40;
    private const int LastHitPoints = 10;

    /// <summary>The share of the way to the newest position that it covers in a second.</summary>
    public float speed_position = 4;

    public float speed_rotation = 5;
    public float steer_speed = 3;

    /// <summary>It never turns towards where it is going.</summary>
    public bool skymode_;

    public Text? show_player_id;

    private NetworkHandler? network_;
    private Transform? main_body;
    private Vector3 temp_pos, target;
    private Quaternion rotation_obj;
    private long positionsReceived;
    private float sp_;
    private float steer_angle;

    public string player_ip { get; private set; } = "";
    public int player_number { get; private set; }
    public bool died_ { get; private set; }

    /// <summary>Takes on a player's model, look and health. A jet that we do not have shows as the first.</summary>
    public void StandFor(PlayerListEntry player, NetworkHandler network)
    {
        (network_, player_ip, rotation_obj) = (network, player.Address, Transform.Rotation);
        SetPlayerId(player.Id);

        int jet = player.Jet.jet_index;
        bool isKnown = jet >= 0 && jet < Math.Min(network.jets_name.Length, Object.Children.Count);
        SceneObject model = Object.Children[isKnown ? jet : 0];
        model.Show();
        main_body = model.Transform;
        Get<DamageManager>()?.HP = player.Jet.health_;
        Object.GetInChildren<JetSerializedData>()?.MultiPlayerSkinInfo(player.Jet.skin_info.ToString());
    }

    public void SetPlayerId(int id)
    {
        player_number = id;
        show_player_id?.Value = LocalizationManager.Format("Player {0}", id + 1);
    }

    public void SendDataStream(ReadOnlySpan<byte> datagram)
    {
        if (PositionDatagram.Read(datagram) is not { } position) return;

        (temp_pos, target, sp_) = (Transform.Position, position, 0);
        positionsReceived++;
    }

    public void PlayerGotHitTellRealPlayer(string damage) => network_.OrNull()?.PlayerGotHitTellRealPlayer(player_ip, damage);

    public void PlayerDied()
    {
        if (Object.IsDoomed || Get<DamageManager>() is not { } health) return;

        died_ = true;
        health.HP = LastHitPoints;
        health.ApplyDamage(DamageManager.ProxyKillDamage, network_?.Object);
    }

    protected override void LateUpdate()
    {
        if (positionsReceived == 0) return;

        Vector3 ahead = target - Transform.Position;
        sp_ = Calc.Clamp01(sp_ + Clock.Delta * speed_position);
        if (ahead.Length() > FarthestGlide) return;

        Transform.Position = Calc.Lerp(temp_pos, target, sp_);
        TurnAlong(ahead);
        BankTowards(ahead);
    }

    private void TurnAlong(Vector3 ahead)
    {
        // Waiting at its target, it holds its heading.
        if (ahead.LengthSquared() > 1) rotation_obj = Quaternion.Looking(ahead);
        if (positionsReceived > PositionsBeforeTurning && !skymode_)
            Transform.Rotation = Calc.Slerp(Transform.Rotation, rotation_obj, Clock.Delta * speed_rotation);
    }

    private void BankTowards(Vector3 ahead)
    {
        float dirNum = Calc.Clamp(BankPerUnit * Vector3.Dot(ahead, Transform.Right), -1, 1);
        steer_angle = Calc.Lerp(steer_angle, dirNum, Clock.Delta * steer_speed);
        main_body?.LocalEulerAngles = new(0, 0, -steer_angle * FullBankDegrees);
    }
}
