namespace Corvane.Platform.Maths;

/// <summary>The rules' random draws, seeded by the host. Art and particles keep their own, so drawing never changes play.</summary>
public static class Rng
{
    /// <summary>A number in 0..1.</summary>
    public static float Value => Engine.Current.Random.NextSingle();

    /// <summary>A point whose coordinates each lie in -1..1.</summary>
    public static Vector3 InCube => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    public static Vector3 InUnitSphere
    {
        get
        {
            Vector3 point;
            do point = InCube;
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer from <paramref name="min"/> up to, but never, <paramref name="beyond"/>; the former if none lies between.</summary>
    public static int Range(int min, int beyond) => beyond <= min ? min : Engine.Current.Random.Next(min, beyond);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
