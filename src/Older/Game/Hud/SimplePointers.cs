namespace Corvane.Older.Game.Hud;

/// <summary>Turns one arrow for each target about its own place, like the needles of a compass.</summary>
public sealed class pointer_OnScreenOffScreen : TargetMarkers
{
    protected override void Paint(Camera camera)
    {
        foreach (SceneObject target in SceneObject.AllWithTag(EnemyTag)) PlaceArrow(Vector2.Zero, Bearing(camera, target));
    }
}

/// <summary>Draws a small picture at the edge of the screen, in line with one target.</summary>
public sealed class pointer1 : Component
{
    private const float Side = 24, Inset = 7;

    public SceneObject enemyTarget = null!;
    public Texture targetArrow = null!;

    protected override void OnDraw()
    {
        if (enemyTarget == null || Camera.Main is not { } camera) return;

        Vector3 seen = camera.WorldToScreen(enemyTarget.Transform.PrecisePosition);
        (float width, float height, float middle) = (Display.Width, Display.Height, Display.Height / 2f);
        float slope = (seen.Y - middle) / (seen.X - width / 2);
        Vector2 place = seen.Y > height ? new((height - middle) / slope, height)
            : seen.Y < 0 ? new(-middle / slope, Inset)
            : seen.X > width ? new(width - Inset, middle + slope * (width - Inset))
            : new(0, seen.Y);
        Overlay.Picture(new Rect(place.X, height - place.Y, Side, Side), targetArrow);
    }
}

/// <summary>Draws an icon that points toward its own object while that is out of view.</summary>
public sealed class pointer2 : Component
{
    private const int PixelsPerScaleStep = 500;

    /// <summary>The share of the half screen that the icon moves in.</summary>
    private static readonly Vector2 Reach = new(5 / 6f, 6 / 7f);

    /// <summary>Its art points up.</summary>
    public Texture icon = null!;

    public float iconSize = 50;

    protected override void OnDraw()
    {
        if (Camera.Main is not { } camera) return;
        if (camera.WorldToViewport(Transform.PrecisePosition) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }) return;

        Vector3 toward = camera.Transform.InverseTransformPoint(Transform.PrecisePosition).Normalized;
        Vector2 place = Display.Size / 2 * (Vector2.One + Reach * new Vector2(toward.X, -toward.Y));
        float side = Display.Width / PixelsPerScaleStep * iconSize;
        Overlay.Picture(new Rect(place, new Vector2(side)), icon, degrees: MathF.Atan2(toward.X, toward.Y) * Calc.RadToDeg);
    }
}
