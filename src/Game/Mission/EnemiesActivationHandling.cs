namespace Corvane.Game.Mission;

/// <summary>Brings the level's enemies in as soon as the pilot, or the autopilot, has the jet under control.</summary>
public sealed class EnemiesActivationHandling : Component
{
    public SceneObject EnemiesObj = null!;

    public void onNow() => ImpFunctions.instance?.ActiveJet.Switch<enemyJetRayCast>(true);

    protected override void Update()
    {
        if (JetController.instance is not { } jet || ImpFunctions.instance == null) return;
        if (!jet.AllowToControlJet && jet.Get<AutoPilotController>() is not { Enabled: true }) return;

        EnemiesObj.Show();
        onNow();
        Destroy();
    }
}
