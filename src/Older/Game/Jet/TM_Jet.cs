namespace Corvane.Older.Game.Jet;

/// <summary>Drags the main camera sideways and up and down, within bounds on its local position.</summary>
public sealed class TM_Jet : DragPan
{
    private const float PanRate = 0.9f;

    public float minX, maxX, minY, maxY;

    protected override float Friction => 50;

    protected override void Pan(Transform camera)
    {
        camera.Move(new Vector3(-Mag.X, Mag.Y, 0) * Calc.Clamp01(PanRate * Clock.Delta));
        Vector3 place = camera.LocalPosition;
        camera.LocalPosition = place with { X = Calc.Clamp(place.X, minX, maxX), Y = Calc.Clamp(place.Y, minY, maxY) };
    }
}
