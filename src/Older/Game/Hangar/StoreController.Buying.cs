using static Corvane.Game.Core.Keys.Older;

namespace Corvane.Older.Game.Hangar;

// Guns and armour are bought once; health kits and ammunition as often as the coins allow.
public sealed partial class StoreController
{
    private const int GunBundle = 2;
    private const int PiecesPerArmourGrade = 5;

    private static readonly GunRow[] Guns =
    [
        new(Level4Clear, "FIRST UNLOCK LEVEL 5 THEN PURCHASE THIS WEAPON", HandgunBullets, 7),
        new(Level7Clear, "FIRST UNLOCK LEVEL 8 THEN PURCHASE THIS WEAPON", SubmachineGunBullets, 30),
        new(Level7Clear, "FIRST UNLOCK LEVEL 8 THEN PURCHASE ALL THESE WEAPONS", Grenades, 5),
    ];

    // A pack without a count of its own gives the amount on its tag.
    private static readonly (string Stock, int? Rounds)[] Packs =
        [(HandgunBullets, 14), (SubmachineGunBullets, 30), (SniperBullets, 10), (Grenades, null)];

    /// <summary>Not enough coins.</summary>
    public SceneObject buyDialogue = null!;

    public SceneObject gunPurchaseWarningDlg = null!;
    public Text gunPurchaseWarningText = null!;
    public SceneObject? WarningSnd;

    /// <summary>Highlights: of the thing to buy, and of Play after a purchase.</summary>
    public SceneObject? CurrentSelectionEffect, SelectionEffectPlayBtn;

    private bool isGamePlayHealthPurchased;

    public void BuyGun(int index)
    {
        if (Guns.ElementAtOrDefault(index) is not { } gun || !IsUnlocked(gun) || !Pay(weapons, index)) return;

        bool isBundle = index == GunBundle;
        for (int owned = isBundle ? 0 : index; owned <= index; owned++) Settings.SetFlag(Bought(Gun, owned), true);
        Settings.SetInt(gun.Stock, gun.Rounds + (isBundle ? Settings.GetInt(gun.Stock) : 0));
        SelectBtnClicked();
        Refresh(weapons);
        PointAtPlay();
    }

    public void BuyArmour(int index)
    {
        if (!Pay(armour, index)) return;

        CountCoinsDown(armour.Items[index].Price);
        Settings.SetFlag(Bought(Armour, index), true);
        RestoreArmourPieces();
        if (PlayState.InScene(SceneNames.Older.InfantryFirstLevel)) SelectionEffectPlayBtn?.Show();
        SelectBtnClicked();
        Refresh(armour);
    }

    public void BuyHealthKit(int index)
    {
        if (!Pay(healthKits, index)) return;

        int before = Settings.GetInt(TotalHealthKits);
        int after = Settings.AddInt(TotalHealthKits, healthKits.Items[index].Amount);
        healthkitFlasher?.Begin(before, after);
        healthCounterBool = true;
        Settings.SetFlag(Bought(HealthKit, index), false);
        if (!IsOwnScene && !isGamePlayHealthPurchased) SelectionEffectPlayBtn?.Show();
        isGamePlayHealthPurchased = true;
    }

    public void BuyBullets(int index)
    {
        if (!Pay(bullets, index)) return;

        (string stock, int? rounds) = Packs[index];
        CountCoinsDown(bullets.Items[index].Price);
        Settings.AddInt(stock, rounds ?? bullets.Items[index].Amount);
        Settings.SetFlag(Bought(Bullets, index), false);
        if (stock != Grenades) PointAtPlay();
    }

    /// <summary>Equips the gun or the armour that was pressed last, if it is owned.</summary>
    public void SelectBtnClicked()
    {
        ClickSound();
        if (open is null || LastingKindOf(open) is not { } kind || !Owns(open, open.Chosen)) return;

        Settings.SetFlag(EverEquipped(kind, open.Chosen), true);
        Settings.SetInt(Equipped(kind), open.Chosen);
    }

    public void cancelClicked()
    {
        ClickSound();
        buyDialogue.Hide();
    }

    private string? LastingKindOf(StoreShelf shelf) => shelf == weapons ? Gun : shelf == armour ? Armour : null;

    private bool Owns(StoreShelf shelf, int index) => LastingKindOf(shelf) is { } kind && Settings.IsTrue(Bought(kind, index));

    private bool IsUnlocked(GunRow gun)
    {
        if (Settings.Has(gun.Gate)) return true;

        if (Options.SoundOn) WarningSnd?.Show();
        gunPurchaseWarningDlg.Show();
        gunPurchaseWarningText.Value = gun == Guns[0] ? gun.Warning : LocalizationManager.Translate(gun.Warning);
        return false;
    }

    /// <summary>Takes the price of something that is not owned yet, or says that the coins are lacking.</summary>
    private bool Pay(StoreShelf shelf, int index)
    {
        shelf.Chosen = index;
        if (Owns(shelf, index)) return false;
        if (Wallet.TrySpend(shelf.Items[index].Price)) return true;

        ClickSound();
        buyDialogue.Show();
        return false;
    }

    private void RestoreArmourPieces()
    {
        for (int grade = 0; grade < armour.Items.Length; grade++)
        {
            if (!Owns(armour, grade)) continue;

            Settings.SetInt(Bought(BodyArmour, grade), (grade + 1) * PiecesPerArmourGrade);
            Settings.SetInt(Bought(HeadArmour, grade), (grade + 1) * PiecesPerArmourGrade);
        }
    }

    private void CountCoinsDown(int paid)
    {
        cashFlasher?.Begin(Wallet.Balance + paid, Wallet.Balance);
        cashCounterBool = true;
    }

    private void PointAtPlay()
    {
        CurrentSelectionEffect?.Hide();
        SelectionEffectPlayBtn?.Show();
    }

    /// <summary>
    /// The key that must exist before a gun is sold, what is said otherwise, and the ammunition that comes with it.
    /// </summary>
    private sealed record GunRow(string Gate, string Warning, string Stock, int Rounds);
}
