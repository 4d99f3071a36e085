namespace Corvane.Game.Jet;

// What the revive dialogs buy.
public sealed partial class ImpFunctions
{
    public static Colour RevivedColour => SignalColours.Of(HudSignal.Revived);

    /// <summary>Mends the jet, refuels it if it is low as well, and lets play go on.</summary>
    public void ReviveHealth()
    {
        if (ActiveJet is null) return;

        ReviveHealthFromReviveFuel();
        Settings.SetString(Keys.GiveReward, RewardRoute.None);
        GameClock.Release();
        if (IsLow(FuelImage)) Mission.ReviveFuelFromHealth();
        Mission.HideAllRequestDialogue();
    }

    /// <summary>Mends the jet, and no more.</summary>
    public void ReviveHealthFromReviveFuel()
    {
        if (DM_ActiveJet is not { } health) return;

        health.HP = (int)OriginalPlayerHealth;
        health.PlayerDamageSmokeLeftSideGO?.Hide();
        beepingGO?.Hide();
        Blink(false, DamageAnimator, VR_HealthBlinkAnimator_Left, VR_HealthBlinkAnimator_Right);
        Tint(HealthBarPercentage, RevivedColour);
    }
}
