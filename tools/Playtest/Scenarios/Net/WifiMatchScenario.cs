using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;
using static System.FormattableString;

namespace Corvane.Playtest.Scenarios.Net;

/// <summary>Wins a match of four as its host, and loses the rematch as a guest. Every message is checked byte for byte.</summary>
internal sealed partial class WifiMatchScenario(string name, Tool tool) : MatchScenario(name, tool)
{
    private Rival ann = null!, bob = null!, cyd = null!, dee = null!;

    public static IEnumerable<Scenario> Table =>
    [
        new WifiMatchScenario("wifi-match", Tool.Mouse),
        new WifiMatchScenario("wifi-match-keys", Tool.Keys),
        new WifiMatchScenario("wifi-match-pad", Tool.Pad),
    ];

    protected override void Play()
    {
        (ann, bob) = (new(this, 3, "Sylvane", 7, "0503020100"), new(this, 4, "Orrick", 4));
        (cyd, dee) = (new(this, 5, "Aurex", 9, "0901010600"), new(this, 6, "Tarrow", 0));
        StartInTheLobby();
        HostARoom();
        FillTheRoom();
        StartTheMatch();
        TradeHits();
        Win();
        FindARoom();
        BeLeftByAnotherGuest();
        LoseAsAGuest();
    }

    private void HostARoom()
    {
        Step("open a room");
        Proofread("lobby");
        Vector3 parked = TestPilot.Position;
        Hand.Choose("Create a room");
        Seconds(0.5);
        Proofread("create");
        Hand.Choose("Create");
        WaitUntil(() => ann.HeardBeacon is not null, 2.1, "the beacon");
        ExpectEqual("MySpace_JetRoom 0", ann.HeardBeacon);
        Seconds(0.5);
        ExpectText("(JetRoom 0)");
        Expect(!CanClick("START"), "no start alone");
        Tap(Key.Left, 0.5);
        ExpectEqual(parked, TestPilot.Position, "the place of the waiting jet");
        Proofread("empty room");

        Step("refuse one, and leave one unanswered");
        dee.Say(dee.Request);
        ExpectText("Tarrow Wants to Connect ( 8 )");
        Proofread("invitation");
        Hand.Press("Decline", Shortcut.Back);
        dee.ExpectWords("Declined");
        dee.Say(dee.Request);
        Seconds(8);
        ExpectNoText("Wants to Connect");
        dee.ExpectWords();
    }

    private void FillTheRoom()
    {
        Step("a leaver's seat goes to the next");
        string list = "PlayersJoined" + OurEntry(0);
        Admit(dee, 1, list + dee.Entry(1));
        dee.Say("Disconnect");
        Expect(!Sees("Tarrow") && !CanClick("START"), "the room to be empty again");

        Step("four players, and no fifth");
        Admit(ann, 1, list += ann.Entry(1));
        Admit(bob, 2, list += bob.Entry(2), ann);
        Admit(cyd, 3, list + cyd.Entry(3), ann, bob);
        dee.Say(dee.Request);
        dee.ExpectWords("Declined");
        Proofread("full room");
    }

    private void Admit(Rival guest, int slot, string list, params Rival[] seated)
    {
        guest.Say(guest.Request);
        Hand.Choose("Accept");
        guest.ExpectWords(Invariant($"Acknowledge_{slot}_{guest.Address}"), list);
        foreach (Rival other in seated) other.ExpectWords(list);
    }

    private void StartTheMatch()
    {
        Step("start");
        Hand.Choose("START");
        foreach (Rival guest in (Rival[])[ann, bob, cyd]) guest.ExpectWords("GameStart");
        ann.HeardBeacon = null;
        TakeToTheAir(ann, bob, cyd);
        ExpectBetween(0, 20, Vector3.Distance(Match.player_positions[0], TestPilot.Position), "the way from the host's spawn");
        ExpectEqual("0503020100", ProxyOf(ann).GetInChildren<JetSerializedData>()!.skin_info);

        Seconds(2);
        ann.Packets.Clear();
        Seconds(3);
        ExpectBetween(22, 30, ann.Packets.Count, "the positions of three seconds");
        ann.Packets.Clear();
        WaitUntil(() => ann.TakeWords() is [] && ann.Packets.Count > 0, 1, "a position");
        Vector3 here = TestPilot.Position;
        Expect(ann.Packets[0].SequenceEqual(ScriptedPeer.Floats(here.Y, here.X, here.Z)), "the position as y, x, z");
        Expect(ann.HeardBeacon is null, "the beacon to have stopped");
        ExpectBetween(0, 60, Vector3.Distance(ann.Position, ProxyOf(ann).Transform.Position), "the proxy's lag");
        Proofread("in the air");
    }

    private void TradeHits()
    {
        Step("be hit");
        bob.Say("GotHit_8", "GotHit_200");
        ExpectEqual(792, TestPilot.Health);
        foreach (Rival guest in (Rival[])[ann, bob, cyd]) guest.ExpectWords($"ClientHit_{Us}_992", $"ClientHit_{Us}_792");

        Step("hit back");
        SceneObject target = ProxyOf(ann);
        Pilot.Arms = Arms.Cannon;
        Pilot.Keep(() => Pilot.Attack(target));
        WaitUntil(() => ann.Health < Rival.FullHealth * 0.7f, 180, "the cannon to tell");
        Expect((Rival.FullHealth - ann.Health) % 8 == 0, "each round to be reported with its 8 points");
        ExpectBetween(ann.Health, ann.Health + 24, target.Require<DamageManager>().HP, "the proxy's health");
        WaitUntil(() => ann.Health <= 0 || TestPilot.RangeOf(target) < 300, 60, "a close pass");
        Shot("on the tail");
    }

    private void Win()
    {
        Step("the first kill wins, and pays once");
        int before = Wallet.Balance;
        Pilot.Arms = Arms.All;
        WaitUntil(() => GameController.isMissionComplete, 240, "the kill");
        Seconds(0.4);
        Shot("the kill");
        Pilot.LetGo();
        WaitForText("Victory");
        Seconds(0.5);
        Shot("victory");
        bob.Say("Died");
        AwaitResult("Victory");
        Proofread("won");
        int paid = MissionReward.ForWin(kills: 1, fuelPercent: 100).Total + 500;
        ExpectFor(10, () => Wallet.Balance == before + paid);

        Step("rematch");
        cyd.Stop();
        bob.Stop();
        Hand.Choose("REMATCH");
        GetReady();
        foreach (Rival guest in (Rival[])[ann, bob, cyd]) guest.ExpectWords("Died");
        ExpectText("(Connected)");
        ExpectEqual(before + paid, Wallet.Balance);
    }
}
