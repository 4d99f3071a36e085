namespace Corvane.Content.Scenes.DogFight;

/// <summary>On the player's jet. A win takes the stick away, so this flies it on down the canyon, out of harm's way.</summary>
internal sealed class LapOfHonour : Component
{
    private const float LookAhead = 600, Height = 420;
    private const float SteeringRate = 5;

    protected override void LateUpdate()
    {
        if (!GameController.isObjectiveDone || Corridor.Ahead(Transform.Position, LookAhead, Height) is not { } mark) return;

        Get<FlightOnHit1>()?.Destroy();
        JetController flight = Require<JetController>();
        Vector3 course = Quaternion.Looking(mark - Transform.Position).EulerAngles;
        flight.input = Vector3.Zero;
        flight.rot.X = flight.rot.X.AngleEasedTo(course.X, SteeringRate);
        flight.rot.Y = flight.rot.Y.AngleEasedTo(course.Y, SteeringRate);
    }
}
