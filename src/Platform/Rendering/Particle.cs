namespace Corvane.Platform.Rendering;

/// <summary>A particle as it was launched. Its later life follows by formula, so one that nobody draws costs nothing.</summary>
internal struct Particle
{
    public Double3 Origin;
    public Vector3 Velocity;
    public double Born;

    /// <summary>When it was at its origin: its birth, or the last time that its velocity was set.</summary>
    public double Launched;

    public float Lifetime;
    public float Size;

    /// <summary>A draw in 0..1 that picks its angle, its spin and its frame.</summary>
    public float Luck;

    public readonly (Double3 Position, Vector3 Velocity) At(double now, Vector3 acceleration, float drag)
    {
        float time = (float)(now - Launched);
        if (drag < 0.01f) return (Origin + (Velocity + acceleration * (time / 2)) * time, Velocity + acceleration * time);

        Vector3 terminal = acceleration / drag, excess = Velocity - terminal;
        float left = MathF.Exp(-drag * time);
        return (Origin + (terminal * time + excess * ((1 - left) / drag)), terminal + excess * left);
    }
}

/// <summary>A particle as it looks now, in the world. The angle is in radians.</summary>
public readonly record struct ParticleLook(Double3 Position, Vector3 Velocity, float Size, float Angle, Colour Colour, int Frame);
