using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>Finds leaks, by weighing the program each time that it is back in the same place.</summary>
internal sealed class Footprint
{
    /// <summary>Class-wide instances hold on to the last play scene, and some scenes weigh more than others.</summary>
    private const double MemorySlack = 1.5;

    private (int Objects, long Kilobytes)? first;

    public void ExpectNoGrowth(Scenario game)
    {
        OpenScenes scenes = Engine.Current.Scenes;
        int objects = scenes.All.Append(scenes.Lasting).SelectMany(scene => scene.Roots).Sum(Count);
        long kilobytes = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        game.Step($"{objects} objects in {kilobytes} KB");

        first ??= (objects, kilobytes);
        game.ExpectBetween(0, first.Value.Objects, objects);

        // Where there is a picture, each new landscape's art is baked and kept.
        if (scenes.Prepare is null) game.ExpectBetween(0, first.Value.Kilobytes * MemorySlack, kilobytes);
    }

    private static int Count(SceneObject item) => 1 + item.Children.Sum(Count);
}
