/*
 * Computes a livery's colour for one texture coordinate, without keeping any state, so that Skins
 * can call it for each pixel. ColourAt finds the part of the jet, converts the coordinate to the
 * jet's units and asks Patterned for the paint, then lays the accent, belly or nose colour over
 * it. Each pattern method returns two weights, for the second and the third colour, and the ground
 * shows where both are 0. Below and Band give most patterns their soft edges.
 */
using Corvane.Content.Models.Aircraft.Airframes;

namespace Corvane.Content.Models.Aircraft.Paint;

/// <summary>Works out a livery's colour at any point of the <see cref="SkinLayout"/>.</summary>
internal static class LiveryPainter
{
    /// <summary>The width of a painted edge, in the jet's units: about a pixel of a skin.</summary>
    private const float Softness = 0.025f;
    private const float RadomeLength = 1.9f;

    private static readonly Colour Radome = Colour.Hex(0x3C424B);

    /// <summary>
    /// Indexed by the value of Part, so the rows must keep the enum's order. Size stretches a
    /// region's 0 to 1 into the jet's units: the middle of the body's region becomes (10.5, 2.5).
    /// </summary>
    private static readonly (Part Part, SkinRegion Region, Vector2 Size)[] Parts =
    [
        (Part.Body, SkinLayout.Body, new(21, 5)), (Part.Wing, SkinLayout.Wing, new(5.8f, 10)),
        (Part.Underside, SkinLayout.Underside, new(5.8f, 10)), (Part.Fin, SkinLayout.Fin, new(3.4f, 5.6f)),
        (Part.Tail, SkinLayout.Tail, new(2.8f, 3.9f)),
    ];

    /// <summary>
    /// The values also feed the noise seed in Patterned, so reordering them changes the camouflage
    /// as well as the lookup in Parts.
    /// </summary>
    private enum Part
    {
        Body,
        Wing,
        Underside,
        Fin,
        Tail,
    }

    public static Colour ColourAt(Livery livery, Vector2 uv)
    {
        var (part, region, size) = Parts[(int)PartAt(uv)];
        var point = new Vector2((uv.X - region.Left) / region.Width, (uv.Y - region.Top) / region.Height) * size;
        var spot = new Spot(part, point, size.X - point.X);
        var belly = Colour.Hex(livery.Belly);
        var colour = part == Part.Underside ? belly : Patterned(livery, spot);
        // Wings, undersides and tails get 0.3 units of accent at the tip, and fins 0.55. The body
        // returns later and has none.
        if (part != Part.Body)
            return Colour.Lerp(colour, Colour.Hex(livery.Accent), Below(spot.ToTip, part == Part.Fin ? 0.55f : 0.3f));

        // On the body y grows from the back towards the belly, whose colour takes over between 3
        // and 3.4. The nose is blended last, so it covers both pattern and belly up to x = 1.9.
        colour = Colour.Lerp(colour, belly, Calc.SmoothStep(3, 3.4f, point.Y));
        return Colour.Lerp(colour, Colour.Lerp(Radome, Colour.Hex(livery.Ground), 0.25f), Below(point.X, RadomeLength));
    }

    /// <summary>The part whose region is nearest, so that the margins between regions carry their neighbours' colours.</summary>
    private static Part PartAt(Vector2 uv)
    {
        // Each test cuts just before the next region begins, and relies on the earlier ones having
        // ruled out the regions above and to the left.
        const float Margin = 0.015f;
        if (uv.Y < SkinLayout.Wing.Top - Margin) return Part.Body;
        if (uv.X < SkinLayout.Underside.Left - Margin) return Part.Wing;
        if (uv.X < SkinLayout.Fin.Left - Margin) return Part.Underside;
        return uv.Y < SkinLayout.Tail.Top - Margin ? Part.Fin : Part.Tail;
    }

    private static Colour Patterned(Livery livery, Spot spot)
    {
        // Steps of 7 keep the parts' seeds apart, since a pattern uses at most seed to seed + 2.
        // The ground colour varies the noise between liveries.
        var seed = (int)spot.Part * 7 + (int)(livery.Ground % 89);
        var (second, third) = livery.Pattern switch
        {
            Pattern.Blotches => Blotches(spot.Point, seed, octaves: 3),
            Pattern.Pixels => Blotches(Vector2.Round(spot.Point * 4.5f) / 4.5f, seed, octaves: 4),
            Pattern.Splinter => Cells(spot.Point * new Vector2(0.42f, 0.6f), seed, scatter: 1),
            Pattern.Hexagons => Cells(spot.Point * 1.5f, seed, scatter: 0),
            Pattern.Tiger => Tiger(spot, seed),
            Pattern.Flash => Flash(spot),
            Pattern.Chevrons => Chevrons(spot),
            Pattern.Chequers => Chequers(spot),
            Pattern.Flames => Flames(spot),
            _ => (Calc.SmoothStep(0.1f, 0.55f, spot.Aft), Calc.SmoothStep(0.5f, 0.95f, spot.Aft)),
        };
        // The third colour goes on last, so it wins where both weights are 1. Flames depends on
        // this for its inner tongues.
        var undercoat = Colour.Lerp(Colour.Hex(livery.Ground), Colour.Hex(livery.Second), second);
        return Colour.Lerp(undercoat, Colour.Hex(livery.Third), third);
    }

    private static (float, float) Blotches(Vector2 point, int seed, int octaves)
    {
        // Above 0.16 is the second colour, below -0.3 the third, and the ground lies between, so
        // the two never overlap.
        var noise = Noise.Fractal(point * 0.42f, octaves, seed) * 2;
        return (Below(0.16f, noise), Below(noise, -0.3f));
    }

    /// <summary>Each point takes the colour of its nearest seed: shards when they are scattered, a honeycomb when not.</summary>
    private static (float, float) Cells(Vector2 point, int seed, float scatter)
    {
        float nearest = float.MaxValue, pick = 0;
        // Looks at three rows and three columns: for y = 2.3, rows 1, 2 and 3. Odd rows are
        // shifted by half a cell, which makes the honeycomb when scatter is 0.
        for (var row = (int)MathF.Floor(point.Y) - 1; row <= point.Y + 1; row++)
        {
            for (var column = (int)MathF.Floor(point.X) - 1; column <= point.X + 1; column++)
            {
                var shift = new Vector2(Noise.Hash(column, row, seed), Noise.Hash(column, row, seed + 1)) * scatter;
                var distance = Vector2.DistanceSquared(point, new Vector2(column + (row & 1) * 0.5f, row) + shift);
                if (distance < nearest) (nearest, pick) = (distance, Noise.Hash(column, row, seed + 2));
            }
        }

        return (pick < 0.34f ? 1 : 0, pick > 0.76f ? 1 : 0);
    }

    private static (float, float) Tiger(Spot spot, int seed)
    {
        // Noise bends the sine's stripes, and the second noise varies their thickness. The second
        // colour shows where the sum exceeds 0.06 / 0.2 = 0.3.
        var wave = MathF.Sin(spot.Point.X * 5 + Noise.Fractal(spot.Point * 0.8f, 2, seed) * 7);
        var thinning = Noise.Smooth(spot.Point * 0.7f, seed + 1);
        return (Below(0.06f, (wave + thinning) * 0.2f), spot.Part == Part.Body ? Calc.SmoothStep(2, 3, spot.Point.Y) : 0);
    }

    private static (float, float) Flash(Spot spot)
    {
        var (x, y) = (spot.Point.X, spot.Point.Y);
        if (spot.Part == Part.Body)
            return (Math.Max(Band(y, 0.3f, 0.42f) * Below(7, x), Band(y, 1.95f, 2.2f)), Below(y, 0.3f));

        // The stripe narrows towards the tip, where it is 0.25 wide; at a wing's root, 5.8 away,
        // it is 0.83.
        var width = 0.25f + spot.ToTip * 0.1f;
        return (Below(y, width), Band(y, width + 0.12f, width + 0.34f));
    }

    private static (float, float) Chevrons(Spot spot)
    {
        if (spot.Part == Part.Body)
        {
            // Equal values slant backwards as y grows: the first band starts at x = 8 on the back
            // and at 10.2 where y = 1.
            var arrow = spot.Point.X - spot.Point.Y * 2.2f;
            return (Math.Max(Band(arrow, 8, 10), Below(arrow, 0.2f)), Band(arrow, 10.5f, 11.6f));
        }

        var ray = spot.ToTip + spot.Point.Y * 0.35f;
        return spot.Part == Part.Wing
            ? (Band(ray, 0.9f, 2.1f), Band(ray, 2.35f, 2.9f))
            : (Band(ray, 1.3f, 1.7f), Below(1.95f, ray));
    }

    private static (float, float) Chequers(Spot spot)
    {
        // The product of the sines changes sign every π / 6, about 0.52 units, along either axis,
        // which gives the squares.
        var square = Below(0, MathF.Sin(spot.Point.X * 6) * MathF.Sin(spot.Point.Y * 6) / 4);
        var edge = spot.Part == Part.Body ? spot.Point.X - 3.2f : spot.ToTip;
        return (square * Below(edge, 2.4f), Band(edge, 2.4f, 2.75f));
    }

    private static (float, float) Flames(Spot spot)
    {
        var (along, across) = spot.Part == Part.Body ? (spot.Point.X * 0.22f, spot.Point.Y) : (spot.Point.Y, spot.Point.X);
        // Tongues is 1 where the sine crosses zero and 0 at its peaks, so reach swings by 1.5
        // between tip and gap. The inner sine makes the tongues waver.
        var tongues = 1 - MathF.Abs(MathF.Sin(across * 3.6f + MathF.Sin(along * 3.5f) * 0.7f));
        var reach = 0.6f + tongues * 1.5f + spot.ToTip * 0.04f;
        return (Below(along, reach), Below(along, reach * 0.55f));
    }

    /// <summary>
    /// Gives 1 well below the limit, 0 well above it and a blend within Softness of it. Swapping
    /// the arguments tests for above, as Band does with its lower bound.
    /// </summary>
    private static float Below(float value, float limit) => Calc.SmoothStep(-Softness, Softness, limit - value);

    private static float Band(float value, float from, float to) => Below(from, value) * Below(value, to);

    /// <summary>A point on a part, in the jet's units, and how far it lies from the part's tip.</summary>
    private readonly record struct Spot(Part Part, Vector2 Point, float ToTip)
    {
        /// <summary>Roughly how far back on the jet it lies, from 0 to 1.</summary>
        public float Aft => Part switch
        {
            Part.Body => Point.X / 21,
            Part.Wing => 0.42f + Point.X * 0.045f + Point.Y * 0.045f,
            _ => 0.72f + Point.X * 0.06f,
        };
    }
}
