namespace Corvane.Game.Mission;

/// <summary>Holds survival's two pieces of music for the sound source beside it; the wave spawner swaps them.</summary>
public sealed class survivalModeMusicSettings : Component
{
    public AudioClip musicGameplay = null!;
    public AudioClip EnemiesTimeaudioclipgameplay = null!;

    public static survivalModeMusicSettings? instance { get => field.OrNull(); private set; }

    protected override void OnCreate()
    {
        instance = this;
        if (PlayState.IsSurvival) Require<AudioSource>().Clip = musicGameplay;
    }
}

/// <summary>Keeps a sound off in the match's lobby, and switches it on when the flight begins.</summary>
public sealed class MultiplayerSoundCtrl : Component
{
    public SceneObject obj = null!;

    private bool isCheck;

    protected override void Update()
    {
        if (!PlayState.IsMatch) return;

        bool flying = GameController.instance?.gameplayPanel is { IsActive: true };
        if (!flying || !isCheck) obj.Switch<AudioSource>(flying);
        isCheck = flying;
    }
}

/// <summary>Silences the sound source beside it when the dog fight is lost.</summary>
public sealed class dogfightVolumeMnager : Component
{
    protected override void Start()
    {
        if (!GameController.isMissionFail) AudioListener.Volume = 1;
    }

    protected override void Update()
    {
        if (GameController.isMissionFail) Object.Switch<AudioSource>(false);
    }
}
