using Corvane.Content.Models.Surface;

namespace Corvane.Content.Scenes.Play;

/// <summary>The two rings that the autopilot flies the gyroscope's pupil through. Passing one ends its course.</summary>
internal static class RingCourses
{
    private const float Radius = 36, Depth = 8;

    /// <summary>Where the autopilot's weave has brought the jet after 10 and after 26 seconds, as seen from its start.</summary>
    private static readonly StartPlace AfterTheDive = new(new(-288, -44, 629), -67), AfterTheTurn = new(new(-725, -50, 669), 167);

    public static void AddTo(Scene scene, GamePlayHelpNew rules, StartPlace start)
    {
        SceneObject route = scene.Add(start.Mark().Named("Ring courses")).With(new Opening(rules));
        rules.VR_UpDownRingsGO = route.AddChild(Course(ObjectNames.UpDownRings, AfterTheDive));
        rules.VR_LeftRightRingsGO = route.AddChild(Course(ObjectNames.LeftRightRings, AfterTheTurn));
    }

    /// <summary>A hidden course of one ring.</summary>
    public static SceneObject Course(string name, StartPlace place, float radius = Radius)
    {
        SceneObject hoop = TrainingRing.Build(radius);
        return new SceneObject(name).Hidden().Holding(
            new SceneObject("Ring", Tags.TutorialRing).At(place.Position).Turned(0, place.Heading, 0).OnLayer(Layers.Zones).With(
                new BoxCollider { Size = new(2 * radius, 2 * radius, Depth), IsTrigger = true },
                new EnableThisOnTriggerMe { MyOutsideRing = hoop }).Holding(hoop));
    }

    /// <summary>Opens the first course, which the rules leave to the scene.</summary>
    private sealed class Opening(GamePlayHelpNew rules) : Component
    {
        protected override void Start() => rules.StartVR_Help();
    }
}
