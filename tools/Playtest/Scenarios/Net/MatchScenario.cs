using Corvane.Playtest.Flying;
using Corvane.Playtest.Scenarios.Front;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Net;

/// <summary>A scenario that plays the Wi-Fi match.</summary>
internal abstract class MatchScenario(string name, Tool tool = Tool.Mouse) : FrontScenario(name)
{
    protected const string Us = ScenarioRun.OwnAddress;
    protected const string OurLook = "0302010400";

    /// <summary>How the game's own jet stands in a join request, and with hyphens in a list of players.</summary>
    protected const string OurJet = $"Vandrel_2_1000_0_{OurLook}";

    private const int Rounds = 5000, Missiles = 20;

    protected static NetworkHandler Match => SceneObject.FindComponent<NetworkHandler>()!;

    protected static SceneObject[] Proxies => [.. SceneObject.AllWithTag(Tags.EnemyJet)];

    protected MenuHand Hand => field ??= new(this, tool);

    protected TestPilot Pilot => field ??= new(this);

    protected static string OurEntry(int slot) => FormattableString.Invariant($"_{Us}-{slot}-{OurJet.Replace('_', '-')}");

    protected static SceneObject ProxyOf(ScriptedPeer peer) =>
        Match.list_of_clients.At(peer.Address)?.obj_ ?? throw new ScenarioFailure($"{peer.Address} has no jet");

    /// <summary>Starts at the choice of modes, well armed, and goes on to the lobby.</summary>
    protected void StartInTheLobby()
    {
        Settings.SetFlag(Keys.MultiPlayerModePurchased, true);
        Settings.SetInt(Keys.SelectedJet, 2);
        Settings.SetString("Vandrel", OurLook);
        Settings.SetInt(Keys.ArmourBought, 0);
        Settings.SetInt(Keys.NoOfCannons, Rounds);
        Settings.SetInt(Keys.NoOfGuidedMissiles, Missiles);
        ArrangeReturningPlayer();
        if (tool == Tool.Pad) PlugInPad();
        if (tool == Tool.Keys) Resize(1024, 768);
        Start(SceneNames.ModeSelection);
        Settle();
        Hand.Choose("Wi-Fi Match");
        GetReady();
    }

    protected void GetReady()
    {
        WaitForText("Ready?");
        Seconds(0.5);
        Shot("ready");
        Expect(!CanClick("Create a room"), "the lobby to wait for the pilot");
        Hand.Choose("READY");
        WaitForText("Fly against friends");
        Seconds(1);
    }

    protected void OpenRoom()
    {
        Hand.Choose("Create a room");
        Hand.Choose("Create");
    }

    /// <summary>Waits for so many other players to be placed, and has the scripted ones among them fly from there.</summary>
    protected void TakeToTheAir(params Rival[] rivals)
    {
        WaitUntil(() => Proxies.Length == rivals.Length, 3, "a jet for each of the others");
        foreach (Rival rival in rivals) rival.TakeOver(ProxyOf(rival).Transform);
    }

    protected void AwaitResult(string heading)
    {
        Pilot.LetGo();
        WaitForText(heading, 30);
        WaitUntil(() => CanClick("REMATCH"), 20, "the result's buttons");
        Seconds(3);
    }
}
