namespace Corvane.Game.Jet;

/// <summary>The touchdown that ends a mission. It counts only once every enemy is down.</summary>
public sealed class LandingDetector : TouchdownZone
{
    private const float CompletionSeconds = 4;
    private const float ArrestedSpeed = 250;
    private const float ArrestedKnotsPerFrame = 40;

    /// <summary>The jet has touched down in this mission.</summary>
    public static bool iscollide { get; private set; }

    private static bool isCarrierLanding => PlayState.Row is { LandsOnCarrier: true } || PlayState.IsVrDemo;

    /// <summary>The knots a second that a runway takes off a jet that touched down at a speed.</summary>
    internal static float Deceleration(float speed, int level) => speed switch
    {
        < 500 or > 2000 => LevelEnvironmentTable.RowOf(level) is { IsAirfieldMission: true } ? 300 : 40,
        < 1000 => 120,
        < 1500 => 190,
        _ => 300,
    };

    protected override void OnCreate() => GameController.ClearAtMissionStart(ClearLastMission);

    protected override void OnTouchdown(JetController jet)
    {
        if (iscollide || !Mission.AllEnemiesKilled) return;

        iscollide = true;
        Catch(jet, Deceleration(jet.sp, PlayState.Level));
        CallAfter(CompletionSeconds, LandingComplete);
    }

    protected override void Update()
    {
        if (!allowtoapplybrakes || JetController.instance is not { } jet) return;

        if (!isCarrierLanding) SlowDown(jet);
        else if (jet.sp > ArrestedSpeed) jet.sp -= ArrestedKnotsPerFrame;
    }

    private void LandingComplete()
    {
        if (!GameController.isMissionFail) GameController.ClaimWin();
    }

    private static void ClearLastMission() => iscollide = false;
}
