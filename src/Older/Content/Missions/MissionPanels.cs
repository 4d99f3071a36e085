/*
 * Builds the dialogs of a mission and hands each to the rule that shows it: pause, win, loss and
 * the guided missile offer to the hud, the missile offer to the fire controller, the boost offer
 * to the booster. Buttons call back into those same rules. A purchase goes through the wallet and
 * the settings, so the bought stock is stored outside the scene.
 */
using Corvane.Content.Sounds.Music;
using Corvane.Older.Game.Frontend;
using Corvane.Older.Game.Hud;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Older.Content.Missions;

/// <summary>An older mission's pause menu, results and pack offers. The referee answers Escape for all of them.</summary>
internal static class MissionPanels
{
    /// <summary>
    /// Room for three buttons with a gap each, the most that a row here holds, and 48 over for the
    /// edges.
    /// </summary>
    private const float Wide = 3 * (ButtonWidth + Gap) + 48;

    private static readonly Pack GuidedMissiles = new("Guided missiles", Icons.Missile, Keys.Older.GuidedMissiles, 3, 300);
    private static readonly Pack Missiles = new("Missiles", Icons.Rocket, Keys.Older.Missiles, 10, 200);
    private static readonly Pack Boosts = new("Boosts", Icons.Bolt, Keys.Older.Boosts, 4, 100);

    public static void AddTo(Scene scene, MissionRules rules, OlderMission mission)
    {
        OlderHud hud = rules.Hud;
        SceneObject panels = scene.Add(Screen("OlderPanels", ScreenOrder.PauseAndResults,
            Pause(hud, mission).Keep(out hud.PauseMenu),
            Won(hud, mission).Keep(out hud.MC),
            Lost(hud, mission).Keep(out hud.MF),
            Offer(GuidedMissiles, hud.closeGMissileBundle).Keep(out hud.GMissileBundle),
            Offer(Missiles, rules.Fire.closeMissileBundle).Keep(out rules.Fire.MissileBundle)));
        // Added after the others because only the plain chain has a booster to receive it.
        if (rules.Booster is { } booster) booster.BoosterBundle = panels.AddChild(Offer(Boosts, booster.HideBoosterBundle));
    }

    private static SceneObject Pause(OlderHud hud, OlderMission mission) => Dialog("OlderPause", "Paused", Wide,
            Heading(mission.Title).Coloured(Palette.AmberLight),
            Label(mission.Task),
            Row(Menu(hud), Replay(hud), PrimaryButton("RESUME", hud.unpause, Icons.Play).Default()))
        .With(new DialogSounds());

    private static SceneObject Won(OlderHud hud, OlderMission mission)
    {
        // The last mission has nothing to follow it, so NEXT is left out and the default passes to
        // MENU. With a count of 6, missions 1 to 5 offer NEXT.
        SceneObject[] ways = mission.Number < SceneNames.Older.MissionCount
            ? [Menu(hud), Replay(hud), PrimaryButton("NEXT", hud.next, Icons.Next).Default()]
            : [Replay(hud), Menu(hud).Default()];
        // The stars are read when the dialog is shown, not when it is built, since the result is
        // not known until the mission ends.
        return Dialog("OlderWin", "Mission complete", Wide,
                OlderWidgets.StarBar(88, out Image stars), Heading(mission.Title).Coloured(Palette.AmberLight), Row(ways))
            .With(new WhenShown(() => stars.Fill = Settings.GetFloat(Keys.Older.Star(mission.Number))), Sting(Stings.Win));
    }

    private static SceneObject Lost(OlderHud hud, OlderMission mission) => Dialog("OlderLoss", "Mission failed",
            Emblem.Of(Icons.Skull, 96, Palette.Danger), Label(mission.Task), Row(Menu(hud), Replay(hud).Default()))
        .With(Sting(Stings.Fail));

    private static SceneObject Menu(OlderHud hud) => QuietButton("MENU", hud.Menu, Icons.Home);

    private static SceneObject Replay(OlderHud hud) => SecondaryButton("REPLAY", hud.replay, Icons.Restart);

    /// <summary>
    /// Silences the background music and the jet before the tune, so that they do not sound
    /// together. They are silenced even when music is off; only the tune depends on that option.
    /// </summary>
    private static WhenShown Sting(AudioClip clip) => new(() =>
    {
        GameController.instance?.BGMusicGO?.Enabled = false;
        Combatants.Player.Switch<AudioSource>(false);
        if (Options.MusicOn) Sound.Play(clip);
    });

    private static SceneObject Offer(Pack pack, Action close)
    {
        SceneObject refusal = OlderWidgets.Passing("Not enough coins", Icons.Coin);
        void Buy()
        {
            // Payment comes first: if the coins do not suffice, the refusal is shown, the stock
            // stays as it was and the offer remains open.
            if (!Wallet.TrySpend(pack.Price))
            {
                refusal.Show();
                return;
            }

            // Adds to the stock instead of replacing it: 2 missiles and a pack of 10 make 12.
            Settings.AddInt(pack.Key, pack.Size);
            if (Options.SoundOn) Sound.Play(InterfaceSounds.Purchase);
            close();
        }

        // Close is the default button, so confirming without choosing spends nothing. The refusal
        // is held by the dialog and appears with it.
        return Dialog(pack.Name, pack.Name,
                Row(Emblem.Of(pack.Icon, 88, Palette.Amber),
                    Value(FormattableString.Invariant($"+{pack.Size}")).TypeSize(40).Tall(60),
                    CoinBalance.Chip()).FullWidth(),
                Row(QuietButton("Close", close).Default(), BuyButton("BUY", FormattableString.Invariant($"{pack.Price}"), Buy)))
            .Holding(refusal);
    }

    /// <summary>So many of something for so many coins, added to the stock under a key.</summary>
    private sealed record Pack(string Name, Texture Icon, string Key, int Size, int Price);
}
