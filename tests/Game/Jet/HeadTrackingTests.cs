namespace Corvane.Tests.Game.Jet;

/// <summary>The cockpit view under the gyroscope.</summary>
public class HeadTrackingTests : EngineTest
{
    [Fact]
    public void TheViewTurnsAsTheHeadDoesFromWhereItFacedWhenItAttached()
    {
        GyroController head = Place(new GyroController());
        Seconds(1);

        Engine.Input.PostStick(PadStick.Right, new(0.5f, 0.4f));
        Seconds(2);
        AssertLooks(head, pitch: -22, heading: 50);

        // A drag leaves the head turned, so it moves the bearing. The stick, which springs back, does not.
        Engine.Input.PostMouseButton(MouseButton.Right, true);
        Frames(2);
        Engine.Input.PostMouseMove(Mouse.Position + new Vector2(200, 0));
        Frames(2);
        AssertLooks(head, pitch: -22, heading: 80);

        head.Enabled = false;
        head.Enabled = true;
        Frames(1);
        AssertLooks(head, pitch: -22, heading: 50);
    }

    private static void AssertLooks(Component head, float pitch, float heading) =>
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(pitch, heading, 0), head.Transform.LocalRotation), 0, 8);
}
