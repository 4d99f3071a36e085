/*
 * Lays out a scene for trying finger input and preview cameras around one jet held at height 300.
 * The main eye carries TM_Jet and the pinch zoom, two small inset cameras show other views, and a
 * panel reports the last swipe or long press and the length of the drag.
 */
using Corvane.Older.Game.Jet;
using Corvane.Older.Game.Net;
using Corvane.Older.Game.World;

namespace Corvane.Older.Content.Workshop;

/// <summary>The readers of fingers, and the cameras of old previews.</summary>
internal static class Gestures
{
    private const float InsetSide = 0.26f;

    public static void Build(Scene scene)
    {
        Bench.Field(scene);
        SceneObject preview = scene.Add("Preview").At(0, 300, 0).With(new CamController1()).Holding(Actors.Jet(5));
        SceneObject eye = Sets.Viewpoint(scene, new(0, 308, -38), new(0, 300, 0));
        eye.With(new TM_Jet { minX = -16, maxX = 16, minY = 296, maxY = 316 },
            new CameraZoomPinch { selectedCamera = eye.Part<Camera>() });

        SceneObject front = scene.Add("Front view").At(10, 303, 22);
        front.Transform.LookAt(preview.Transform);
        scene.Add(Inset(0.04f).At(0, 330, 60)).With(new CameraFollow { views = [front.Transform], transitionSpeed = 1 });
        preview.AddChild(Inset(0.36f).At(0, 2.4f, 4)).With(new CockPitCamLooking());

        var swipes = new SwipeManager();
        var drag = new MultiRole();
        Bench.Controls(scene,
            Bench.Note("No swipe yet").As(out Text gesture),
            Bench.Note().As(out Text dragged).With(new Upkeep(() => dragged.SetNumber((int)drag.Mag.Length(), " px", "Drag: "))))
            .With(swipes, drag);
        swipes.onSwipe += swipe => gesture.Value = $"Swipe: {swipe.direction}";
        swipes.onLongPress += _ => gesture.Value = "Long press";
    }

    /// <summary>
    /// The distance from the top is turned into a bottom edge: 0.04 gives 1 - 0.04 - 0.26 = 0.70
    /// and 0.36 gives 0.38, so the two insets stack with a gap of 0.06.
    /// </summary>
    private static SceneObject Inset(float fromTop) => new SceneObject("Inset camera").With(
        new Camera { Depth = 1, NearPlane = 0.5f, Viewport = new(0.02f, 1 - fromTop - InsetSide, InsetSide, InsetSide) });
}
