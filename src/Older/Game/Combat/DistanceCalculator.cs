namespace Corvane.Older.Game.Combat;

/// <summary>Hides its object once it comes near the player's carrier.</summary>
public sealed class DistanceCalculator : Component
{
    private const float Clearance = 4000;

    protected override void Update()
    {
        if (SceneObject.Find(ObjectNames.Carrier)?.Transform.DistanceTo(Transform) < Clearance) Object.Hide();
    }
}
