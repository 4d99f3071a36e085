/*
 * Photographs the skies, islands, lands and clouds, and then the camera's special effects. Play
 * shows the islands under three weathers, the sea from low down, two lands from two heights and
 * the valley from both directions. ShowCameraEffects comes last, because it alters the shared
 * camera and the window's size and does not put them back.
 */
using Corvane.Content.Models.World;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>Every sky and every kind of ground.</summary>
internal sealed class WorldGallery() : Studio("world")
{
    /// <summary>
    /// Zip pairs these with the islands by position and stops at the shorter list, so an island
    /// without a place here would be left out of the pictures.
    /// </summary>
    private static readonly Vector3[] IslandPlaces =
        [new(-2200, 0, 3600), new(9500, 0, 8000), new(-4000, 0, 11_000), new(4000, 0, 14_000)];

    protected override void Play()
    {
        foreach (var (label, weather) in new[] { ("day", Weather.Day), ("sunset", Weather.Sunset), ("night", Weather.Night) })
        {
            var islands = Island.All.Zip(IslandPlaces, (island, place) => island.Build().At(place));
            Show(weather, [Sea.Patch(), Clouds.Banks(), .. islands]);
            // At a distance of 1 the camera stands practically on the subject, so the point given
            // is where the view is from, not what is looked at.
            Photograph($"islands by {label}", subject: new(0, 900, 0), heading: 12, pitch: 4, distance: 1);
        }

        Show(Weather.Day, Sea.Patch(), Clouds.Banks(), Island.All[0].Build().At(2500, 0, -2000));
        Photograph("sea from deck height", subject: new(0, 80, 0), heading: 160, pitch: 4, distance: 1);

        foreach (Land land in new[] { Land.Green, Land.Desert })
        {
            Show(Weather.Day, land.Build(), Clouds.Banks(), Clouds.Tile(8000).At(0, 1300, 0));
            Seconds(2);
            Photograph($"{land.Name} from above", subject: new(0, 2200, 0), heading: -30, pitch: 16, distance: 1);
            Photograph($"{land.Name} from low down", subject: new(3500, 260, 0), heading: 140, pitch: 6, distance: 1);
        }

        Show(Weather.Day, Land.Valley.Build(), Clouds.Banks());
        Photograph("valley", subject: new(0, 90, 0), heading: 0, pitch: 2, distance: 1);
        // The valley winds, so CourseAt supplies the X of its course at 3000 along, which keeps
        // the camera between the slopes.
        Photograph("valley looking back", subject: new(Land.Valley.CourseAt(3000), 90, 3000), heading: 190, pitch: 2,
            distance: 1);

        ShowCameraEffects();
    }

    private void ShowCameraEffects()
    {
        // This camera draws into a texture of its own, which the inset then displays as its
        // sprite.
        var map = new Camera { Orthographic = true, OrthographicSize = 4000, Target = Camera.NewTarget("Map", 256, 256) };
        var inset = new SceneObject("Map").With(new UiRect { Size = new(256) }, new Image { Sprite = map.Target });
        // Kept disabled until the stereo picture, so that the first one fills the window with a
        // single view.
        var rightEye = new Camera { Viewport = new(0.5f, 0, 0.5f, 1), LensDistortion = new(0.55f), Enabled = false };
        Show(
            Weather.Night, Sea.Patch(), Clouds.Banks(), Island.All[0].Build().At(IslandPlaces[0]),
            new SceneObject("Map camera").At(0, 5000, 2000).Turned(90, 0, 0).With(map),
            new SceneObject("Canvas").With(new UiRect(), new Canvas()).Holding(inset));
        Camera.Object.With(new NightVision(), rightEye);
        Photograph("night vision and a map", subject: new(0, 900, 0), heading: 0, pitch: 4, distance: 1);

        // The map goes, and the main camera gives up the right half of the window to the second
        // one, with the same lens distortion on both.
        inset.Hide();
        (Camera.Viewport, Camera.LensDistortion, rightEye.Enabled) = (new(0, 0, 0.5f, 1), rightEye.LensDistortion, true);
        // At this size each eye's half is 960 by 1080.
        Resize(1920, 1080);
        Shot("stereo");
    }
}
