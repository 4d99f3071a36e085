namespace Corvane.Older.Game.Jet;

/// <summary>Plays a clip on the sound source beside it, at once or after a wait, and perhaps again and again.</summary>
public sealed class SoundPlayTime_Flare : Component
{
    public AudioClip sound01 = null!;
    public bool playOnAwake;
    public float waitTime;

    /// <summary>Whether it plays again every <see cref="loopWaitTime"/> seconds.</summary>
    public bool loopCheck;

    public float loopWaitTime = 1;

    /// <summary>Blocks the timed plays.</summary>
    public bool flag;

    private float timer;
    private float loopTime;

    protected override void Start()
    {
        if (playOnAwake) Play();
    }

    protected override void Update()
    {
        loopTime -= Clock.Delta;
        timer += Clock.Delta;
        if (timer >= waitTime && loopTime <= 0 && !flag) Play();
    }

    private void Play()
    {
        Require<AudioSource>().PlayOneShot(sound01);
        loopTime = loopWaitTime;
        Enabled = loopCheck;
    }
}
