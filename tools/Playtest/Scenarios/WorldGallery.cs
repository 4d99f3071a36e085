using Corvane.Content.Models.World;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>Every sky and every kind of ground.</summary>
internal sealed class WorldGallery() : Studio("world")
{
    protected override void Play()
    {
        foreach (Weather weather in new[] { Weather.Day, Weather.Sunset, Weather.Night })
        {
            Show(weather, Sea.Patch());
            Photograph("sea", subject: new(0, 600, 0), heading: 20, pitch: 10, distance: 60);
        }
    }
}
