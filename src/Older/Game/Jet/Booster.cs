/*
 * Turns a stored number of boosts into timed pushes of the jet. BoostStart and BoostStop only set
 * the wish to boost, and Update drains the bar, spends boosts and slides the jet. The setting
 * Keys.Older.Boosts is the true count, and BoosterCount and RemainingTime are refreshed from it by
 * TakeNextBoost. Asking for a boost with none left opens a panel that holds the game until
 * HideBoosterBundle.
 */
using Corvane.Older.Game.Hud;

namespace Corvane.Older.Game.Jet;

/// <summary>
/// The older missions' boost: while its bar lasts, the jet slides ahead along its parent's z, and afterwards back.
/// </summary>
public sealed class Booster : Component
{
    private const int FirstBoosts = 4;
    private const float SlideRate = 2;
    private const float SpentSeconds = 0.1f;

    /// <summary>The length of one boost in seconds.</summary>
    public float BoostTime = 5;

    public float Forwarddeviation = 10;
    public int forwardLimit = 30;
    public Image BoosterImage = null!;
    public SceneObject BoosterBundle = null!, topBar = null!;
    public AudioSource? BoosterSound;

    private SceneObject? Player_;

    public bool boost { get; private set; }
    public int BoosterCount { get; private set; }
    public float RemainingTime { get; private set; }

    /// <summary>Slides only a part of the player, for a jet that is its own carriage.</summary>
    public void SlideOnly(SceneObject airframe) => Player_ = airframe;

    public void BoostStart()
    {
        boost = true;
        if (BoosterCount == 0 && !OlderHud.IsDecided) showBoosterBundle();
        else if (BoosterCount > 0 && Options.SoundOn) BoosterSound?.Play();
    }

    public void BoostStop()
    {
        boost = false;
        BoosterSound?.Stop();
    }

    public void showBoosterBundle()
    {
        GameClock.Hold();
        BoosterBundle.Show();
        topBar.Hide();
    }

    /// <summary>
    /// Clears the wish that opened the panel, then reads the stored count again so that boosts
    /// added meanwhile take effect at once.
    /// </summary>
    public void HideBoosterBundle()
    {
        boost = false;
        GameClock.Release();
        TakeNextBoost();
        BoosterBundle.Hide();
        topBar.Show();
    }

    protected override void Start()
    {
        // Keeps a part already chosen through SlideOnly.
        Player_ ??= SceneObject.FindWithTag(Tags.Player);
        Settings.SetDefault(Keys.Older.Boosts, FirstBoosts);
        TakeNextBoost();
    }

    protected override void Update()
    {
        BoosterImage.Fill = RemainingTime / BoostTime;
        if (boost && RemainingTime <= 0) BoostStop();
        if (boost) RemainingTime -= Clock.Delta;

        bool isPushing = boost && RemainingTime > 0;
        // A boost is spent when its bar runs out, or when it is let go with 0.1 seconds or less
        // left. Let go at 2 seconds, it keeps them for the next push. If boosts remain, the bar
        // refills while boost stays true, so a held button runs on into the next one.
        if (!isPushing && RemainingTime <= SpentSeconds && BoosterCount > 0) SpendBoost();
        if (Player_.OrNull() is { } jet && (isPushing || !boost)) Slide(jet.Transform);
    }

    private void SpendBoost()
    {
        if (Settings.GetInt(Keys.Older.Boosts) > 0) Settings.AddInt(Keys.Older.Boosts, -1);
        TakeNextBoost();
    }

    private void TakeNextBoost()
    {
        // A negative stored count is taken as none.
        BoosterCount = Math.Max(Settings.GetInt(Keys.Older.Boosts), 0);
        RemainingTime = BoosterCount > 0 ? BoostTime : 0;
    }

    private void Slide(Transform jet)
    {
        float z = jet.LocalPosition.Z;
        // With the default 10 and a frame of 0.02 seconds the step is 10 * 0.04 = 0.4 units. The
        // clamp keeps a long frame from moving more than 10.
        float step = Forwarddeviation * Calc.Clamp01(SlideRate * Clock.Delta);
        if (!boost) z = MathF.Max(z - step, 0);
        else if (z < forwardLimit) z += step;
        jet.LocalPosition = jet.LocalPosition with { Z = z };
    }
}
