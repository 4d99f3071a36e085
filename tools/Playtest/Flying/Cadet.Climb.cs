namespace Corvane.Playtest.Flying;

// Climbing and diving. The nose settles at a pitch while an arrow is held, and levels when it is let go, so a steady climb
// takes a rhythm on the key. The rhythm is set by how far the crosshair sits from the climb it wants against the horizon,
// and by how long it has sat there: it reacts gently, since what it sees is late and the nose takes time to follow.
internal sealed partial class Cadet
{
    /// <summary>About how steeply the nose points while an arrow is held down.</summary>
    private const float NoseAtFullKey = 39;

    private const float ClimbUrgency = 0.3f, ClimbPersistence = 0.5f;

    /// <summary>How long it remembers the nose sitting high or low, in seconds, and how many degree-seconds at most.</summary>
    private const float ClimbMemorySeconds = 4, LongestClimbGrudge = 30;

    private const float SteepestClimb = 20;

    /// <summary>Near its floor it levels off; under it, it climbs.</summary>
    private const int FloorMargin = 200;

    private const float FloorClimb = 8;

    /// <summary>Degree-seconds by which the nose has sat below the climb that it wanted.</summary>
    private float climbGrudge;

    /// <summary>The demand on the up and down keys that brings the nose to a climb, short of the ground below.</summary>
    private float Climb(float wanted, Glimpse now) => Pitch(KeepingClear(wanted, now), now);

    private float KeepingClear(float wanted, Glimpse now)
    {
        wanted = Calc.Clamp(wanted, -SteepestClimb, SteepestClimb);
        if (now.Altitude < Floor) return MathF.Max(wanted, FloorClimb);
        return now.Altitude < Floor + FloorMargin ? MathF.Max(wanted, 0) : wanted;
    }

    /// <summary>The same, for a climb that takes no heed of the floor: down to a runway.</summary>
    private float Pitch(float wanted, Glimpse now)
    {
        float shortfall = wanted - now.NoseElevation, seconds = Seconds(1);
        climbGrudge = Calc.Clamp(climbGrudge * (1 - seconds / ClimbMemorySeconds) + shortfall * seconds,
            -LongestClimbGrudge, LongestClimbGrudge);
        return (wanted + ClimbUrgency * shortfall + ClimbPersistence * climbGrudge) / NoseAtFullKey;
    }
}
