using Corvane.Playtest.Flying;

namespace Corvane.Playtest.Scenarios.Net;

// The second half: in another player's room.
internal sealed partial class WifiMatchScenario
{
    private void FindARoom()
    {
        Step("the choice follows its room as others come and go");
        Hand.Choose("Join a room");
        Seconds(0.5);
        Expect(!CanClick("Join"), "nothing to join");
        Proofread("no rooms");
        dee.Say(dee.Beacon = "MySpace_JetRoom 0");
        ann.Say(ann.Beacon = "MySpace_JetRoom 1");
        cyd.Say(cyd.Beacon = "MySpace_JetRoom 2");
        Hand.Choose("JetRoom 1");
        Proofread("rooms");
        dee.Beacon = cyd.Beacon = null;
        WaitUntil(() => !Sees("JetRoom 0") && !Sees("JetRoom 2"), 6, "the silent rooms to go");

        Step("be refused");
        AskAnn();
        Proofread("asking");
        ann.Say("Declined");
        Seconds(0.5);
        ExpectText("The host declined your request");
        Proofread("declined");
    }

    private void BeLeftByAnotherGuest()
    {
        Step("another guest leaves, which ends the room for us");
        JoinAnn();
        Proofread("guest");
        bob.Say("Disconnect");
        ann.ExpectWords("Disconnect");
        ExpectText("Fly against friends");

        Step("leave by ourselves");
        Hand.Choose("Join a room");
        JoinAnn();
        Hand.Choose("Leave the room");
        ann.ExpectWords("Disconnect");
        bob.ExpectWords("Disconnect");

        Step("the host leaves in the middle of a match");
        FlyWithAnn();
        ann.Say("Disconnect");
        ann.Stop();
        bob.Stop();
        Expect(Proxies is [] && Sees("Fly against friends") && !CanClick("Cannon") && !CanClick("Eject"),
            "to be back in the lobby");
        Seconds(1);
        Proofread("room closed");
    }

    private void LoseAsAGuest()
    {
        Step("be shot down");
        FlyWithAnn();
        int before = Wallet.Balance;
        ann.Say("GotHit_1200");
        ann.ExpectWords($"ClientHit_{Us}_-200");
        WaitUntil(() => JetController.instance is null, 12, "the jet to be lost");
        Frames(2);
        ann.ExpectWords("Died");
        bob.ExpectWords($"ClientHit_{Us}_-200", "Died");
        AwaitResult("Defeat");
        Proofread("lost");

        Step("quit, after a second thought");
        Hand.Press("QUIT", Shortcut.Back);
        Seconds(0.5);
        Proofread("leave the room");
        Hand.Press("Stay", Shortcut.Back);
        Hand.Choose("QUIT");
        Hand.Choose("Leave");
        Arrive(SceneNames.ModeSelection);
        ann.ExpectWords();
        ExpectEqual(before, Wallet.Balance);
        Expect(Network.Join(Us).Open(2002) is not null, "the port to be free");
    }

    private void AskAnn()
    {
        Hand.Choose("Join");
        ann.ExpectWords($"JetRoom 1_Connect_{ann.Address}_{OurJet}");
        Seconds(0.3);
    }

    private void JoinAnn()
    {
        AskAnn();
        ann.Say($"Acknowledge_2_{Us}", "PlayersJoined" + ann.Entry(0) + bob.Entry(1) + OurEntry(2));
        ExpectText("(JetRoom 1)");
    }

    private void FlyWithAnn()
    {
        Hand.Choose("Join a room");
        JoinAnn();
        ann.Send("GameStart");
        TakeToTheAir(ann, bob);
        ExpectBetween(0, 20, Vector3.Distance(Match.player_positions[2], TestPilot.Position), "the way from the third spawn");
        Seconds(0.3);
        Shot("placed");
        Seconds(2);
        ExpectBetween(89, 91, TestPilot.Heading);
        Expect(CanClick("Cannon"), "the weapons to be at hand");
    }
}
