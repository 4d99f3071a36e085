namespace Corvane.Platform.Animation;

/// <summary>Plays one clip at a time. The rules set its parameters; the scene says which value starts which clip.</summary>
/// <remarks>Enabling it, or showing its object, starts the opening clip afresh. Parameters keep their values.</remarks>
public sealed class Animator(Clip? opening = null) : Component
{
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<Cue> cues = [];
    private Clip? lastClip;
    private bool isPlaying;
    private int direction;

    /// <summary>Whether it runs on while the game clock is slowed or stopped.</summary>
    public bool RealTime { get; set; }

    /// <summary>Whether it goes back to its clip's first pose when disabled, as a blinker must, or freezes.</summary>
    public bool RewindsWhenDisabled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip that is playing, if any.</summary>
    public Clip? Current => isPlaying ? lastClip : null;

    /// <summary>How far into its clip it is, 0..1.</summary>
    public float Progress { get; private set; }

    /// <summary>Plays a clip from its start whenever a parameter takes a value.</summary>
    public Animator On(string parameter, int value, Clip clip) =>
        With(new Cue(parameter, value, clip, Direction: 1, Restarts: true));

    public Animator On(string parameter, bool value, Clip clip) => On(parameter, value ? 1 : 0, clip);

    /// <summary>Runs a clip forwards or backwards from wherever it stands, as a door or a gear leg moves.</summary>
    public Animator Swing(string parameter, int forwards, int backwards, Clip clip) =>
        With(new Cue(parameter, forwards, clip, Direction: 1, Restarts: false))
            .With(new Cue(parameter, backwards, clip, Direction: -1, Restarts: false));

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    /// <summary>Setting the value that a parameter has already changes nothing, so it may be set every frame.</summary>
    public void SetInteger(string parameter, int value)
    {
        if (value == GetInteger(parameter)) return;
        parameters[parameter] = value;
        foreach (Cue cue in cues)
            if (cue.Parameter == parameter && cue.Value == value) Follow(cue);
    }

    public void Play(Clip clip) => Begin(clip, progress: 0, towards: 1);

    protected override void OnEnable()
    {
        if (opening is not null) Play(opening);
        foreach (Cue cue in cues)
            if (cue.Value != 0 && cue.Value == GetInteger(cue.Parameter)) Follow(cue);
    }

    protected override void OnDisable()
    {
        if (RewindsWhenDisabled) lastClip?.Pose(0);
    }

    protected override void Animate()
    {
        if (Current is not { } clip) return;

        float elapsed = Speed * (RealTime ? Clock.RealDelta : Clock.Delta);
        float progress = Progress + direction * (clip.Seconds > 0 ? elapsed / clip.Seconds : 1);
        Progress = clip.Loops ? Calc.Repeat(progress, 1) : Calc.Clamp01(progress);
        clip.Pose(Progress);
        if (!clip.Loops && Progress == (direction > 0 ? 1 : 0)) Finish(clip);
    }

    private Animator With(Cue cue)
    {
        cues.Add(cue);
        return this;
    }

    private void Follow(Cue cue) => Begin(cue.Clip, !cue.Restarts && cue.Clip == lastClip ? Progress : 0, cue.Direction);

    private void Begin(Clip clip, float progress, int towards) =>
        (lastClip, Progress, direction, isPlaying) = (clip, progress, towards, true);

    private void Finish(Clip clip)
    {
        isPlaying = false;
        if (clip.Next is { } next) Play(next);
        clip.Finished?.Invoke();
    }

    /// <summary>What to play when a parameter takes a value.</summary>
    private readonly record struct Cue(string Parameter, int Value, Clip Clip, int Direction, bool Restarts);
}
