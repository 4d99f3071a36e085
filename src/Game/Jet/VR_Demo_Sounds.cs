/*
 * Plays the demonstration flight's radio lines by two routes that meet in playSnd. Start books the
 * scheduled lines with delayed calls, while the public methods speak at once when called through
 * the static instance. Neither route waits for the other.
 */
namespace Corvane.Game.Jet;

/// <summary>The demonstration's radio lines, in the order of their clips.</summary>
public enum DemoLine
{
    /// <summary>
    /// The value is the clip's index in vr_demo_sounds, from 0 here to 14 for
    /// YouAreClearForLanding, so a line moved or inserted needs its clip moved alike.
    /// </summary>
    PrepareToTakeOff,
    AircraftPreparation,
    ClearToTakeOff,
    MaintainSpeed,
    MaintainAltitude,
    EnteringEnemyAirSpace,
    EnemyIsApproaching,
    EnemyInbound,
    YouAreTakingHits,
    PerfectShot,
    GreatShot,
    YouAreClearToBase,
    RunwayIsClear,
    SlowDownToLandingGear,
    YouAreClearForLanding,
}

/// <summary>The demonstration's radio: scheduled lines, and those that the flight calls for. It needs a sound source.</summary>
public sealed class VR_Demo_Sounds : Component
{
    private const float Loudness = 5;
    private const float FollowUpSeconds = 2;

    /// <summary>
    /// Seconds count from Start, not from the line before: MaintainSpeed, at 22, comes 11 seconds
    /// after ClearToTakeOff.
    /// </summary>
    private static readonly (float Seconds, DemoLine Line)[] Schedule =
    [
        (1, DemoLine.PrepareToTakeOff),
        (5, DemoLine.AircraftPreparation),
        (11, DemoLine.ClearToTakeOff),
        (22, DemoLine.MaintainSpeed),
        (25, DemoLine.MaintainAltitude),
        (30, DemoLine.EnteringEnemyAirSpace),
        (33.5f, DemoLine.EnemyIsApproaching),
        (38, DemoLine.EnemyInbound),
    ];

    /// <summary>A clip for each <see cref="DemoLine"/>.</summary>
    public AudioClip[] vr_demo_sounds = null!;

    public static VR_Demo_Sounds? instance { get => field.OrNull(); private set; }

    public void youAreTakingHitsSnd() => playSnd(DemoLine.YouAreTakingHits);

    public void perfectShotSnd() => playSnd(DemoLine.PerfectShot);

    public void greatShotSnd() => SayBoth(DemoLine.GreatShot, DemoLine.YouAreClearToBase);

    public void runwayIsClearSnd() => SayBoth(DemoLine.RunwayIsClear, DemoLine.SlowDownToLandingGear);

    public void youAreClearForLandingSnd() => playSnd(DemoLine.YouAreClearForLanding);

    protected override void Start()
    {
        instance = this;
        foreach ((float seconds, DemoLine line) in Schedule) CallAfter(seconds, () => playSnd(line));
    }

    private void SayBoth(DemoLine first, DemoLine followUp)
    {
        playSnd(first);
        // The delay runs from the call, not from the end of the first clip.
        CallAfter(FollowUpSeconds, () => playSnd(followUp));
    }

    private void playSnd(DemoLine line)
    {
        // The option is read as each line falls due, so booked lines follow a change made during
        // the flight.
        if (Options.SoundOn) Require<AudioSource>().PlayOneShot(vr_demo_sounds[(int)line], Loudness);
    }
}
