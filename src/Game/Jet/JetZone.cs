namespace Corvane.Game.Jet;

/// <summary>A trigger volume that answers only the player's hull, and only once each way.</summary>
/// <remarks>Both ways start open, so a jet that appears inside is still seen to leave.</remarks>
public abstract class JetZone : Component
{
    public bool LockerTriggerEnter { get; private set; } = true;
    public bool LockerTriggerExit { get; private set; } = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LockerTriggerEnter || JetOf(other) is not { } jet) return;
        (LockerTriggerEnter, LockerTriggerExit) = (false, true);
        OnJetEntered(jet);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!LockerTriggerExit || JetOf(other) is not { } jet) return;
        (LockerTriggerEnter, LockerTriggerExit) = (true, false);
        OnJetLeft(jet);
    }

    /// <summary>The player's flight model, if the collider is its hull.</summary>
    internal static JetController? JetOf(Collider other) =>
        other.Name == ObjectNames.PlayerColliders ? JetController.instance : null;

    protected virtual void OnJetEntered(JetController jet) { }

    protected virtual void OnJetLeft(JetController jet) { }
}
