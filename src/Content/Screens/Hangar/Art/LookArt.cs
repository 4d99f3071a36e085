/*
 * Draws each picture once, when the class is first used, and keeps it in one of two lists. A
 * list's order is its meaning: LookItems pairs these pictures with names by position, so moving
 * one puts it under another name. Smoke and Bands both paint through Metalwork's Draw, in its
 * square from -100 to 100.
 */
using static Corvane.Content.Screens.Hangar.Art.Metalwork;

namespace Corvane.Content.Screens.Hangar.Art;

/// <summary>Pictures of the looks that have none of their own: smoke colours and engine sounds.</summary>
internal static class LookArt
{
    private const int Puffs = 26;
    private const int Bars = 13;

    public static readonly IReadOnlyList<Texture> Smokes = [.. JetSkinMaterialChanger.SmokeColours.Select(Smoke)];

    /// <summary>Each is the shape of its sound: a hum, a whine, a roar, a throb and a howl.</summary>
    public static readonly IReadOnlyList<Texture> Sounds =
    [
        Bands(Palette.Sky, at => 0.15f + 0.55f * float.SinPi(at)),
        Bands(Palette.Good, at => 0.12f + 0.88f * at * at),
        Bands(Palette.AmberDeep, at => 0.85f - 0.35f * at + 0.15f * float.SinPi(at * 9)),
        Bands(Palette.Danger, at => 0.15f + 0.8f * MathF.Pow(float.CosPi(at * 3), 6)),
        Bands(Colour.Hex(0xB08CFF), at => 0.15f + 0.85f * MathF.Abs(at * 2 - 1)),
    ];

    private static Texture Smoke(Colour colour) => Draw("Smoke picture", 40, canvas =>
    {
        // Counts down so that the oldest puff, radius 29 at x = -68, is painted first and the
        // youngest, radius 5 at x = 52, lies on top.
        for (int puff = Puffs; puff >= 0; puff--)
        {
            float age = (float)puff / Puffs, radius = 5 + 24 * age;
            var place = new Vector2(52 - 120 * age, MathF.Sin(puff * 2.4f) * 22 * age);
            canvas.Disc(place, radius, colour * 0.7f, 3).Disc(place - new Vector2(0, radius * 0.2f), radius * 0.78f, colour, 4)
                .Glow(place - new Vector2(0, radius * 0.4f), radius * 0.7f, Colour.White.WithAlpha(0.35f));
        }

        // Painted last, to cover the start of the trail at x = 52.
        canvas.Turned(0, 0xE9EEF5, 54, 24, 62, 24, 84, 5, 110, 0);
    });

    private static Texture Bands(Colour colour, Func<float, float> level) => Draw("Sound picture", 0, canvas =>
    {
        // Thirteen bars 14 apart run from x = -84 to 84. Dividing by Bars - 1 makes the level's
        // argument exactly 0 at the first and 1 at the last.
        foreach ((int bar, float x) in Abreast(Bars, 14).Index())
            canvas.Box(new(x, 0), new(9, 150 * level(bar / (Bars - 1f))), colour, 4.5f);
    });
}
