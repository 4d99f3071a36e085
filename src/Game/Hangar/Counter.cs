namespace Corvane.Game.Hangar;

/// <summary>Counts the text beside it up from zero, in real time, once it comes into view.</summary>
public sealed class Counter : Component
{
    private const float RowSeconds = 1.5f;
    private const float TotalSeconds = 2.5f;
    private const float PauseAfterTotal = 1;

    private float lerp;

    public int Totalvalue { get; init; }

    /// <summary>Set on a total row only, which counts for longer, makes the sound, and calls this when it is done.</summary>
    public Action? TotalCounted { get; init; }

    private float duration => TotalCounted is null ? RowSeconds : TotalSeconds;
    private SceneObject? sond => TotalCounted is null ? null : PauseManager.instance?.soundCounterObj;

    protected override void Start() => sond?.SetShown(Options.SoundOn);

    protected override void Update()
    {
        lerp += Clock.RealDelta / duration;
        int Total = CoinCount.Towards(0, Totalvalue, lerp);
        Require<Text>().SetNumber(Total);
        if (lerp < 1) return;

        Enabled = false;
        if (TotalCounted is not null) CallAfterRealTime(PauseAfterTotal, TotalCounted);
    }

    protected override void OnDisable() => sond?.Hide();
}
