using Corvane.Content.Models.Aircraft;

namespace Corvane.Content.Templates.Combat;

/// <summary>What the player's jet fights with.</summary>
internal static class Armament
{
    public static void Fit(SceneObject jet, JetModel model) => jet.Add(new enemyJetRayCast { Enabled = false });
}
