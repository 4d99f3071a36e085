namespace Corvane.Game.Combat.Enemies;

/// <summary>Mans a gun only while the player is within its reach. Gunners have no sense of distance of their own.</summary>
public sealed class FiringRange : Component
{
    public Component Gunner = null!;
    public float Range = 4000;

    protected override void Update() =>
        Gunner.Enabled = Combatants.BattleIsOn && Combatants.Player?.Transform.DistanceTo(Transform) < Range;
}
