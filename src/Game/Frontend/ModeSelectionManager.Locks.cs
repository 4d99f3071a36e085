namespace Corvane.Game.Frontend;

public sealed partial class ModeSelectionManager
{
    public const float UnlockEffectSeconds = 1.2f;

    private const float MissionsUnlockAfter = 1;
    private const float FreeUnlockAfter = 0.5f;
    private const float NextFreeUnlockAfter = 3;

    /// <summary>
    /// Starts hidden. It is shown on an unlocked card for <see cref="UnlockEffectSeconds"/>, and the cards wait for it.
    /// </summary>
    public SceneObject? UnlockEffectObj;

    /// <summary>Whether the tutorial has been flown with the chosen scheme.</summary>
    public static bool IsTutorialDone => TutorialKeys is var (done, _)
        ? Settings.IsTrue(done)
        : ControlScheme.IsGyro && Settings.IsTrue(Keys.GyroHelpDelivered);

    private bool isInShowingLockEffectState => IsCallPending(delayUnlockMissionsEffect);

    /// <summary>
    /// The keys that say whether the chosen scheme's tutorial is done, and whether the lock has been seen to open.
    /// </summary>
    private static (string Done, string Shown)? TutorialKeys =>
        !ControlScheme.IsVr && ControlScheme.IsTouch ? (Keys.HelpSwipeDelivered, Keys.MissionsUnlockShownTouch)
        : !ControlScheme.IsVr && ControlScheme.IsTilt ? (Keys.HelpDelivered, Keys.MissionsUnlockShownTilt)
        : ControlScheme.IsGamepad ? (Keys.GamepadHelpDelivered, Keys.MissionsUnlockShownGamepad)
        : null;

    private void ShowLocks()
    {
        survival.Show(!PaidMode.Survival.IsUnlocked, refused: ControlScheme.IsGamepad);
        dogFight.Show(!PaidMode.DogFight.IsUnlocked, refused: ControlScheme.IsGamepad);
        multiplayer.Show(!PaidMode.Match.IsUnlocked, refused: ControlScheme.IsGamepad);
        ShowMissionsLock();
        if (!ControlScheme.IsGamepad) CallAfter(FreeUnlockAfter, addedDelayFunc);
    }

    /// <summary>A player who has seen the lock shut gets to see it open, once for each scheme.</summary>
    private void ShowMissionsLock()
    {
        bool opensInView = IsTutorialDone && TutorialKeys is var (_, shown) && Settings.IsFalse(shown);
        missions.Show(locked: !IsTutorialDone || opensInView);
        if (opensInView) CallAfter(MissionsUnlockAfter, delayUnlockMissionsEffect);

        Settings.SetDefault(Keys.MissionsUnlockShownTouch, false);
        Settings.SetDefault(Keys.MissionsUnlockShownTilt, false);
        Settings.SetDefault(Keys.MissionsUnlockShownGamepad, false);
    }

    private void delayUnlockMissionsEffect()
    {
        missions.Show(locked: false);
        if (TutorialKeys is var (_, shown)) Settings.SetFlag(shown, true);
    }

    /// <summary>One mode at a time, so that each gets its effect.</summary>
    private void addedDelayFunc()
    {
        if (PaidMode.Survival is { IsUnlocked: false, IsEarned: true })
        {
            Unlock(PaidMode.Survival, survival);
            CallAfter(NextFreeUnlockAfter, addedDelayFunc);
        }
        else if (PaidMode.DogFight is { IsUnlocked: false, IsEarned: true })
        {
            Unlock(PaidMode.DogFight, dogFight);
        }
    }

    private void Unlock(PaidMode mode, ModeCard card)
    {
        Settings.SetFlag(mode.Key, true);
        card.Show(locked: false);
        if (UnlockEffectObj is not { } effect) return;

        effect.Hide();
        effect.PinTo(card.Card);
        effect.Show();
        CancelCalls(effect.Hide);
        CallAfterRealTime(UnlockEffectSeconds, effect.Hide);
    }
}
