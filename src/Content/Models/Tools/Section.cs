namespace Corvane.Content.Models.Tools;

/// <summary>
/// A cross-section of a lofted body at depth Z, widest at (X, Y), reaching Top above and Bottom below that.
/// Each half is a superellipse: power 1 is a diamond, 2 is round, 6 is nearly a box.
/// </summary>
internal readonly record struct Section(
    float Z, float HalfWidth, float Top, float Bottom, float Y = 0, float TopPower = 2, float BottomPower = 2, float X = 0)
{
    /// <summary>The outline's point at a share of a full turn: 0 is the top, 0.25 the right side.</summary>
    public Vector3 Point(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        var exponent = 2 / (cos >= 0 ? TopPower : BottomPower);
        float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);
        return new(X + HalfWidth * Bulge(sin), Y + (cos >= 0 ? Top : Bottom) * Bulge(cos), Z);
    }

    /// <summary>The height of the upper outline at <paramref name="x"/>.</summary>
    public float HeightAt(float x) =>
        Y + Top * MathF.Pow(1 - MathF.Pow(Math.Min(1, MathF.Abs(x - X) / HalfWidth), TopPower), 1 / TopPower);

    public Vector3[] Ring(int sides)
    {
        var ring = new Vector3[sides];
        for (var side = 0; side < sides; side++)
            ring[side] = Point((float)side / sides);
        return ring;
    }

    /// <summary>The same outline, larger or smaller about its centre.</summary>
    public Section Scaled(float factor) =>
        this with { HalfWidth = HalfWidth * factor, Top = Top * factor, Bottom = Bottom * factor };

    /// <summary>
    /// The given sections with <paramref name="steps"/> - 1 more between each two, on a curve through them all.
    /// </summary>
    public static Section[] Smooth(Section[] sections, int steps)
    {
        var smooth = new List<Section>();
        for (var i = 0; i < sections.Length - 1; i++)
        {
            for (var step = 0; step < steps; step++)
                smooth.Add(Between(sections, i, (float)step / steps));
        }

        return [.. smooth, sections[^1]];
    }

    /// <summary>The smoothed section at a depth; beyond the ends, the end's outline.</summary>
    public static Section At(Section[] sections, float z)
    {
        var direction = MathF.Sign(sections[^1].Z - sections[0].Z);
        var i = 0;
        while (i < sections.Length - 2 && (z - sections[i + 1].Z) * direction > 0)
            i++;
        return Between(sections, i, Math.Clamp((z - sections[i].Z) / (sections[i + 1].Z - sections[i].Z), 0, 1)) with { Z = z };
    }

    private static Section Between(Section[] sections, int index, float t)
    {
        float Curve(Func<Section, float> value)
        {
            var length = sections[index + 1].Z - sections[index].Z;
            float from = value(sections[index]), to = value(sections[index + 1]);
            var start = Slope(sections, index, value) * length - (to - from);
            var end = Slope(sections, index + 1, value) * length - (to - from);
            return float.Lerp(from, to, t) + t * (1 - t) * (start * (1 - t) - end * t);
        }

        if (t == 0 || sections[index].Z == sections[index + 1].Z) return sections[index];

        return new(float.Lerp(sections[index].Z, sections[index + 1].Z, t), Curve(s => s.HalfWidth), Curve(s => s.Top),
            Curve(s => s.Bottom), Curve(s => s.Y), Curve(s => s.TopPower), Curve(s => s.BottomPower), Curve(s => s.X));
    }

    /// <summary>The harmonic mean of the slopes on both sides, with which the curve never overshoots a section.</summary>
    private static float Slope(Section[] sections, int index, Func<Section, float> value)
    {
        float Secant(int i) => sections[i + 1].Z == sections[i].Z
            ? 0
            : (value(sections[i + 1]) - value(sections[i])) / (sections[i + 1].Z - sections[i].Z);

        float before = Secant(Math.Max(index - 1, 0)), after = Secant(Math.Min(index, sections.Length - 2));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
