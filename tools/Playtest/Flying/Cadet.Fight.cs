namespace Corvane.Playtest.Flying;

// Fighting: the frames and arrows lead it to an enemy, the lock marks say when to fire, and the alert when to drop a flare.
internal sealed partial class Cadet
{
    /// <summary>How far ahead it judges where a frame is going, from the way that it drifts across the screen.</summary>
    private const float TurnLeadSeconds = 0.5f;

    /// <summary>An arrow this far round from straight up means the enemy is above; this far from straight down, behind.</summary>
    private const float ArrowAboveDegrees = 35, ArrowBehindDegrees = 35;

    private const float GunDegrees = 2.5f;
    private const int GunRange = 3000, ClosestMissileShot = 1200;

    // Flat out while it is far, and slower as it closes, so that it has time behind its enemy to aim.
    private const int FarRange = 4500, NearRange = 1800;
    private const float FarThrottle = 1, MidThrottle = 0.62f, NearThrottle = 0.5f;

    private static readonly int MissileFrames = Fingers.FramesIn(4);
    private static readonly int AlertFrames = Fingers.FramesIn(1), FlareFrames = Fingers.FramesIn(2.5);

    private int framesSinceMissile = MissileFrames, framesOfAlert, framesSinceFlare = FlareFrames;

    /// <summary>Which way it turns for an enemy straight behind: it keeps to the side that it last saw it on.</summary>
    private int behindTurn = 1;

    private Vector2? followedArrow;

    /// <summary>Hunts and shoots down whatever the display marks, until the scenario sees the fight over.</summary>
    public void Fight(Func<bool> isOver, double seconds) => Obey(Attack, seen => seen.Enemy, isOver, seconds, "the last kill");

    private void Attack(Glimpse now)
    {
        Defend(now);
        framesSinceMissile++;
        if (now.Enemy is { } enemy)
        {
            followedArrow = null;
            Throttle = enemy.Metres switch { null or > FarRange => FarThrottle, > NearRange => MidThrottle, _ => NearThrottle };
            Aim(enemy, enemy.Elevation, now);
            Shoot(enemy, now);
        }
        else if (Arrow(now.EnemyArrows) is { } arrow)
        {
            Throttle = FarThrottle;
            TurnAfter(arrow, now);
        }
        else
        {
            Steer(0, Climb(0, now));
        }
    }

    /// <summary>Turns the crosshair onto a mark, leading the way that the mark drifts, and makes for a climb.</summary>
    private void Aim(Sighting mark, float climb, Glimpse now)
    {
        Steer(mark.Bearing + markDrift * TurnLeadSeconds, Climb(climb, now));
        if (MathF.Abs(mark.Bearing) > GunDegrees) behindTurn = Math.Sign(mark.Bearing);
    }

    /// <summary>Turns the way that an arrow points: hard, for one at the side or below, which is behind.</summary>
    private void TurnAfter(Vector2 arrow, Glimpse now)
    {
        followedArrow = arrow;
        float round = MathF.Atan2(arrow.X, arrow.Y) * Calc.RadToDeg;
        if (MathF.Abs(round) < ArrowAboveDegrees)
        {
            Steer(round, Climb(SteepestClimb, now));
            return;
        }

        if (MathF.Abs(round) < 180 - ArrowBehindDegrees) behindTurn = Math.Sign(round);
        SteerHard(behindTurn, Climb(0, now));
    }

    /// <summary>Of several arrows it keeps to the one that it was following.</summary>
    private Vector2? Arrow(IReadOnlyList<Vector2> arrows) => arrows.Count == 0
        ? null
        : arrows.MaxBy(arrow => followedArrow is { } kept ? Vector2.Dot(arrow, kept) : arrow.Y);

    private void Shoot(Sighting enemy, Glimpse now)
    {
        bool isInRange = enemy.Metres is < GunRange;
        bool bears = MathF.Abs(enemy.Bearing) < GunDegrees && MathF.Abs(enemy.Elevation - now.NoseElevation) < GunDegrees;
        if (isInRange && (now.CannonLocked || bears)) fingers.Press(Key.Space, fingers.ShortestPress);

        if (!now.MissileLocked || enemy.Metres is not > ClosestMissileShot || framesSinceMissile < MissileFrames) return;
        framesSinceMissile = 0;
        fingers.Press(Key.E, fingers.ShortestPress);
    }

    /// <summary>The briefing's advice: when the missile alert shows, release a flare, and another while it stays.</summary>
    private void Defend(Glimpse now)
    {
        framesOfAlert = now.MissileAlert ? framesOfAlert + 1 : 0;
        if (++framesSinceFlare < FlareFrames || framesOfAlert < AlertFrames) return;
        framesSinceFlare = 0;
        fingers.Press(Key.Q, fingers.ShortestPress);
    }
}
