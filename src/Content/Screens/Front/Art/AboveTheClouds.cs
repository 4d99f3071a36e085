/*
 * Computes a dawn sky pixel by pixel and draws stars and jets on a canvas, giving one texture.
 * ColourAt works in 0 to 1 coordinates with y down: it takes the sky from SkyAt, lets CloudsOver
 * lay the cloud banks on it, and adds grain. PaintTraffic works in pixels and calls PaintJet for
 * each aircraft. The noise calls take fixed seeds or indices, and the horizon and sun constants
 * tie sky and clouds together, so moving one moves both.
 */
using SkiaSharp;

namespace Corvane.Content.Screens.Front.Art;

/// <summary>Dawn over a deck of cloud, with three jets climbing away. It is painted, so it is ready before any 3D art.</summary>
internal static class AboveTheClouds
{
    private const int Width = 1600, Height = 900;
    private const float Horizon = 0.66f;
    private const int Banks = 9;
    private const int Stars = 160;

    private static readonly Vector2 Sun = new(0.76f, Horizon - 0.012f);
    /// <summary>
    /// Multiplying by this turns 0 to 1 coordinates into units of the picture's height, so that
    /// distances are equal both ways; without it the sun would be an ellipse.
    /// </summary>
    private static readonly Vector2 Shape = new((float)Width / Height, 1);
    private static readonly Colour Sunlight = Colour.Hex(0xFFD9A0);

    private static readonly Gradient Sky = new(
        (0, Colour.Hex(0x050C20)), (0.4f, Colour.Hex(0x102A58)), (0.7f, Colour.Hex(0x2F5088)),
        (0.88f, Colour.Hex(0x8A6C90)), (1, Colour.Hex(0xE89468)));

    /// <summary>The shaded side of the clouds, from the farthest bank to the nearest.</summary>
    private static readonly Gradient Shade = new(
        (0, Colour.Hex(0xB87C7C)), (0.25f, Colour.Hex(0x62567F)), (0.6f, Colour.Hex(0x26345E)), (1, Colour.Hex(0x0A142C)));

    private static readonly Vector2[] HalfJet =
    [
        new(0, -1), new(.09f, -.6f), new(.16f, -.2f), new(.72f, .36f), new(.72f, .5f), new(.2f, .42f), new(.42f, .84f),
        new(0, .76f),
    ];

    /// <summary>
    /// Keep this below the other static fields: initialisers run in textual order, and painting
    /// reads them.
    /// </summary>
    public static readonly Texture Picture = TextureRecipe.Painted("Above the clouds", Width, Height, PaintTraffic, ColourAt);

    private static Colour ColourAt(Vector2 uv)
    {
        // Falls from 1 at the sun towards 0. The factor 2.1 makes the glow wider than it is tall:
        // 0.25 of the width to the side, it is still exp(-0.44 * 3.1), about 0.25.
        float nearSun = MathF.Exp(-((uv - Sun) * Shape * new Vector2(1, 2.1f)).Length() * 3.1f);
        // The sky runs slightly past the horizon, and flat sunlight lies beneath it as the ground
        // for the clouds.
        Colour colour = uv.Y < Horizon + 0.02f ? SkyAt(uv, nearSun) : Sunlight;
        if (uv.Y > Horizon - 0.04f) colour = CloudsOver(colour, uv, nearSun);

        // Grain keeps the long gradients from banding.
        float grain = (Noise.Hash((int)(uv.X * Width), (int)(uv.Y * Height)) - 0.5f) / 200;
        return new Colour(colour.R + grain, colour.G + grain, colour.B + grain);
    }

    private static Colour SkyAt(Vector2 uv, float nearSun)
    {
        // 0 at the top of the picture and 1 at the horizon.
        float low = uv.Y / Horizon;
        // Noise that varies far faster down than across gives long streaks, and the 0.09 tilts
        // them. The tint below begins only at low 0.45, about 0.3 of the way down.
        float cirrus =
            Calc.SmoothStep(0.05f, 0.7f, Noise.Fractal(new Vector2(uv.X * 2.6f, (uv.Y + uv.X * 0.09f) * 24), 3, seed: 4));
        Colour colour = Colour.Lerp(Sky.At(low), Colour.Hex(0xF0A48C), cirrus * Calc.SmoothStep(0.45f, 1, low) * 0.5f);
        colour = Colour.Lerp(colour, Colour.Hex(0xFFB868), nearSun * 1.05f);
        // The edges run backwards, so this is full within 0.018 of the sun, about 16 pixels, and
        // gone beyond 0.09, or 81.
        return Colour.Lerp(colour, Colour.Hex(0xFFF8E4),
            Calc.SmoothStep(0.09f, 0.018f, ((uv - Sun) * Shape).Length()) * nearSun * 1.2f);
    }

    /// <summary>Lays the banks over one another from the horizon forwards. Each is lit along its billowing crest.</summary>
    private static Colour CloudsOver(Colour colour, Vector2 uv, float nearSun)
    {
        for (int bank = 0; bank < Banks; bank++)
        {
            float near = bank / (Banks - 1f), size = 0.012f + 0.085f * near * near + 0.02f * near;
            // Measured in bank sizes: negative above the crest, positive below it.
            float depth = (uv.Y - CrestOf(near)) / size;
            // Nearer banks begin lower still, so none of them can pass this test either. The 0.9
            // leaves room for billows that rise above the crest.
            if (depth < -0.9f) break;
            // Far enough below the next crest, this bank counts as covered and its noise is
            // skipped. Bank 0 stops at 0.6725 + 0.012 * 1.2, about 0.687. The last bank has no
            // successor and always goes on.
            if (bank < Banks - 1 && uv.Y > CrestOf((bank + 1) / (Banks - 1f)) + size * 1.2f) continue;

            // Dividing by the size shrinks the pattern of distant banks along with them.
            Vector2 point = uv * Shape * new Vector2(0.5f, 0.8f) / size;
            float billow = Billows(point, bank);
            depth += billow * 1.1f - 0.45f + Noise.Smooth(new Vector2(point.X * 0.22f, bank + 0.5f), seed: 9) * 0.4f;
            float facing = Calc.Clamp01(0.35f + (Billows(point + new Vector2(-0.05f, 0.09f), bank) - billow) * 3.2f);
            // Light fades with depth, to about 15% one size below the edge. Max stops it growing
            // above the edge, and the 0.3 keeps some light on sides turned away.
            float lit = MathF.Exp(-MathF.Max(depth, 0) * 1.9f) * (0.3f + 0.7f * facing) * (0.5f - 0.2f * near + 1.1f * nearSun);
            Colour light = Colour.Lerp(Colour.Hex(0xF2A490), Sunlight, nearSun * 2);
            Colour cloud = Colour.Lerp(Colour.Lerp(Shade.At(near), Colour.Hex(0xF09858), nearSun * 0.6f), light, lit);
            colour = Colour.Lerp(colour, cloud, Calc.SmoothStep(-0.03f, 0.12f, depth));
        }

        return colour;
    }

    /// <summary>
    /// The square term spreads the banks as they come nearer: the first gap is 0.0125 and the last
    /// 0.065, from 0.66 down to 0.97.
    /// </summary>
    private static float CrestOf(float near) => Horizon + 0.07f * near + 0.24f * near * near;

    /// <summary>
    /// Taking the absolute value folds the noise at zero, which leaves creases between rounded
    /// lumps. The step of 7 in the seed exceeds the four octaves, so no two banks share a seed.
    /// </summary>
    private static float Billows(Vector2 point, int seed)
    {
        float sum = 0, strength = 1;
        for (int octave = 0; octave < 4; octave++, strength *= 0.46f, point *= 2.1f)
            sum += MathF.Abs(Noise.Smooth(point, seed * 7 + octave)) * strength;
        return sum;
    }

    private static void PaintTraffic(SKCanvas canvas)
    {
        for (int star = 0; star < Stars; star++)
        {
            var place = new Vector2(Noise.Hash(star, 1), Noise.Hash(star, 2) * 0.4f);
            // Stars dim towards 0.4 of the height, where their opacity reaches 0 before the dawn
            // colours.
            Colour shine = Colour.White.WithAlpha((0.4f - place.Y) * 2 * Noise.Hash(star, 3));
            canvas.Disc(place * new Vector2(Width, Height), 0.6f + 0.6f * Noise.Hash(star, 4), shine);
        }

        PaintJet(canvas, new(1420, 402), 22);
        PaintJet(canvas, new(1338, 412), 17);
        PaintJet(canvas, new(1412, 456), 18);
    }

    private static void PaintJet(SKCanvas canvas, Vector2 place, float size)
    {
        const int TrailPieces = 60;
        // The two axes are deliberately not at right angles, and the second is shorter than 1, so
        // the flat outline looks tilted.
        Vector2 ahead = Vector2.Normalize(new(1, -0.42f)), across = new Vector2(0.62f, 0.5f);
        // Gives a point on the trail, from 0 at the tail to 1 at the far end. The square term
        // bends it upwards: the end lies about 144 pixels below the start instead of 294.
        Vector2 Behind(float share) => place - ahead * (size * 0.7f + share * 760) - Vector2.UnitY * share * share * 150;
        for (int piece = 0; piece < TrailPieces; piece++)
        {
            float share = (float)piece / TrailPieces;
            Colour vapour = Colour.Hex(0xFFE2C8, 0.7f * (1 - share) * (1 - share));
            canvas.Line(Behind(share), Behind(share + 1f / TrailPieces), 2 + share * 9, vapour, blur: 1.5f + share * 7);
        }

        // Goes down one side from the nose and back up the other with X negated, so the outline
        // closes on itself.
        Vector2[] outline = [.. HalfJet, .. HalfJet.Reverse().Select(point => point with { X = -point.X })];
        canvas.Glow(Behind(0), size * 0.6f, Colour.Hex(0xFFC070))
            .Shape([.. outline.Select(point => place + (across * point.X - ahead * point.Y) * size)], Colour.Hex(0x0A1226));
    }
}
