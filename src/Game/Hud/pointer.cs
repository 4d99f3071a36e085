/*
 * Paints in the late update, when the base class hands Paint the camera in use and afterwards ends
 * the frame of its marker pools. Each target within reach gets a frame from TryMark or, when that
 * refuses, an arrow from PointAt. Describe adds health and distance only where the frame carries
 * an adjuster. In a dog fight a second pass frames the bunkers near the player, without arrows for
 * those out of view.
 */
namespace Corvane.Game.Hud;

/// <summary>The flat HUD's markers: a frame with health and distance over a target in view, else an arrow at the edge.</summary>
/// <remarks>Whatever its tag, it marks a match's other players and the dog fight's bunkers: one is enough there.</remarks>
public sealed class pointer : TargetMarkers
{
    private const float ArrowReach = 0.85f;
    private const float FullHealth = 100;
    private const int BunkerRange = 3000;
    private const float BunkerRaise = 0.05f;

    private static Colour RingArrowColour => MarkerColours.Ring;
    private static Colour BunkerOutOfRangeColour => MarkerColours.BunkerOutOfRange;

    private string MarkedTag => PlayState.IsMatch ? Tags.EnemyJet : EnemyTag;

    protected override void Paint(Camera camera)
    {
        float reach = Reach(camera, MarkedTag);
        foreach (SceneObject target in SceneObject.AllWithTag(MarkedTag))
        {
            if (camera.Transform.DistanceTo(target.Transform) > reach) continue;

            // TryMark also refuses a target in plain view beyond Range, so that one gets an arrow
            // too.
            if (!TryMark(camera, target, out OnscreenPointerAdjuster? details)) PointAt(camera, target);
            else if (details is not null) Describe(target, details, OutOfRangeColour);
        }

        if (PlayState.IsDogFight && Player is { } player) PaintBunkers(camera, player);
    }

    private static void Describe(SceneObject target, OnscreenPointerAdjuster details, Colour outOfRange)
    {
        float? hitPoints = target.Get<AIDamageManager>()?.HP ?? target.Get<CanonScript>()?.HP_;
        // Where HealthOf gives null, hit points count against 100: 40 left shows as 0.4.
        details.ShowHealth(HealthOf(target) ?? hitPoints / FullHealth);
        if (PlayState.IsMatch) details.NameText?.Value = target.Name;
        if (Player is not { } player) return;

        Colour? placeColour = details.PlaceColour;
        bool isOutOfRange = CrossHair_Working.instance is { detectedValue: false } aim && aim.CurrentFocusedEnemy == target;
        if (isOutOfRange && placeColour is null) details.ShowOutOfRange(outOfRange);
        else details.ShowDistance(DistanceTo(target, player), placeColour ?? MarkerColours.Hostile);
    }

    private void PointAt(Camera camera, SceneObject target)
    {
        Vector2 bearing = Bearing(camera, target);
        // The smaller stretch meets the nearer edge. On a 1000 by 600 canvas, bearing (0.6, 0.8)
        // gives 708 and 318.75, so the arrow sits at (191.25, 255). A zero component gives
        // infinity and the other axis decides.
        Vector2 stretch = CanvasSize / 2 * ArrowReach / Vector2.Abs(bearing);
        PlaceArrow(bearing * MathF.Min(stretch.X, stretch.Y), bearing)?.Colour =
            target.Tag == Tags.TutorialRing ? RingArrowColour : ColourOf(target.Tag);
    }

    private void PaintBunkers(Camera camera, SceneObject player)
    {
        foreach (SceneObject bunker in SceneObject.AllWithTag(Tags.Bunker))
        {
            if (DistanceTo(bunker, player) > BunkerRange) continue;

            if (TryMark(camera, bunker, out OnscreenPointerAdjuster? details, BunkerRaise) && details is not null)
                Describe(bunker, details, BunkerOutOfRangeColour);
        }
    }
}
