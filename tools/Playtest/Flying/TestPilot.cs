using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Flying;

/// <summary>
/// Flies the player's jet as a player does: with the pad's left stick and the throttle keys, by what can be seen.
/// </summary>
/// <remarks>It holds one order at a time, on every frame, until it is given another. The verbs wait; the orders do not.</remarks>
internal sealed partial class TestPilot
{
    /// <summary>The jet's nose settles at this pitch, and its heading turns by twice as much a second, at full stick.</summary>
    private const float FullStickPitch = 50;

    private const float TurnPerDegree = 1 / 30f;
    private const float PitchUrgency = 2;
    private const float SteepestCruise = 25;
    private const float HeightLookAhead = 700;
    private const float ThrottleSlack = 0.02f;

    private readonly Scenario game;
    private readonly ArrowKeys fingers;
    private Action? order;
    private Key? throttleKey;

    public TestPilot(Scenario game)
    {
        (this.game, fingers) = (game, new ArrowKeys(game));
        if (!Gamepad.IsConnected) game.PlugInPad();
        game.EachFrame += Fly;
    }

    public static GameController Mission => GameController.instance ?? throw new ScenarioFailure("no mission is open");
    public static JetController Jet => JetController.instance ?? throw new ScenarioFailure("the jet is lost");
    public static Vector3 Position => Jet.Transform.Position;
    public static float Heading => Jet.Transform.EulerAngles.Y;

    /// <summary>Degrees of the nose above the horizon.</summary>
    public static float Climb => -Calc.DeltaAngle(0, Jet.Transform.EulerAngles.X);

    /// <summary>Where it keeps the throttle, from 0 to 1. Without a value it leaves the lever alone.</summary>
    public float? Throttle { get; set; }

    /// <summary>Whether the pilot closes the speed help at once, or leaves it to the scenario.</summary>
    public bool AnswersSpeedHelp { get; set; } = true;

    /// <summary>Whether it steers by tapping the arrow keys, as coarsely as a person, and not with the stick.</summary>
    public bool UsesKeys { get; set; }

    public static float BearingOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Calc.RadToDeg;

    public static float ElevationOf(Vector3 direction) =>
        MathF.Atan2(direction.Y, (direction with { Y = 0 }).Length()) * Calc.RadToDeg;

    /// <summary>Gives it something to do on every frame: a call of one of the Steer methods, say.</summary>
    public void Keep(Action flying) => order = flying;

    /// <summary>Takes its hands off the stick and the throttle.</summary>
    public void LetGo()
    {
        (order, Throttle) = (null, null);
        game.Stick(0, 0);
        fingers.Lift();
    }

    public void Hold(float heading, float height) => Keep(() => SteerLevel(heading, height));

    /// <summary>Flies to within a distance of a point.</summary>
    public void FlyTo(Vector3 point, float within = 400, double seconds = 240)
    {
        Keep(() => SteerLevel(BearingOf(point - Position), point.Y));
        game.WaitUntil(() => ((point - Position) with { Y = 0 }).Length() < within, seconds, $"the jet to reach {point}");
        Hold(Heading, point.Y);
    }

    /// <summary>One frame of turning onto a heading and making for a height.</summary>
    public void SteerLevel(float heading, float height) => Steer(heading,
        Calc.Clamp(MathF.Atan2(height - Position.Y, HeightLookAhead) * Calc.RadToDeg, -SteepestCruise, SteepestCruise));

    /// <summary>One frame of bringing the nose onto a point.</summary>
    public void SteerAt(Vector3 point) => Steer(BearingOf(point - Position), ElevationOf(point - Position));

    /// <summary>One frame of bringing the nose onto a heading, so many degrees above the horizon.</summary>
    public void Steer(float heading, float climb)
    {
        float turn = Calc.DeltaAngle(Heading, heading) * TurnPerDegree;
        float pull = (climb + (climb - Climb) * PitchUrgency) / FullStickPitch;
        Push(new Vector2(Calc.Clamp(turn, -1, 1), Calc.Clamp(pull, -1, 1) * Settings.GetInt(Keys.InvertY)));
    }

    private void Push(Vector2 stick)
    {
        if (UsesKeys) fingers.Follow(stick);
        else game.Stick(stick.X, stick.Y);
    }

    private void Fly()
    {
        bool isFlying = JetController.instance is not null;

        // Nobody can fly by the kill camera's picture.
        if (myActionCam.ActionCamLive) Push(Vector2.Zero);
        else if (isFlying) order?.Invoke();

        // The speed help stops the clock when the approach is first crossed, be it on the way down or on the way round.
        if (AnswersSpeedHelp && order is not null && Clock.Rate == 0 && GameController.instance?.helpPanel is { IsActive: true })
            Pulse(Key.Enter);
        WorkTheWeaponKeys();
        float gap = isFlying && Throttle is { } wanted ? wanted - Jet.Throtle.Value : 0;
        HoldThrottleKey(gap > ThrottleSlack ? Key.Shift : gap < -ThrottleSlack ? Key.Control : null);
    }

    private void HoldThrottleKey(Key? key)
    {
        if (key == throttleKey) return;
        if (throttleKey is { } held) game.Release(held);
        if (key is { } pressed) game.Hold(pressed);
        throttleKey = key;
    }
}
