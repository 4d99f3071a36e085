namespace Corvane.Content.Screens.Front.Art;

/// <summary>The geography of the campaign, in the map's own units: x to the right, y down from its top edge.</summary>
internal static class Theatre
{
    public const float Width = 3840, Height = 960;

    // With this spacing, the map's scroll position for a mission has that mission well inside the window.
    private const float FirstStop = 250, StopSpacing = 158;

    /// <summary>How far down the map the tutorial and each mission lie. Those flown over land have land under them.</summary>
    private static readonly float[] StopHeights =
        [520, 380, 510, 350, 490, 370, 330, 480, 345, 490, 520, 450, 345, 500, 350, 430, 535, 440, 360, 470];

    /// <summary>Land masses: centre, half extents and how high they rise.</summary>
    private static readonly (Vector2 Centre, Vector2 Reach, float Rise)[] Lands =
    [
        (new(90, 440), new(330, 520), 1), (new(400, 230), new(330, 230), 1), (new(760, 220), new(230, 210), 0.9f),
        (new(1130, 210), new(290, 240), 1.1f), (new(1500, 230), new(190, 200), 1.1f), (new(1000, -20), new(900, 200), 1),
        (new(2140, 230), new(230, 190), 0.9f), (new(2480, 250), new(170, 170), 0.9f), (new(2250, 20), new(480, 190), 1),
        (new(3800, 480), new(400, 620), 1.2f), (new(3420, 80), new(420, 170), 1), (new(330, 900), new(460, 190), 0.9f),
        (new(1130, 660), new(110, 60), 0.6f), (new(1520, 640), new(70, 44), 0.55f), (new(1830, 590), new(60, 40), 0.5f),
        (new(1850, 220), new(56, 40), 0.5f), (new(2480, 650), new(120, 60), 0.65f), (new(2960, 270), new(90, 54), 0.6f),
        (new(2880, 650), new(48, 34), 0.5f), (new(3130, 640), new(80, 46), 0.55f), (new(2000, 930), new(520, 130), 0.9f),
        (new(720, 620), new(52, 34), 0.5f),
    ];

    private static readonly (Vector2 Centre, float Radius)[] Deserts = [(new(1230, 260), 230), (new(2130, 240), 290)];

    public static readonly (string Name, Vector2 Place, bool IsWater)[] PlaceNames =
    [
        ("CORVANE", new(250, 262), false), ("HALCYON BAY", new(720, 545), true), ("THE ANVIL", new(1310, 240), false),
        ("MERIDIAN STRAIT", new(1560, 560), true), ("SARN DESERT", new(2140, 235), false),
        ("THE SHARDS", new(2480, 560), true), ("IRON SEA", new(2780, 255), true), ("KORRATH", new(3640, 400), false),
    ];

    public static int Stops => StopHeights.Length;

    /// <summary>Where a mission lies; 0 is the tutorial.</summary>
    public static Vector2 StopOf(int mission) => new(FirstStop + mission * StopSpacing, StopHeights[mission]);

    /// <summary>Above 0 is land, with peaks near 1; the deep sea is near -1.</summary>
    public static float ElevationAt(Vector2 point)
    {
        Vector2 bent = point + new Vector2(Noise.Smooth(point / 150, seed: 1), Noise.Smooth(point / 150, seed: 2)) * 30;
        float mass = -1;
        foreach ((Vector2 centre, Vector2 reach, float rise) in Lands)
        {
            float inside = (1 - ((bent - centre) / reach).Length()) * MathF.Min(reach.X, reach.Y) / 200;
            mass = MathF.Max(mass, inside > 0 ? inside * rise : inside);
        }

        mass += Noise.Fractal(point / 85, 5, seed: 3, gain: 0.55f) * 0.2f;
        if (mass <= 0) return mass;
        float ranges = Calc.SmoothStep(0.02f, 0.5f, mass)
            * (0.3f + 0.7f * Calc.SmoothStep(-0.3f, 0.4f, Noise.Smooth(point / 330, 12)));
        return MathF.Min(mass, 0.5f) * 0.2f + ranges * Noise.Ridged(bent / 110, 6, seed: 5) * 0.8f;
    }

    /// <summary>0 where it is green, 1 in the desert.</summary>
    public static float DrynessAt(Vector2 point)
    {
        float dryness = 0;
        foreach ((Vector2 centre, float radius) in Deserts)
            dryness = MathF.Max(dryness, 1 - Vector2.Distance(point, centre) / radius);
        return dryness <= 0 ? 0 : Calc.SmoothStep(0.08f, 0.45f, dryness * (1 + Noise.Fractal(point / 50, 3, seed: 8)));
    }
}
