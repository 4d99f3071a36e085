namespace Corvane.Older.Game.World;

/// <summary>A cloud's trigger volume: it rains on the camera while the jet is inside.</summary>
public sealed class TriggeringClouds : Component
{
    protected override void OnTriggerEnter(Collider other) => SetRain(other, true);

    protected override void OnTriggerExit(Collider other) => SetRain(other, false);

    private static void SetRain(Collider other, bool raining)
    {
        if (other.Name == ObjectNames.PlayerColliders || other.Tag == Tags.Player)
            ImpFunctions.instance?.RainEffectOnCamera?.SetShown(raining);
    }
}
