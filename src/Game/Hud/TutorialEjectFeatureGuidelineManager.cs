namespace Corvane.Game.Hud;

/// <summary>The tutorial's last lesson: it shoots the jet to pieces, a hit at a time, until the pilot ejects.</summary>
/// <remarks>It must not lie under the tutorial's main panel, which is hidden as it starts.</remarks>
public sealed class TutorialEjectFeatureGuidelineManager : Component
{
    private const float FirstHitDelay = 3;
    private const float SecondsBetweenHits = 2;
    private const int HitDamage = 150;

    private bool nowStartFakeDamage;
    private bool startdamage;

    public static TutorialEjectFeatureGuidelineManager? instance { get => field.OrNull(); private set; }

    public void ejectGuidelineStarts() => CallAfterRealTime(FirstHitDelay, () => nowStartFakeDamage = true);

    protected override void OnCreate() => instance = this;

    protected override void Update()
    {
        if (!nowStartFakeDamage || startdamage || GameController.isPause) return;

        startdamage = true;
        CallAfter(SecondsBetweenHits, stopthedamage);
        if (ImpFunctions.instance is not { isEjectBtnClicked: false, DM_ActiveJet: { } health }) return;

        health.hitBulletEffect();

        // The hits are for show, and the player paid for the armour.
        health.ApplyDamage(HitDamage, Object, passesArmour: true);
    }

    private void stopthedamage() => startdamage = false;
}
