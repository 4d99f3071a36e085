using Corvane.Playtest.Scripting;
using static Corvane.Playtest.Flying.TestPilot;

namespace Corvane.Playtest.Flying;

/// <summary>The autopilot's passenger, who follows the nearest enemy with the head by dragging with the right button.</summary>
internal sealed class Onlooker(Scenario game)
{
    /// <summary>A brisk turn of the head, and a pixel's worth of it, in degrees.</summary>
    private const float HeadSpeed = 3, DegreesPerPixel = 0.15f;

    private static Transform Head => CameraSwitch.instance!.CockPitCam.Transform;

    public void Gaze(Func<bool> until, double seconds = 300)
    {
        game.Hold(MouseButton.Right);
        game.EachFrame += TurnHead;
        game.WaitUntil(until, seconds, "the gaze to do its work");
        game.EachFrame -= TurnHead;
        game.Release(MouseButton.Right);
    }

    private void TurnHead()
    {
        if (CameraSwitch.instance is null || JetController.instance is null || Enemies.FirstOrDefault() is not { } enemy) return;

        Vector3 wanted = Head.Object.Parent!.Transform.InverseTransformDirection(enemy.Transform.Position - Head.Position);
        Vector3 present = Head.LocalRotation * Vector3.Forward;
        var turn = new Vector2(Calc.DeltaAngle(BearingOf(present), BearingOf(wanted)),
            ElevationOf(wanted) - ElevationOf(present));
        game.Point(Mouse.Position + Vector2.Clamp(turn, new(-HeadSpeed), new(HeadSpeed)) / DegreesPerPixel);
    }
}
