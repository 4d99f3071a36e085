using Corvane.Playtest.Scenarios.Front;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Net;

/// <summary>Finds a TV, steers it, and hangs up in each of the ways that there are, with a stranger chiming in.</summary>
internal sealed class TvRemoteScenario(string name, Tool tool) : FrontScenario(name)
{
    private const int Port = 2003;
    private const string Beacon = "BIKgames.corvane.skies.tv";

    private ScriptedPeer tv = null!, stranger = null!;

    public static IEnumerable<Scenario> Table =>
    [
        new TvRemoteScenario("tv-remote", Tool.Mouse),
        new TvRemoteScenario("tv-remote-keys", Tool.Keys),
        new TvRemoteScenario("tv-remote-pad", Tool.Pad),
    ];

    private MenuHand Hand => field ??= new(this, tool);

    protected override void Play()
    {
        (tv, stranger) = (new(this, 9, Port), new(this, 66, Port));
        ArrangeReturningPlayer();
        if (tool == Tool.Pad)
        {
            // The headset's idea of level must not reach the TV.
            PlugInPad();
            HeadStart.Choose(Levels.FirstMission, Scheme.VrGamepad);
        }

        Start(SceneNames.ModeSelection);
        Settle();
        Search();
        Connect();
        Steer();
        PressButtons();
        HangUp();
    }

    private void Search()
    {
        Step("search");
        Device.IsOnline = false;
        Hand.Choose("TV gamepad");
        WaitForText("No Wifi");
        Device.IsOnline = true;
        WaitForText("TV Not Detected");
        stranger.Say("FPSgames.corvane.skies.tv", "Acknowledge", "Connect", "Shake");
        stranger.ExpectWords();
        Expect(!CanClick("Connect") && Sees("TV Not Detected"), "a stranger to count for nothing");
        Proofread("searching");

        tv.Say(tv.Beacon = Beacon);
        ExpectText("Connected");
        Proofread("found");
    }

    private void Connect()
    {
        Step("connect");
        Hand.Choose("Connect");
        stranger.Say("Acknowledge");
        Expect(tv.TakeWords() is { Length: > 1 } asked && asked.All(word => word == "Connect"),
            "the TV to be asked until it answers");
        tv.Say("Acknowledge");
        tv.TakeWords();
        ExpectText("Connected to the TV");
        ExpectStored(Keys.ServerName, tv.Address);
    }

    private void Steer()
    {
        Step("steer");
        tv.Packets.Clear();
        Seconds(2);
        ExpectBetween(9, 10, tv.Packets.Count, "the packets of two seconds");
        Expect(tv.Packets.Zip(tv.Packets.Skip(1)).All(pair => LastBit(pair.First) == 1 - LastBit(pair.Second)),
            "the last bit to alternate");
        ExpectPacket(0, 0, 0, 0, 0, 0, 0, 0);

        Lean(1, 1);
        if (tool == Tool.Mouse) Scroll(40);
        else if (tool == Tool.Keys) Tap(Key.Shift, 4);
        else Tap(PadButton.RightBumper, 4);
        ExpectPacket(1, 0, 0, 0, 0, 1, 1, 0);
        Proofread("steering");
        Lean(-1, -1);
        ExpectPacket(-1, 0, 0, 0, 0, 1, -1, 0);
        Lean(0, 0);
    }

    private void PressButtons()
    {
        Step("the buttons");
        (string Name, Key Key, PadButton Pad, int Field)[] buttons =
        [
            ("Cannon", Key.Space, PadButton.RightTrigger, 1), ("Missile", Key.E, PadButton.LeftTrigger, 2),
            ("Flare", Key.Q, PadButton.West, 3), ("View", Key.C, PadButton.DpadLeft, 4), ("Eject", Key.J, PadButton.DpadDown, 7),
        ];
        foreach (var button in buttons)
        {
            tv.Packets.Clear();
            HoldDown(button.Name, button.Key, button.Pad, true);
            float[] fields = [0, 0, 0, 0, 0, 1, 0, 0];
            fields[button.Field] = 1;
            ExpectPacket(fields);
            byte[] held = [.. Enumerable.Range(1, 4).Select(field => Convert.ToByte(field == button.Field))];
            Expect(button.Name == "Eject" || tv.Packets.Count(packet => packet.SequenceEqual(held)) is >= 8 and <= 10,
                $"the press of {button.Name} to be sent on nine frames");
            HoldDown(button.Name, button.Key, button.Pad, false);
            ExpectPacket(0, 0, 0, 0, 0, 1, 0, 0);
        }

        Hand.Press("Shake", new(Key.V, PadButton.North));
        tv.ExpectWords("Shake");
        stranger.Say("Shake", "Disconnect", "Acknowledge");
        tv.Say("Shake");
        ExpectEqual(1, Device.Vibrations);
        Expect(stranger.Packets is [] && Sees("Connected to the TV"), "the stream to stay the TV's");
    }

    private void HangUp()
    {
        Step("it takes two presses to disconnect");
        Hand.Press("Disconnect", Shortcut.Back);
        Seconds(0.5);
        tv.ExpectWords();
        Proofread("press again");
        Hand.Press("Disconnect", Shortcut.Back);
        tv.ExpectWords("Disconnect");
        ExpectStored(Keys.ServerName, "null");
        tv.Packets.Clear();
        ExpectFor(1, () => tv.Packets is [] && Sees("Steer the game on your TV"));

        Connect();
        Step("the TV hangs up");
        tv.Say("Disconnect");
        ExpectText("Steer the game on your TV");

        Connect();
        Step("leaving the screen hangs up, and frees the port");
        Tap(PadButton.Back);
        tv.ExpectWords("Disconnect");
        Hand.Choose("TV gamepad");
        Hand.Press("Search/Back", Shortcut.Back);
        Settle();
        Expect(CanClick("Survival") && Network.Join(ScenarioRun.OwnAddress).Open(Port) is not null, "the modes, and a free port");
    }

    private static float LastBit(byte[] packet) => BitConverter.ToSingle(packet, 32);

    /// <summary>Once the controls have settled, a packet has these eight fields before its last bit.</summary>
    private void ExpectPacket(params float[] fields)
    {
        Seconds(0.8);
        byte[] packet = tv.Packets.Last(each => each.Length != 4);
        ExpectEqual(Convert.ToHexString(ScriptedPeer.Floats([.. fields, LastBit(packet)])), Convert.ToHexString(packet),
            "the packet");
    }

    private void Lean(int right, int up)
    {
        if (tool == Tool.Pad)
        {
            Stick(right, up);
            return;
        }

        Hold(Key.Right, right > 0);
        Hold(Key.Left, right < 0);
        Hold(Key.Up, up > 0);
        Hold(Key.Down, up < 0);
    }

    private void HoldDown(string control, Key key, PadButton pad, bool isDown)
    {
        if (tool == Tool.Keys) Hold(key, isDown);
        else if (tool == Tool.Pad) Hold(pad, isDown);
        else
        {
            Point(Locate(control).Centre);
            Hold(MouseButton.Left, isDown);
        }
    }
}
