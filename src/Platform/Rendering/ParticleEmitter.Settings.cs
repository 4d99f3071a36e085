namespace Corvane.Platform.Rendering;

public sealed partial class ParticleEmitter
{
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it starts over after <see cref="Duration"/>, or stops.</summary>
    public bool Loop { get; set; } = true;

    public float Duration { get; set; } = 1;

    /// <summary>Seconds between being played and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles at once, as each round begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the object travels: an unbroken trail at any speed.</summary>
    public float RatePerDistance { get; set; }

    /// <summary>Beyond so many, a new particle replaces the oldest.</summary>
    public int Capacity { get; set; } = 256;

    public float Lifetime { get; set; } = 1;
    public float StartSpeed { get; set; }
    public float StartSize { get; set; } = 1;

    /// <summary>The share by which lifetime, speed and size differ between particles, either way.</summary>
    public float Variation { get; set; } = 0.25f;

    /// <summary>How many degrees off the object's z axis a particle may fly; 180 is any direction.</summary>
    public float Spread { get; set; } = 15;

    /// <summary>The radii of the ellipsoid in which particles appear.</summary>
    public Vector3 Area { get; set; }

    /// <summary>The share of the object's own velocity that a particle starts with.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>Whether particles move with the object, like a flame, or stay behind, like smoke.</summary>
    public bool LocalSpace { get; set; }

    /// <summary>Gravity, buoyancy and wind together, along the axes of the space that the particles are in.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The size at the end of life over the size at birth; most of the change comes early.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Over a particle's life; multiplies the material's colour.</summary>
    public Gradient Colours { get; set; } = Gradient.Fading;

    /// <summary>The fastest turn, either way, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Draws a particle as a streak as long as so many seconds of its flight.</summary>
    public float Stretch { get; set; }

    /// <summary>Whether particles lie level, like foam and ripples, and do not face the camera.</summary>
    public bool Level { get; set; }

    /// <summary>The texture holds so many pictures to a side, and each particle takes one.</summary>
    public int FramesPerSide { get; set; } = 1;
}
