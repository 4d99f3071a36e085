/*
 * Builds a row of three dim stars, each holding a hidden bright star with its own pop, chime and
 * turning rays. Build makes the bright faces first, because the dim holders and the
 * starFxController must share the same objects. The controller receives them in the order of
 * Places, from left to right.
 */
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Results;

/// <summary>The three stars of a win, which light one after the other, each with a higher chime.</summary>
internal static class StarRow
{
    private static readonly (float X, float Y, float Size, float Tilt, float Pitch)[] Places =
        [(-104, -14, 88, 14, 1), (0, 8, 120, 0, 1.26f), (104, -14, 88, -14, 1.5f)];

    public static SceneObject Build()
    {
        // The spread runs the lazy Select once and keeps its results. Zipping the query itself
        // would build a second set of stars, unknown to the controller.
        SceneObject[] lit = [.. Places.Select(place => LitStar(place.Size, place.Pitch))];
        return Box(nameof(StarRow))
            .Holding(Places.Zip(lit, (place, face) =>
                Icon(Icons.Star, place.Size, Palette.Night.WithAlpha(0.6f)).Offset(place.X, place.Y).Turned(0, 0, place.Tilt)
                    .Holding(face)))
            .With(new starFxController { starFX = lit });
    }

    private static SceneObject LitStar(float size, float pitch) => Box(nameof(LitStar)).Hidden()
        .With(new PopIn { From = 2.4f }, new AudioSource { Clip = InterfaceSounds.Star, Pitch = pitch }, new SoundController(),
            new setStarsAudioEffectFalse())
        .Holding(
            Icon(ScreenArt.Rays, size * 1.7f, Palette.AmberLight.WithAlpha(0.5f)).With(new Spin { DegreesPerSecond = 20 }),
            Icon(Icons.Star, size, Palette.AmberDeep),
            Icon(Icons.Star, size * 0.8f, Palette.AmberLight).Offset(0, 1));
}
