namespace Corvane.Game.Combat.Enemies;

/// <summary>Keeps a ship or a helicopter under way. All but the carrier lie still where there are islands to run into.</summary>
public sealed class ShipsEnemiesTranslation : Component
{
    private const float StepPerFrame = 2;
    private const float FacePlayerSeconds = 7;

    public bool isCarrierShip;

    /// <summary>The carrier goes backwards along its own z, and not to its own left.</summary>
    public bool isCarrierShipRot;

    protected override void Start()
    {
        if (Get<HeliLookAt>() is not null) CallAfter(FacePlayerSeconds, disableHeliLookAt);
    }

    protected override void Update()
    {
        if (!Combatants.BattleIsOn) return;
        if (isCarrierShip) Transform.MoveLocal((isCarrierShipRot ? Vector3.Back : Vector3.Left) * StepPerFrame * Clock.Rate);
        else if (EnvRepeater.Instance is { dontAllowPopulationOnPatches: true })
            Transform.MoveLocal(Vector3.Forward * StepPerFrame * Clock.Rate);
    }

    private void disableHeliLookAt() => Get<HeliLookAt>()?.Enabled = false;
}
