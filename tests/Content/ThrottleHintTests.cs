using Corvane.Content.Scenes;
using Corvane.Content.Scenes.Play;
using Corvane.Playtest;

namespace Corvane.Tests.Content;

/// <summary>The hint to open the throttle, on a deck where the jet waits for it.</summary>
public sealed class ThrottleHintTests() : EngineTest(catalog: GameScenes.Catalog())
{
    /// <summary>It starts on the carrier's deck.</summary>
    private const int Level = 9;

    [Fact]
    public void TheHintGoesOnceTheThrottleIsFullAndComesBackIfItIsClosedBeforeTakeOff()
    {
        HeadStart.GrantFirstRun();
        HeadStart.Choose(Level, Scheme.Touch);
        SceneLoader.Load(MissionSceneTable.SceneOf(Level));
        Frames(2);
        ImpFunctions.instance!.CutSceneDone();
        Slider throttle = ImpFunctions.instance.Throttle;
        SceneObject hint = SceneObject.Find("ThrottleHint")!;

        List<bool> seen = [];
        foreach (float setting in (float[])[0, 1, 0])
        {
            throttle.Value = setting;
            Frames(1);
            // From a standstill it cannot reach in half a second the speed at which the hint goes for good.
            JetController.instance!.sp = 0;
            Seconds(0.5);
            seen.Add(UiQuery.IsVisible(hint));
        }

        Assert.Equal([true, false, true], seen);
    }
}
