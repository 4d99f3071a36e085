namespace Corvane.Game.Mission;

/// <summary>The volume that every flight begins in. Leaving it frees the stick, the fuel burn and the crash rules.</summary>
public sealed class LandingHandler : Component
{
    protected override void OnTriggerExit(Collider other)
    {
        if (other.Name == ObjectNames.PlayerColliders) JetController.instance?.InLandingPremesis = false;
    }
}
