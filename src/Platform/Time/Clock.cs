namespace Corvane.Platform.Time;

/// <summary>Game time, which can be slowed and stopped, and real time, which cannot. Both count logic frames.</summary>
public static class Clock
{
    public const float DefaultPhysicsStep = 0.02f;

    /// <summary>The real seconds of one frame.</summary>
    public const float RealDelta = (float)Timeline.RealFrame;

    private const float ShortestPhysicsStep = 0.0001f;

    /// <summary>Game seconds per real second, from the next frame on; 0 stops the game. It survives scene loads.</summary>
    public static float Rate
    {
        get => Time.Rate;
        set => Time.Rate = float.MaxNumber(value, 0);
    }

    /// <summary>The game seconds of one physics step.</summary>
    public static float PhysicsStep
    {
        get => Time.PhysicsStep;
        set => Time.PhysicsStep = float.MaxNumber(value, ShortestPhysicsStep);
    }

    /// <summary>The game seconds of this frame; inside a physics step, those of the step.</summary>
    public static float Delta => Time.Delta;

    /// <summary>Game seconds since the program started.</summary>
    public static double Now => Time.Now;

    /// <summary>Real seconds since the program started.</summary>
    public static double RealNow => Time.RealNow;

    /// <summary>Game seconds since the active scene took over.</summary>
    public static double SinceSceneStart => Time.Now - Time.SceneStart;

    public static long Frame => Time.Frame;

    private static Timeline Time => Engine.Current.Time;
}
