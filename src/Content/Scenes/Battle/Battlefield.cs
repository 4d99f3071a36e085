using Corvane.Content.Scenes.Play;

namespace Corvane.Content.Scenes.Battle;

/// <summary>The enemies of a level, and the effects of fighting them.</summary>
internal static class Battlefield
{
    public static void Build(Scene scene, PlayParts parts) => parts.Mission.CarrierShipEnemy =
        scene.Add("Enemy carrier").With(new RotateMe(), new ShipsEnemiesTranslation()).Hidden();
}
