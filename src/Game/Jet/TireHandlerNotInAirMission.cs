namespace Corvane.Game.Jet;

/// <summary>The zone round a runway or deck: the gear is down within it, and leaving it completes the take-off.</summary>
public sealed class TireHandlerNotInAirMission : JetZone
{
    protected override void OnJetEntered(JetController jet) => jet.UponReadyToLand();

    protected override void OnJetLeft(JetController jet) => jet.UponJetTakeOff();
}
