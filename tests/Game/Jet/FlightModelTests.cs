/*
 * Feeds keys, drags and throttle to a flying jet and compares its speed, attitude, heading and
 * height with expected figures. Control scheme, inversion and Spawn are set before Fly, and tests
 * under Tilt then calibrate, since the mission stands still until that is done. Results are read
 * from JetController, mostly as signed angles, because raw Euler angles may wrap at 360.
 */
namespace Corvane.Tests.Game.Jet;

/// <summary>How stick and throttle move the jet.</summary>
public class FlightModelTests : FlightTest
{
    [Theory]
    [InlineData(1, 0.75f, 1500)]
    [InlineData(1, 0.2f, 577)]
    [InlineData(1, 0.1f, 500)]
    [InlineData(1, 0, 0)]
    [InlineData(9, 0.5f, 1000)]
    public void TheSpeedSettlesWhereTheThrottleAndTheFloorPutIt(int level, float throttle, float knots)
    {
        Fly(level);
        Jet.Throtle.Value = throttle;
        // At half and three-quarter throttle the result is 2000 knots times the lever, as 0.75
        // gives 1500. At 0.1 the floor holds 500 instead of 200, yet a closed throttle gives zero.
        Seconds(10);

        Assert.Equal(knots, Jet.sp, 1f);
    }

    [Fact]
    public void ItCoversAFifthOfAUnitForEachKnotAndHangsStillInAPause()
    {
        Fly(1);
        Seconds(10);
        float before = Jet.Transform.Position.X;
        Seconds(1);
        // At a fifth of a unit per knot, 300 units in a second means 1500 knots, so the ten
        // seconds before it let the speed settle.
        Assert.Equal(300, Jet.Transform.Position.X - before, 0.5f);

        GameController.isPause = true;
        before = Jet.Transform.Position.X;
        Seconds(1);
        Assert.Equal(before, Jet.Transform.Position.X);
    }

    [Theory]
    [InlineData(true, Key.Up, 1, -39, 0)]
    [InlineData(true, Key.Up, -1, 39, 0)]
    [InlineData(true, Key.Right, 1, 0, -78)]
    [InlineData(false, Key.Up, 1, -50, 0)]
    [InlineData(false, Key.Left, 1, 0, 40)]
    public void TheStickSetsPitchAndRoll(bool tilt, Key key, int invert, float pitch, float roll)
    {
        if (tilt) ControlScheme.ChooseFlat(tilt: true);
        else ChooseVr(gamepad: true);
        Settings.SetInt(Keys.InvertY, invert);
        // This height leaves room for four seconds of dive or climb without meeting the ceiling
        // near 2500, which would spoil the pitch.
        Spawn = new(0, 1200, 0);
        Fly(1);
        Manager.CalliberateBtn();

        Hold(key, 4);

        Vector3 attitude = Jet.Transform.EulerAngles;
        Assert.Equal(pitch, Calc.DeltaAngle(0, attitude.X), 0.5f);
        Assert.Equal(roll, Calc.DeltaAngle(0, attitude.Z), 0.5f);
        // A right roll is negative and must raise the heading above its starting 90. Rounding
        // drops drift under half a degree, so a case without roll compares zero with zero.
        Assert.Equal(-Math.Sign(roll), Math.Sign(MathF.Round(Jet.rot.Y - 90)));
    }

    /// <summary>
    /// Under Tilt at the first sensitivity, a second at full tilt turns the jet by about 100 degrees. A key leans the phone
    /// over as a hand does: a tap corrects the heading by a few degrees, a hold turns harder the longer it lasts, and letting
    /// go ends the turn within a few degrees of where the key came up. Under Touch the keys stand in for the finger's drag
    /// as they always have.
    /// </summary>
    [Theory]
    [InlineData(true, 0.1, 2, 5)]
    [InlineData(true, 1, 45, 75)]
    [InlineData(true, 2, 120, 180)]
    [InlineData(false, 1, 58, 66)]
    public void AKeyTurnsTheJetAsAHandTiltingThePhoneWould(bool tilt, double seconds, float least, float most)
    {
        const float MostAfterTheKey = 5;
        // The base constructor stores a sensitivity of 1, so the default is put back before the
        // turn is measured.
        Settings.SetFloat(Keys.SensitivityOfControl, Options.DefaultSensitivity);
        ControlScheme.ChooseFlat(tilt);
        Spawn = new(0, 1200, 0);
        Fly(1);
        Manager.CalliberateBtn();
        float turned = 0, heading = Jet.rot.Y;
        void Turn(double forSeconds)
        {
            for (int frame = 0; frame < Math.Round(forSeconds * Engine.FramesPerSecond); frame++)
            {
                // Summing small changes frame by frame keeps the total right for long turns, where
                // one difference between start and end would wrap at 180 degrees.
                Frames(1);
                (turned, heading) = (turned + Calc.DeltaAngle(heading, Jet.rot.Y), Jet.rot.Y);
            }
        }

        Engine.Input.PostKey(Key.Right, isDown: true);
        Turn(seconds);
        Engine.Input.PostKey(Key.Right, isDown: false);
        float atRelease = turned;
        // One more second lets the turn die out, so the total includes what the jet still turns
        // after the key is up.
        Turn(1);
        float settled = turned;

        Assert.InRange(settled, least, most);
        Assert.InRange(settled - atRelease, 0, MostAfterTheKey);
    }

    /// <summary>
    /// Under Tilt a climb key also leans the phone over as a hand does: a quarter of a second, a newcomer's short press,
    /// lifts the nose by a few degrees and not by a third of its steepest climb, while a second's hold climbs hard as ever.
    /// </summary>
    [Theory]
    [InlineData(0.25, 6, 12)]
    [InlineData(1, 35, 45)]
    public void AClimbKeyLiftsTheNoseAsAHandTiltingThePhoneWould(double seconds, float least, float most)
    {
        Settings.SetFloat(Keys.SensitivityOfControl, Options.DefaultSensitivity);
        ControlScheme.ChooseFlat(tilt: true);
        Spawn = new(0, 1200, 0);
        Fly(1);
        Manager.CalliberateBtn();

        float highest = 0;
        Engine.Input.PostKey(Key.Up, isDown: true);
        for (int frame = 0; frame < Engine.FramesPerSecond * 2; frame++)
        {
            // The key comes up partway through the two seconds, and the loop runs on because the
            // nose can keep rising after the release.
            if (frame == Math.Round(seconds * Engine.FramesPerSecond)) Engine.Input.PostKey(Key.Up, isDown: false);
            Frames(1);
            // Nose-up pitch is negative, so the sign is flipped. The peak is kept, as the nose may
            // have sunk again by the end.
            highest = MathF.Max(highest, -Calc.DeltaAngle(0, Jet.Transform.EulerAngles.X));
        }

        Assert.InRange(highest, least, most);
    }

    [Fact]
    public void CalibratingWithAKeyHeldStillTakesTheLevelPose()
    {
        ControlScheme.ChooseFlat(tilt: true);
        Spawn = new(0, 1200, 0);
        Fly(1);
        Manager.CalliberateBtn();
        Engine.Input.PostKey(Key.Left, isDown: true);
        Seconds(1);

        // If the held key's lean were taken as the level pose, letting go would read as a tilt the
        // other way and the heading would keep drifting.
        AccelerometerCalibrator.Calliberate();
        Engine.Input.PostKey(Key.Left, isDown: false);
        Seconds(1);
        float heading = Jet.rot.Y;
        Seconds(1);

        Assert.Equal(heading, Jet.rot.Y, 0.01f);
    }

    [Fact]
    public void LiftingTheFingerEndsTheTurnButNotTheClimb()
    {
        Fly(1);
        // The pointer is placed before the button goes down so that the drag starts at a known
        // point. Thirty steps of 5 and 3 then carry it 150 across and 90 along the other axis.
        Engine.Input.PostMouseMove(new(300, 100));
        Engine.Input.PostMouseButton(MouseButton.Left, isDown: true);
        for (int frame = 1; frame <= 30; frame++)
        {
            Frames(1);
            Engine.Input.PostMouseMove(new(300 + 5 * frame, 100 + 3 * frame));
        }

        Assert.True(Jet.input is { X: > 0.3f, Y: < -0.3f }, Jet.input.ToString());
        Engine.Input.PostMouseButton(MouseButton.Left, isDown: false);
        Seconds(3);
        Assert.True(Jet.input is { X: < 0.01f, Y: < -0.3f }, Jet.input.ToString());
    }

    [Fact]
    public void AClimbStopsAtTheCeiling()
    {
        ChooseVr(gamepad: true);
        Spawn = new(0, 2400, 0);
        Fly(1);
        Hold(Key.Up, 5);

        // The climb starts 100 units below the limit and is held long enough to reach it, so an
        // overshoot of more than a few units shows.
        Assert.InRange(Jet.Height, 2499, 2506);
    }

    [Fact]
    public void OnTheGroundTheStickIsDeadUntilTakeOffSpeed()
    {
        (StartsInAir, Spawn) = (false, new(0, 72, 0));
        Fly(9);
        Jet.Throtle.Value = 0.1f;

        // Control must come between 3 and 3.5 seconds into the run; a change to acceleration or
        // take-off speed moves that moment.
        Seconds(3);
        Assert.False(Jet.AllowToControlJet);
        Seconds(0.5);
        Assert.True(Jet.AllowToControlJet);
    }

    [Fact]
    public void ANoseUpRollOutLevelsTheShortWay()
    {
        Fly(3);
        // A pitch of -10 can also read as 350. Easing that number down to zero would swing the
        // nose through a full loop, so each frame must stay between -10 and 0.
        Jet.PutAt(Spawn, new Vector3(-10, 90, 0));
        Jet.ApplyBrakes = JetController.Landed = true;

        for (int frame = 0; frame < 120; frame++)
        {
            Frames(1);
            Assert.InRange(Calc.DeltaAngle(0, Jet.Transform.EulerAngles.X), -10, 0);
        }
    }

    [Fact]
    public void TheGearLeverLowersWhatItHasRaised()
    {
        Animator leg = new();
        Equip = jet => jet.Require<JetController>().Ftire = jet.AddChild("Nose leg").With(leg);
        Fly(1);
        // The first press is expected to lower the wheels, so the flight must have raised them by
        // now.
        Seconds(2);

        Manager.LandingButton();
        Assert.Equal(JetController.WheelsDown, leg.GetInteger(JetController.WheelPos));
        Manager.LandingButton();
        Assert.Equal(JetController.WheelsUp, leg.GetInteger(JetController.WheelPos));
    }

    [Fact]
    public void AFrameOfFlightAllocatesNothing()
    {
        Fly(1);
        // The long run-up keeps one-off allocations from the start of the flight out of the count.
        Seconds(12);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        // The limit is an average of 64 bytes a frame, 6400 in all, so a small stray allocation
        // passes but a steady one does not.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100 * 64);
    }
}
