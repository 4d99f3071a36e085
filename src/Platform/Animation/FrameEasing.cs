namespace Corvane.Platform.Animation;

/// <summary>One frame's step of an easing that closes <c>rate</c> times the remaining gap in a second of game time.</summary>
public static class FrameEasing
{
    public static float EasedTo(this float value, float goal, float rate) => Calc.Lerp(value, goal, rate * Clock.Delta);

    public static Vector3 EasedTo(this Vector3 value, Vector3 goal, float rate) => Calc.Lerp(value, goal, rate * Clock.Delta);

    public static Quaternion EasedTo(this Quaternion value, Quaternion goal, float rate) =>
        Calc.Slerp(value, goal, rate * Clock.Delta);

    /// <summary>Eases an angle in degrees the short way round.</summary>
    public static float AngleEasedTo(this float angle, float goal, float rate) => Calc.LerpAngle(angle, goal, rate * Clock.Delta);
}
