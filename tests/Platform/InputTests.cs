/*
 * Posts raw key, mouse, pad and stick events to the engine's input state, runs frames, and checks
 * what a game would read in them. Posting changes nothing a game can see until a frame runs, so
 * the tests post first, then advance with Frames, Seconds or Record, then read. Events that arrive
 * between two frames must keep their order and may be spread over several frames. The later tests
 * follow the tilt and attitude that keys and right drags feed into Motion.
 */
namespace Corvane.Tests.Platform;

/// <summary>How the host's events become a frame's presses, drags and tilt.</summary>
public sealed class InputTests : EngineTest
{
    private InputState Input => Engine.Input;

    [Fact]
    public void TapsThatArriveTogetherAreEachPressedAndReleased()
    {
        for (int tap = 0; tap < 10; tap++)
        {
            Input.PostKey(Key.E, true);
            Input.PostKey(Key.E, false);
        }

        // Twenty events need twenty frames, one press or release in each. The five frames left
        // over add empty strings, which vanish when joined.
        var seen = Record(25, () => Keyboard.Pressed(Key.E) ? "v" : Keyboard.Released(Key.E) ? "^" : "");

        Assert.Equal(string.Concat(Enumerable.Repeat("v^", 10)), string.Concat(seen));
    }

    /// <summary>Shift reached the last frame, and a slow picture brought Tab's press and both releases at once.</summary>
    [Fact]
    public void AKeyIsPressedWithTheKeysHeldWhenItWentDown()
    {
        Input.PostKey(Key.Shift, true);
        Frames(1);
        Input.PostKey(Key.Tab, true);
        Input.PostKey(Key.Shift, false);
        Input.PostKey(Key.Tab, false);

        // Tab's press gets a frame of its own in which Shift still counts as held. Both releases
        // then share the next frame, so "tab" comes without "+Shift".
        var seen = Record(3, () =>
            (Keyboard.Pressed(Key.Tab) ? "Tab" : Keyboard.Released(Key.Tab) ? "tab" : "")
            + (Keyboard.IsDown(Key.Shift) ? "+Shift" : ""));

        Assert.Equal(["Tab+Shift", "tab", ""], seen);
    }

    [Fact]
    public void AnInstantDragBeginsMovesAndEndsEachInItsPlace()
    {
        Input.PostMouseMove(new(10, 10));
        Input.PostMouseButton(MouseButton.Left, true);
        Input.PostMouseMove(new(30, 10));
        Input.PostMouseMove(new(50, 20));
        Input.PostMouseButton(MouseButton.Left, false);
        Input.PostMouseMove(new(900, 900));

        // The two moves while the button is down merge into one of (50, 20) - (10, 10) = (40, 10).
        // The move to (900, 900) follows the release, so it must not shift the point where the
        // touch ends.
        Touch[] expected =
        [
            new(0, TouchPhase.Began, new(10, 10), default),
            new(0, TouchPhase.Moved, new(50, 20), new(40, 10)),
            new(0, TouchPhase.Ended, new(50, 20), default),
        ];
        Assert.Equal(expected, Record(5, () => Touches.All.ToArray()).SelectMany(touches => touches));
    }

    [Fact]
    public void AConsumedPressIsHiddenWithItsReleaseButTheNextIsNot()
    {
        Input.PostPadButton(PadButton.South, true);
        Frames(1);
        Gamepad.Consume(PadButton.South);
        Assert.False(Gamepad.Pressed(PadButton.South) || Gamepad.Held(PadButton.South));
        Assert.True(Gamepad.IsDown(PadButton.South));

        // The release and the new press are posted together but take a frame each. The first frame
        // hides the release that belongs to the consumed press; the second shows the new press.
        Input.PostPadButton(PadButton.South, false);
        Input.PostPadButton(PadButton.South, true);
        Frames(1);
        Assert.False(Gamepad.Released(PadButton.South));
        Frames(1);
        Assert.True(Gamepad.Pressed(PadButton.South));
    }

    [Fact]
    public void KeysTiltThePhoneGraduallyAndItComesBackLevel()
    {
        Input.PostKey(Key.Up, true);
        Input.PostKey(Key.D, true);
        Frames(2);
        Assert.InRange(Motion.Acceleration.X, 0.01f, 0.2f);

        Seconds(1.5);
        Assert.Equal((0.6f, -0.6f), (Motion.Acceleration.X, Motion.Acceleration.Y));
        // With 0.6 on both x and y, z has to shrink for the length to stay 1.
        Assert.Equal(1, Motion.Acceleration.Length(), 0.001f);

        Input.PostKey(Key.Up, false);
        Input.PostKey(Key.D, false);
        // A stick this close to its centre must not tilt at all, since the comparison below is
        // exact.
        Input.PostStick(PadStick.Left, new(0.1f, -0.05f));
        Seconds(0.5);
        Assert.Equal(Motion.RestAcceleration, Motion.Acceleration);
    }

    [Fact]
    public void AKeyLeansInGameTimeAndWaitsWhileTheGameIsStopped()
    {
        // Releases the key and runs a second at full rate before returning, so that the next
        // measurement starts level.
        float TiltAfter(float rate, double seconds)
        {
            Clock.Rate = rate;
            Input.PostKey(Key.Right, true);
            Seconds(seconds);
            float tilt = Motion.Acceleration.X;
            Input.PostKey(Key.Right, false);
            Clock.Rate = 1;
            Seconds(1);
            return tilt;
        }

        float atFullRate = TiltAfter(1, 0.1);
        // The upper bound lies below the full lean of 0.6. A key already at its limit would make
        // the next comparison pass for any speed.
        Assert.InRange(atFullRate, 0.05f, 0.5f);
        // 0.2 seconds at half rate is the same 0.1 seconds of game time.
        Assert.Equal(atFullRate, TiltAfter(0.5f, 0.2), 0.001f);
        Assert.Equal(0, TiltAfter(0, 1));
    }

    [Fact]
    public void ARightDragTurnsTheHeadTheSameWay()
    {
        Input.PostMouseMove(Vector2.Zero);
        Input.PostMouseButton(MouseButton.Right, true);
        Input.PostMouseMove(new(200, 100));
        Frames(2);

        // The device looks along its own -z, which at rest is the world's +y.
        var gaze = Vector3.Transform(-Vector3.UnitZ, Motion.Attitude);
        Assert.True(gaze is { X: > 0.4f, Y: > 0.7f, Z: > 0.2f }, $"{gaze}");
    }

    /// <summary>
    /// Runs the frame before reading, so events posted beforehand show up from the first entry on.
    /// </summary>
    private List<T> Record<T>(int frames, Func<T> read)
    {
        List<T> seen = [];
        for (int frame = 0; frame < frames; frame++)
        {
            Frames(1);
            seen.Add(read());
        }
        return seen;
    }
}
