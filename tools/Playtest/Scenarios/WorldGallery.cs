using Corvane.Content.Models.World;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>Every sky and every kind of ground.</summary>
internal sealed class WorldGallery() : Studio("world")
{
    private static readonly Vector3[] IslandPlaces = [new(-2200, 0, 3600), new(9500, 0, 8000), new(-4000, 0, 11_000), new(4000, 0, 14_000)];

    protected override void Play()
    {
        foreach (var (label, weather) in new[] { ("day", Weather.Day), ("sunset", Weather.Sunset), ("night", Weather.Night) })
        {
            var islands = Island.All.Zip(IslandPlaces, (island, place) => island.Build().At(place));
            Show(weather, [Sea.Patch(), Clouds.Banks(), .. islands]);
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
        Photograph("valley looking back", subject: new(Land.Valley.CourseAt(3000), 90, 3000), heading: 190, pitch: 2, distance: 1);
    }
}
