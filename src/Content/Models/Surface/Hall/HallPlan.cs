namespace Corvane.Content.Models.Surface.Hall;

/// <summary>The hangar's measurements, and the light that is baked into everything in it.</summary>
internal static class HallPlan
{
    public const float HalfWidth = 46;
    public const float HalfLength = 54;
    public const float Bay = 18;
    public const int Bays = 6;
    public const float WallHeight = 15;
    public const float DoorHalfWidth = 33;
    public const float DoorHeight = 19;
    public const float TurntableRadius = 15;

    /// <summary>The starboard half of the cross-section as (x, y): floor, eaves, shoulder and ridge.</summary>
    public static readonly Vector2[] Profile = [new(HalfWidth, 0), new(HalfWidth, WallHeight), new(30, 26), new(0, 29)];

    public static readonly Colour Steel = Colour.Hex(0x566478);
    public static readonly Colour Cladding = Colour.Hex(0x6C80A0);
    public static readonly Colour StripLight = Colour.Hex(0xE2F3FF);
    public static readonly Colour Sunset = Colour.Hex(0xFFB266);

    private static readonly Vector3 Gloom = new(0.03f, 0.042f, 0.08f);
    private static readonly Vector3 Cool = new(0.8f, 0.9f, 1);
    private static readonly Vector3 Warm = new(1, 0.56f, 0.26f);

    /// <summary>The lamps that light the baked scenery: place, light, and the distance at which half of it is left.</summary>
    private static readonly (Vector3 Place, Vector3 Light, float Reach)[] Sources =
    [
        .. Enumerable.Range(0, Bays * 2)
            .Select(i => (new Vector3(i % 2 == 0 ? 35 : -35, 15, BayMiddle(i / 2)), Cool * 0.5f, 8.5f)),
        (new(0, 3, 0), Cool * 0.42f, 20), (new(-14, 18, 42), Cool * 0.6f, 13), (new(14, 18, 42), Cool * 0.6f, 13),
        (new(-16, 9, -HalfLength - 14), Warm * 1.1f, 30), (new(16, 9, -HalfLength - 14), Warm * 1.1f, 30),
    ];

    public static float BayMiddle(int bay) => (bay + 0.5f) * Bay - HalfLength;

    public static float FrameZ(int frame) => frame * Bay - HalfLength;

    public static Colour LightAt(Vector3 position, Vector3 normal)
    {
        var light = Gloom;
        foreach (var (place, colour, reach) in Sources)
        {
            var toLamp = place - position;
            var facing = Calc.Clamp01(Vector3.Dot(normal, toLamp.Normalized) * 0.9f + 0.1f);
            light += colour * facing / (1 + toLamp.LengthSquared() / (reach * reach));
        }

        light = Vector3.SquareRoot(light * (0.6f + 0.4f * Calc.InverseLerp(0, 2, position.Y)));
        return new(light.X, light.Y, light.Z);
    }
}
