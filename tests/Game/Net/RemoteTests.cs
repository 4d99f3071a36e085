/*
 * Tests the link between a phone used as gamepad and a TV, mostly with our device as the phone.
 * OpenScreen builds the scene and fills phone and pad; Connect goes on through beacon, request and
 * acknowledgement and then empties the TV's queue. From there the tests send texts as the TV or as
 * a stranger and watch the widgets, the vibrations and what each peer received. In the last test
 * the roles are swapped, and our device is the TV.
 */
namespace Corvane.Tests.Game.Net;

/// <summary>The phone as a TV's gamepad, from both ends.</summary>
public sealed class RemoteTests : EngineTest
{
    /// <summary>
    /// Has to match from the first letter: the stranger's text differs in its first three letters
    /// and is not listed.
    /// </summary>
    private const string Beacon = "BIKgames.corvane.skies.tv";

    private readonly Peer tv, stranger;
    /// <summary>
    /// Null until OpenScreen has run, which Connect uses to tell whether it must open the screen.
    /// </summary>
    private NetworkManagerForTVremote phone = null!;
    private UdpSenderBikeControl pad = null!;

    public RemoteTests() : this(new MemoryNetwork()) { }

    /// <summary>
    /// One network instance must serve both our device and the two peers, so it is passed in before
    /// the base constructor runs.
    /// </summary>
    private RemoteTests(MemoryNetwork network) : base(new Host { Network = network.Join(Peer.Us) }) =>
        (tv, stranger) =
            (new(network, "192.168.0.9", TvRemoteProtocol.Port), new(network, "192.168.0.66", TvRemoteProtocol.Port));

    private int Vibrations => ((SimulatedDevice)Engine.Host.Device).Vibrations;

    [Fact]
    public void OnlyOurTvIsListedAndOnlyWhileItsBeaconComes()
    {
        OpenScreen();
        Hear(stranger, "FPSgames.corvane.skies.tv");
        Assert.Equal("TV Not Detected", phone.widgets.ConnectionStatusTxt.Value);
        Hear(tv, Beacon);
        Assert.True(phone.widgets.nextBtn.Interactable);

        phone.ConnectToServer();
        // The TV neither answers nor sends another beacon. The request is repeated meanwhile, and
        // in the end the TV is no longer offered.
        Seconds(7);
        Assert.InRange(tv.Texts().Count(text => text == "Connect"), 40, 51);
        Assert.False(phone.widgets.nextBtn.Interactable || phone.connected_bool);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "Connect" })]
    public void TheLastTvIsCalledBackByItsBeaconOnlyWhenThePlayerAsksForThat(bool autoConnects, string[] asked)
    {
        Settings.SetString(Keys.ServerName, tv.Address);
        // A stored 0 turns this on; it is off while the key is not set.
        if (autoConnects) Settings.SetInt(Keys.AutoConnect, 0);
        OpenScreen();
        Hear(tv, Beacon);

        // The request is repeated, so the first text is enough to tell whether the TV was called
        // at all.
        Assert.Equal(asked, tv.Texts().Take(1));
        Assert.Equal(1, phone.ListedTvs);
    }

    [Fact]
    public void TheControlsAreStreamedWithAnAlternatingBit()
    {
        Connect();
        pad.speedThrottleSlider.Value = 0.5f;
        // Together with the Right key this explains the packets below: the first 1 is the
        // steering, the second the cannon, and 0.5 the throttle.
        pad.cannonButton!.Pressed!();
        Engine.Input.PostKey(Key.Right, isDown: true);
        Seconds(1);

        List<byte[]> heard = tv.Datagrams();
        Assert.InRange(heard.Count(bytes => bytes is [1, 0, 0, 0]), 9, 10);
        // Skipping two packets passes over any sent before the controls settled, and an even
        // number keeps the alternating last value starting at 0.
        Assert.Equal(
            [Peer.Floats(1, 1, 0, 0, 0, 0.5f, 0, 0, 0), Peer.Floats(1, 1, 0, 0, 0, 0.5f, 0, 0, 1)],
            heard.Where(bytes => bytes.Length == GamepadPacket.Size).Skip(2).Take(2));
    }

    [Fact]
    public void AStrangerCanNeitherCaptureNorShakeNorEndTheConnection()
    {
        OpenScreen();
        // Nobody has been asked yet, so even a well-formed acknowledgement must not connect.
        foreach (string text in new[] { "Acknowledge", "Connect", "Shake" }) Hear(stranger, text);
        Assert.False(phone.connected_bool);

        Connect();
        foreach (string text in new[] { "Acknowledge", "Connect", "Shake", "Disconnect" }) Hear(stranger, text);
        Hear(tv, "Shake");
        // One vibration in all: the TV's shake counts, and the stranger's two, before and after
        // connecting, do not.
        Assert.Equal((true, tv.Address, 1), (phone.connected_bool, Settings.GetString(Keys.ServerName), Vibrations));
        Assert.Empty(stranger.Datagrams());

        Hear(tv, "Disconnect");
        Assert.True(phone.widgets.main_page.IsShown && !pad.IsRunning);
    }

    [Fact]
    public void TwoPressesOfTheBackKeyHangUpAndSoDoesLeaving()
    {
        Connect();
        PressBack();
        // The pause is too long for a double press, so the second press counts as a first one
        // again and the third hangs up.
        Seconds(2.1);
        PressBack();
        // The control packets keep coming, but Texts leaves them out because their bytes are not
        // all printable.
        Assert.Empty(tv.Texts());
        PressBack();
        Assert.Equal(["Disconnect"], tv.Texts());

        Connect();
        Open("Elsewhere", _ => { });
        Assert.Equal(["Disconnect"], tv.Texts());
    }

    [Fact]
    public void ATvBeaconsUntilItHasAPhoneAndThenHearsNoOther()
    {
        // Our device is the TV here, so the peer named tv speaks as the phone.
        Peer player = tv;
        Place(new NetworkHandlerForTVremote { IsTv = true });
        Seconds(2.1);
        Hear(player, "Connect");
        // Drops the beacons heard so far. What is empty at the end is then everything since the TV
        // got its phone.
        stranger.Datagrams();
        Hear(stranger, "Connect");
        Seconds(3);

        Assert.Equal([Beacon, "Acknowledge"], player.Texts());
        Assert.Empty(stranger.Texts());
    }

    private void Hear(Peer peer, string text)
    {
        // Four frames rather than a fixed time, which keeps the timeouts in these tests nearly
        // untouched.
        peer.Say(text);
        Frames(4);
    }

    private void PressBack() => Strike(Key.Escape);

    private void Connect()
    {
        if (phone is null) OpenScreen();
        Hear(tv, Beacon);
        phone!.ConnectToServer();
        Hear(tv, "Acknowledge");
        tv.Datagrams();
    }

    private void OpenScreen() => Open(SceneNames.ModeSelection, scene =>
    {
        T Widget<T>() where T : Component, new() => scene.Add("Widget").Add<T>();

        // Hidden at first, so the pad on this page does not run until a connection shows it.
        SceneObject page = scene.Add("Gamepad").Hidden();
        phone = new()
        {
            widgets = new()
            {
                main_page = scene.Add("Main"),
                connected_page = scene.Add("Connected"),
                bike_control = page,
                nextBtn = Widget<Button>(),
                ConnectionStatusTxt = Widget<Text>(),
                wifiIcon = Widget<Image>(),
                mobileDeviceIcon = Widget<Image>(),
                TVdeviceIcon = Widget<Image>(),
                connectionArrowTowardsMobile = Widget<Image>(),
                connectionArrowTowardsTV = Widget<Image>(),
            },
        };
        // Needs the phone created above, since the pad sends through it.
        pad = new UdpSenderBikeControl { network_ = phone, speedThrottleSlider = Widget<Slider>() };
        pad.cannonButton = Widget<Button>();
        page.Add(pad);
        scene.Add(ObjectNames.PhoneNetworkManager).With(phone, new NetworkHandlerForTVremote(), new AccelerometerCalibrator())
            .With(new ToastExit { network_ = phone, toast_ = scene.Add("Notice").Hidden() });
    });
}
