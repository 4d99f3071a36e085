namespace Corvane.Game.Jet;

// The chase is coarse on purpose: long straight runs at the target's height give the player time to look and fire.
public sealed partial class AutoPilotController
{
    private const float DiveStick = 0.4f, ClimbStick = -0.4f, PitchingRate = 2, LevellingRate = 5;
    private const float SearchStick = 0.6f, TurningRate = 2.5f, StraighteningRate = 10;
    private const float LowestDiveHeight = 30;

    // Differences in height from the target: beyond the first it makes for it, within the second it draws away.
    private const float FarGap = 100, NearGap = 50;

    private const float OnTargetAngle = 25;
    private const float TurningRoom = 800;

    private const float ShortestClimbPause = 5, LongestClimbPause = 10;
    private const float ShortestSearchPause = 10, LongestSearchPause = 20;

    // Seconds for which the next search turn, and the next climb or dive, are held off.
    private float timerToRotate, timeToUpDown;

    /// <summary>The way that it circles in search of the target: 0 left, 1 right.</summary>
    private int tempRotateDir;

    private void Chase()
    {
        if (!jet.AllowToControlJet) return;

        if (GoingAfterThisEnemy is not { } target) FillEnemiesArray();
        else if (!PlayState.IsVrDemo) ChaseInMission(target.Transform);
        else if (!Mission.AllEnemiesKilled) ChaseInDemo(target);
    }

    private void ChaseInMission(Transform target)
    {
        switch (HeightAbove(target))
        {
            // A jet takes the player's height by itself. Answering it, the two would chase each other up to the ceiling.
            case >= -FarGap and <= FarGap when target.Object.Get<FlightSystem>() is not null: HoldHeight(); break;
            case > FarGap: ChangeHeight(DiveStick); break;
            case < -FarGap or (>= 0 and <= NearGap): ChangeHeight(ClimbStick); break;
            case > -NearGap and < 0 when jet.Height > LowestDiveHeight: ChangeHeight(DiveStick); break;
            default: HoldHeight(); break;
        }

        TurnOnto(target, OnTargetAngle, TurningRoom);
    }

    private float HeightAbove(Transform target) => jet.Height - target.Position.Y;

    private float AngleOff(Transform target) =>
        Vector3.Angle(Transform.Forward, target.PrecisePosition - Transform.PrecisePosition);

    private void ChangeHeight(float stick)
    {
        if (HasRunOut(ref timeToUpDown)) y = y.EasedTo(stick, PitchingRate);
    }

    private void HoldHeight()
    {
        timeToUpDown = Rng.Range(ShortestClimbPause, LongestClimbPause);
        y = y.EasedTo(0, LevellingRate);
    }

    // It circles one way, whichever way the target lies, until the target is near the nose.
    private void TurnOnto(Transform target, float onTargetAngle, float turningRoom)
    {
        if (AngleOff(target) < onTargetAngle)
        {
            timerToRotate = Rng.Range(ShortestSearchPause, LongestSearchPause);
            FlyStraight();
        }
        else if (HasRunOut(ref timerToRotate) && Transform.DistanceTo(target) > turningRoom)
        {
            x = x.EasedTo(tempRotateDir == 0 ? -SearchStick : SearchStick, TurningRate);
        }
    }

    private void FlyStraight()
    {
        x = x.EasedTo(0, StraighteningRate);
        ChooseSearchSide();
    }

    private void ChooseSearchSide() => tempRotateDir = Rng.Range(0, 2);

    private static bool HasRunOut(ref float timer)
    {
        if (timer > 0) timer -= Clock.Delta;
        return timer <= 0;
    }
}
