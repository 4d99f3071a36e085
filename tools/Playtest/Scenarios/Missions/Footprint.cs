using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>Finds leaks, by weighing the program each time that it is back in the same place.</summary>
internal sealed class Footprint
{
    /// <summary>Room for the tables and models that are made on first use. One play scene that is kept weighs more.</summary>
    private const long SpareKilobytes = 150000;

    private (int Objects, long Kilobytes)? first;

    public void ExpectNoGrowth(Scenario game)
    {
        OpenScenes scenes = Engine.Current.Scenes;
        int objects = scenes.All.Append(scenes.Lasting).SelectMany(scene => scene.Roots).Sum(Count);
        long kilobytes = GC.GetTotalMemory(forceFullCollection: true) / 1024;
        game.Step($"{objects} objects in {kilobytes} KB");

        first ??= (objects, kilobytes);
        game.ExpectBetween(0, first.Value.Objects, objects);
        game.ExpectBetween(0, first.Value.Kilobytes + SpareKilobytes, kilobytes);
    }

    private static int Count(SceneObject item) => 1 + item.Children.Sum(Count);
}
