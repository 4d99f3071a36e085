/*
 * Turns the gamepad page into two kinds of datagram on one socket. Button events call Report,
 * which sends the held buttons every frame for a short window, and also set values in controls,
 * which goes out every 0.2 seconds with tilt and throttle. Update opens the socket once
 * connected_bool is true, streams from the next frame on, and closes it when the connection ends.
 * OnCreate must calibrate and bind the buttons before any of this has meaning.
 */
namespace Corvane.Game.Net.Remote;

/// <summary>The gamepad page: streams the tilt, the throttle and the buttons to the TV. The scene needs a calibrator.</summary>
public sealed class UdpSenderBikeControl : Component
{
    private const float PacketSeconds = 0.2f;
    private const float PressWindowSeconds = 0.15f;
    private const float ResetSeconds = 0.1f;

    public NetworkManagerForTVremote network_ = null!;
    public Slider speedThrottleSlider = null!;

    // The page binds these itself.
    public Button? cannonButton, missileButton, flareButton, cameraButton, ejectButton;

    /// <summary>Alternates from packet to packet for as long as the program runs, so the TV can tell a live stream.</summary>
    private static int lastSentBit = 1;

    private GamepadPacket controls;
    private ButtonPressPacket buttons;
    private IUdpSocket? socket;
    /// <summary>
    /// state_change is what remains of the window for button packets, delay_ the time until the
    /// next control packet.
    /// </summary>
    private float state_change, delay_;

    public static UdpSenderBikeControl? instance { get => field.OrNull(); private set; }

    public void cannonFireEnter() => Report(buttons with { Cannon = true });
    public void cannonFireExit() => Report(buttons with { Cannon = false });
    public void missileFireEnter() => Report(buttons with { Missile = true });
    public void missileFireExit() => Report(buttons with { Missile = false });
    public void flareFireEnter() => Report(buttons with { Flare = true });
    public void flareFireExit() => Report(buttons with { Flare = false });
    public void camChangeEnter() => Report(buttons with { CamChange = true });
    public void camChangeExit() => Report(buttons with { CamChange = false });

    public void SetCannonFire(float value) => controls.CannonFire = value;
    public void SetMissileFire(float value) => controls.MissileFire = value;
    public void SetFlareFire(float value) => controls.FlareFire = value;

    /// <summary>A release takes effect a moment later, so that a short tap has a chance to meet a packet.</summary>
    public void SetCamChange(float value)
    {
        if (value != 0)
        {
            controls.CamChange = value;
            return;
        }

        // A second release restarts the delay instead of leaving the earlier reset to fire.
        CancelCalls(ResetCamChange);
        CallAfterRealTime(ResetSeconds, ResetCamChange);
    }

    /// <inheritdoc cref="SetCamChange"/>
    public void SetEjectChange(float value)
    {
        if (value != 0) controls.EjectChange = value;
        else CallAfterRealTime(ResetSeconds, () => controls.EjectChange = 0);
    }

    protected override void OnCreate()
    {
        instance = this;

        // A gamepad is never worn in a headset, whichever scheme has been chosen for flying.
        AccelerometerCalibrator.calibrateAccelerometer();
        Bind(cannonButton, SetCannonFire, cannonFireEnter, cannonFireExit);
        Bind(missileButton, SetMissileFire, missileFireEnter, missileFireExit);
        Bind(flareButton, SetFlareFire, flareFireEnter, flareFireExit);
        Bind(cameraButton, SetCamChange, camChangeEnter, camChangeExit);
        // Eject has no enter or exit action, so it travels in the control packet alone.
        Bind(ejectButton, SetEjectChange);
    }

    protected override void Update()
    {
        if (!network_.connected_bool) CloseSocket();
        else if (socket is null) socket = Lan.Open();
        else Stream(socket);
    }

    protected override void OnDisable() => CloseSocket();

    private static void Bind(Button? button, Action<float> setValue, Action? enter = null, Action? exit = null)
    {
        // A missing enter adds nothing, and the value is still set. Where there is one, it runs
        // first.
        button?.Pressed += enter + (() => setValue(1));
        button?.Released += exit + (() => setValue(0));
    }

    /// <summary>
    /// Each press or release restarts the window with the full button state. At 60 frames a second,
    /// 0.15 seconds give about nine copies, so losing one datagram does not lose the press.
    /// </summary>
    private void Report(ButtonPressPacket held) => (buttons, state_change) = (held, PressWindowSeconds);

    private void ResetCamChange() => controls.CamChange = 0;

    private void Stream(IUdpSocket toTv)
    {
        // Both packets share this buffer. The button packet is sent from its front before the
        // controls overwrite it, so it must not be the larger of the two.
        Span<byte> datagram = stackalloc byte[GamepadPacket.Size];
        if (state_change > 0)
        {
            state_change -= Clock.Delta;
            buttons.Write(datagram);
            toTv.Send(datagram[..ButtonPressPacket.Size], network_.client_ip, network_.listenPort);
        }

        delay_ -= Clock.Delta;
        if (delay_ > 0) return;

        delay_ = PacketSeconds;
        // The tilt is read only when a packet is due, so it is current when sent.
        controls.Steer(AccelerometerCalibrator.CalliberatedInput);
        (controls.ThrottleSpeed, controls.LastBit) = (speedThrottleSlider.Value, lastSentBit);
        // Flips between 1 and 0 after the value has gone into the packet.
        lastSentBit = 1 - lastSentBit;
        controls.Write(datagram);
        toTv.Send(datagram, network_.client_ip, network_.listenPort);
    }

    private void CloseSocket()
    {
        // Disposing comes before the field is cleared. The zeroed delay_ lets the first control
        // packet of the next connection go without waiting.
        socket?.Dispose();
        (socket, delay_) = (null, 0);
    }
}
