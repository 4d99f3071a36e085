using Corvane.Older.Game.Hud;
using Corvane.Older.Game.World;

namespace Corvane.Older.Content.Missions;

/// <summary>Joins the older rules to the jet, which is made only as the scene opens.</summary>
internal sealed class JetHandover(MissionRules rules, SmoothFollowBB1 closingView) : Component
{
    private const float BoostGain = 1.5f;
    private const float WreckSeconds = 3;

    private float usualTopSpeed;

    protected override void Start()
    {
        SceneObject jet = Combatants.Player!;
        jet.Require<JetFireScript>().Destroy();
        jet.Switch<enemyJetRayCast>(true);
        usualTopSpeed = jet.Require<JetController>().speedmax;
        closingView.target = jet.Transform;
        rules.Booster?.SlideOnly(jet.Require<JetController>().F16!.Object);
    }

    protected override void Update()
    {
        if (JetController.instance is { } jet)
        {
            jet.speedmax = usualTopSpeed * (rules.Booster is { boost: true } ? BoostGain : 1);
            return;
        }

        // The plain chain knows no defeat, but respects the failure panel once the scene has shown it.
        Enabled = false;
        if (rules.Hud is gui && !OlderHud.IsDecided) CallAfter(WreckSeconds, ShowFailure);
    }

    private void ShowFailure()
    {
        if (OlderHud.IsDecided) return;

        rules.Hud.TopBar.Hide();
        rules.Hud.MF.Show();
    }
}
