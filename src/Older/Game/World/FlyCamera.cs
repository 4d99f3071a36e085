namespace Corvane.Older.Game.World;

/// <summary>A camera for looking over terrain: the mouse turns it, the steering axes move it, and it keeps its height.</summary>
public sealed class FlyCamera : Component
{
    private const float ProbeHeight = 100;

    public float movementSpeed = 60;
    public float height = 20;
    public float sensitivityX = 6;
    public bool followTerrain;

    /// <summary>Flies straight on until the axes are touched.</summary>
    public bool autoFly;

    protected override void Update()
    {
        Transform.EulerAngles = new(0, Transform.EulerAngles.Y + Axes.MouseX * sensitivityX, 0);

        var move = new Vector3(Axes.Horizontal, 0, Axes.Vertical);
        autoFly &= move == Vector3.Zero;
        Transform.MoveLocal((autoFly ? Vector3.Forward : move) * movementSpeed * Clock.Delta);

        Vector3 place = Transform.Position;
        float ground = followTerrain ? Probe.Ray(place with { Y = ProbeHeight }, Vector3.Down, ProbeHeight)?.Point.Y ?? 0 : 0;
        Transform.Position = place with { Y = ground + height };
    }
}
