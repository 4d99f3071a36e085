namespace Corvane.Content.Models.Canyon;

/// <summary>One bend of the canyon. In its own space it begins at the origin, at water level, heading along z.</summary>
/// <param name="Turn">The degrees that it turns to the right.</param>
internal sealed record Reach(int Number, float Turn)
{
    public const float Length = 3200;

    /// <summary>A lap, which turns half a circle to the left. No sight line is longer than two reaches.</summary>
    public static IReadOnlyList<Reach> Lap { get; } =
        [new(0, -45), new(1, 50), new(2, -80), new(3, -65), new(4, 35), new(5, -75)];

    /// <summary>Negative in a bend to the left.</summary>
    private float Radius => Length / (Turn * Calc.DegToRad);

    /// <summary>The point of a lap, in the first reach's space, at a distance from the lap's start.</summary>
    public static Vector3 OnLap(float along, float aside, float height)
    {
        int number = Math.Min((int)(along / Length), Lap.Count - 1);
        Vector3 point = Lap[number].At(along - number * Length, aside, height);
        while (--number >= 0) point = Lap[number].At(Length, 0, 0) + Quaternion.Euler(0, Lap[number].Turn, 0) * point;
        return point;
    }

    /// <summary>How much of the lap lies behind a place, from 0 to 1.</summary>
    public float ShareOfLap(float along) => (Number + along / Length) / Lap.Count;

    public float HeadingAt(float along) => Turn * along / Length;

    /// <summary>The point that lies so far along the middle line, and so far to the right of it.</summary>
    public Vector3 At(float along, float aside, float height)
    {
        (float sin, float cos) = MathF.SinCos(along / Radius);
        return new(Radius + (aside - Radius) * cos, height, (Radius - aside) * sin);
    }

    /// <summary>The reverse of <see cref="At"/>.</summary>
    public (float Along, float Aside) Locate(float x, float z)
    {
        Vector2 spoke = new Vector2(Radius - x, z) * MathF.Sign(Radius);
        return (MathF.Atan2(spoke.Y, spoke.X) * Radius, Radius - MathF.Sign(Radius) * spoke.Length());
    }
}
