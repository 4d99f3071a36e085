/*
 * Builds radars that share one dish mesh, each scaled to the width asked for, and turns them about
 * their foot by the time since the last frame, so that a full turn takes about 5.1 seconds at any
 * frame rate.
 */
namespace Corvane.Content.Models.Surface.Kit;

/// <summary>A search radar that sweeps the horizon.</summary>
internal sealed class RadarDish : Component
{
    private const float DegreesPerSecond = 70;
    /// <summary>
    /// Has to match the ribs, which run from x -20 to 20. A width of 34 then scales the model by
    /// 0.85.
    /// </summary>
    private const float ModelWidth = 40;

    private static readonly Structure Dish = new("Radar", 30, b =>
    {
        static Vector3[] Rib(int i)
        {
            // Ribs get shorter and move forward with the square of i, which curves the dish: at i
            // 4, half is 3.7 and z 5.76.
            float x = i * 5, half = 8.5f - 0.3f * i * i, z = 0.36f * i * i;
            return [new(x, 13 + half, z + 1), new(x, 13, z + 0.6f), new(x, 13 - half, z + 4), new(x, 13, z - 1)];
        }

        b.Paint(Paints.White * 0.9f).Skin([.. Enumerable.Range(-4, 9).Select(Rib)]);
        b.Paint(Paints.Gunmetal).Drum(Vector3.Zero, 2.6f, 5, 6).Block(new(0, 4, -2), new(5, 10, 4), 0.8f);
        b.Strut(new(0, 4, 0), new(0, 10, 15), 0.7f).Box(new(0, 11, 15), new(3, 2.4f, 2.4f));
    });

    public static SceneObject Build(Vector3 foot, float width) =>
        Dish.Build().At(foot).Scaled(width / ModelWidth).With(new RadarDish());

    protected override void Update() => Transform.Rotate(0, DegreesPerSecond * Clock.Delta, 0);
}
