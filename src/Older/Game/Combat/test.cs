/*
 * Start builds the line and keeps hold of its array of points, which Update rewrites in place each
 * frame as the clock moves the wave along.
 */
namespace Corvane.Older.Game.Combat;

/// <summary>A demonstration of lines: a glowing sine wave that runs from yellow to red.</summary>
public sealed class test : Component
{
    private const float Width = 0.2f;
    private const float Spacing = 0.5f;

    public int lengthOfLineRenderer = 20;

    private Vector3[] points = [];

    protected override void Start() => Object.Add(new LineRenderer
    {
        Points = points = new Vector3[lengthOfLineRenderer],
        Material = new() { Shading = Shading.Unlit, Blend = Blend.Additive },
        Colours = Gradient.Between(Colour.Yellow, Colour.Red),
        StartWidth = Width,
        EndWidth = Width,
    });

    protected override void Update()
    {
        // Neighbours are one radian apart, so a full wave takes about 6.3 points, or 3.1 units;
        // twenty points run from x 0 to 9.5.
        for (int i = 0; i < points.Length; i++) points[i] = new(Spacing * i, (float)Math.Sin(Clock.Now + i), 0);
    }
}
