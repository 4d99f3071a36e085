namespace Corvane.Game.Combat.Demo;

/// <summary>Destroys an enemy jet of the demonstration when the autopilot is close enough, with a radio call.</summary>
public sealed class AutoEnemyDead : Component
{
    /// <summary>How close, by the number of kills so far.</summary>
    private static readonly int[] KillRanges = [1000, 1800, 1400];

    /// <summary>A kill calls for a turn away. The autopilot clears it by <see cref="TurnedAway"/>.</summary>
    public static bool yesAutoDead;

    public static AutoEnemyDead? instance { get => field.OrNull(); private set; }

    public static int deadDist => KillRanges[Calc.Clamp(GameController.enemiesKilled, 0, KillRanges.Length - 1)];

    /// <summary>The first kill comes before the autopilot's kill phase, and the others within it.</summary>
    public static bool KillIsDue => AutoPilotController.instance?.isStartAutoDeadNow == GameController.enemiesKilled >= 1;

    /// <summary>The autopilot has turned away from the last kill, and may go after the next.</summary>
    public static void TurnedAway() => yesAutoDead = false;

    protected override void Start() => instance = this;

    protected override void Update()
    {
        bool inRange = SceneObject.FindWithTag(Tags.Player)?.Transform.DistanceTo(Transform) <= deadDist;
        if (!inRange || !KillIsDue || Object.IsDoomed) return;

        int kills = GameController.enemiesKilled;
        if (kills != 1) yesAutoDead = true;
        if (kills > 1) VR_Demo_Sounds.instance?.greatShotSnd();
        else VR_Demo_Sounds.instance?.perfectShotSnd();
        Get<DamageManager>()?.Dead();
        Enabled = false;
    }
}
