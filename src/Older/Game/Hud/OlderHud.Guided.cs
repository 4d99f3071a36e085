namespace Corvane.Older.Game.Hud;

// The guided-missile button and its pack panel. The launcher is the object tagged "guided".
public abstract partial class OlderHud
{
    public const string FillParameter = "fill";

    private const float SecondsBetweenPresses = 1.5f;
    private const float FirstFillSeconds = 1;
    private const float RefillSeconds = 0.4f;
    private const float EmptyOpacity = 0.5f;

    public SceneObject GMissileBundle = null!;

    /// <summary>The button's face, and the reload that sweeps over it.</summary>
    public Image GuidedFire = null!, GuidedFireFiller = null!;

    /// <summary>Plays the reload while <see cref="FillParameter"/> is set.</summary>
    public Animator? Filler;

    private WeaponLauncher GuidedMissile = null!;

    /// <summary>When the button last acted.</summary>
    private double t;

    /// <summary>The missiles that the mission lends on top of the owned ones.</summary>
    protected virtual int LentMissiles => 0;

    private static int OwnedMissiles => Settings.GetInt(Keys.Older.GuidedMissiles);

    public void FireGMissile()
    {
        if (Clock.Now - t <= SecondsBetweenPresses) return;

        t = Clock.Now;
        if (GuidedMissile.Ammo > 0) Launch();
        else if (!IsDecided) ShowPackPanel(true);
        GreyWhenEmpty();
    }

    public void closeGMissileBundle()
    {
        ShowPackPanel(false);
        GuidedMissile.Ammo = OwnedMissiles;
        if (GuidedMissile.Ammo <= 0) return;

        GuidedFire.Alpha = 1;
        Refill(RefillSeconds);
    }

    public void FillAgain() => GuidedFire.Fill = 1;

    private void ArmGuidedMissiles()
    {
        t = Clock.Now;
        GuidedMissile = SceneObject.FindWithTag(Tags.Older.GuidedLauncher)!.Require<WeaponLauncher>();
        GuidedMissile.Ammo = OwnedMissiles + LentMissiles;
        GreyWhenEmpty();
        Refill(FirstFillSeconds);
    }

    private void Launch()
    {
        GuidedMissile.Shoot();
        if (OwnedMissiles > 0) Settings.AddInt(Keys.Older.GuidedMissiles, -1);
        if (!IsLettered) GuidedMissile.Ammo = OwnedMissiles;
        Refill(RefillSeconds);
    }

    private void ShowPackPanel(bool shown)
    {
        Clock.Rate = shown ? 0 : 1;
        GMissileBundle.SetShown(shown);
        TopBar.SetShown(!shown);
    }

    private void GreyWhenEmpty()
    {
        if (GuidedMissile.Ammo <= 0) GuidedFire.Alpha = EmptyOpacity;
    }

    private void Refill(float seconds)
    {
        Filler?.SetBool(FillParameter, true);
        CallAfter(seconds, disFiller);
    }

    private void disFiller() => Filler?.SetBool(FillParameter, false);
}
