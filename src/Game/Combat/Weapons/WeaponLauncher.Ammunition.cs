/*
 * Counts the cannon's rounds and the guided missiles, and decides when a shot may leave and when a
 * reload follows. The magazine and the stocks live in Settings, while the rack's count belongs to
 * the instance. Shoot_NonVR enters through FireFromMagazine or FireFromRack, which call ReloadSoon
 * on running dry, and ReloadAmmo follows three seconds later. Update also adjusts the counts
 * between shots, through RefillMagazine and HoldBoughtMissilesReady.
 */
namespace Corvane.Game.Combat.Weapons;

public sealed partial class WeaponLauncher
{
    private const int MagazineSize = 50;
    private const int ReloadedLimitMissiles = 2;
    private const int MissilePack = 10;
    private const float ReloadSeconds = 3;
    private const float EmptyRackOpacity = 0.2f;

    /// <summary>What the next reload puts into the magazine.</summary>
    private int ReloadedLimit;


    /// <summary>The missiles in the guided rack. The stored count of this name is the cannon's magazine.</summary>
    private int CurrentLoadedBullets;

    private static int Magazine
    {
        get => Settings.GetInt(Keys.CurrentLoadedBullets);
        set => Settings.SetInt(Keys.CurrentLoadedBullets, value);
    }

    private static int SpareMissiles
    {
        get => Settings.GetInt(Keys.TotalMissilesAmmo);
        set => Settings.SetInt(Keys.TotalMissilesAmmo, value);
    }

    private static int CannonStock => Settings.GetInt(Keys.NoOfCannons);
    private static int GuidedStock => Settings.GetInt(Keys.NoOfGuidedMissiles);
    /// <summary>
    /// Set by ReloadMagazine once the stock is at zero. While it holds, RefillMagazine stops
    /// topping up, so the magazine can really run out.
    /// </summary>
    private static bool IsOnLastMagazine => Settings.GetInt(Keys.LastAmmoBurst) != 0;

    public void ReloadAmmo()
    {
        if (weaponNum == WeaponKind.Guided) ReloadRack();
        else if (weaponNum == WeaponKind.Gun) ReloadMagazine();
    }

    /// <summary>Brings the missile count up to date after a visit to the shop.</summary>
    public void missilespurchased()
    {
        // The stock includes what hangs in the rack.
        GameController.instance?.ShowMissileCount(0, GuidedStock);
        if (GuidedStock > MissilePack) SpareMissiles = GuidedStock;
    }

    private void TakeOverMagazine()
    {
        // Read before the decrement: with 30 in stock and 20 loaded, the limit is 20 and the
        // magazine 19.
        ReloadedLimit = Magazine;
        if (CannonStock is >= 1 and <= MagazineSize && Magazine > 0) Magazine--;
    }

    // The magazine is full again at once. It is the reload box that makes the player wait, and that charges the stock.
    private void RefillMagazine()
    {
        if (IsOnLastMagazine) return;
        if (Magazine == 0) Magazine = MagazineSize;
        ReloadedLimit = Magazine;
    }

    private void FireFromMagazine()
    {
        if (GameController.instance?.ReloaderCannonGO is { IsShown: true }) return;

        bool wasEmpty = Magazine < 1;
        if (!wasEmpty && !FireIsHeld && PassFireGate())
        {
            SpendRound();
            Fire(fromStock: true);
        }

        // Tested in the same call as the shot, because RefillMagazine turns a zero into 50 on the
        // next update. With no stock, only a pull on an already empty magazine asks for a reload.
        bool hasNext = Magazine == 0 && CannonStock >= 1;
        if (hasNext) GameController.instance?.ActiveCannonReloader();
        if (hasNext || wasEmpty) ReloadSoon();
    }

    private static void SpendRound()
    {
        Magazine--;
        if (CannonStock < MagazineSize) GameController.instance?.txtTotalCannons?.SetNumber(0);
        GameController.instance?.ShowBulletCount(Magazine);
        if (IsOnLastMagazine && Magazine == 0) Settings.SetInt(Keys.LastAmmoBurstFired, 1);
    }

    private void ReloadMagazine()
    {
        // A stock of exactly zero still allows one load, which sets LastAmmoBurst and so rules out
        // a second.
        bool loadsLast = CannonStock == 0 && !IsOnLastMagazine;
        if (Settings.GetInt(Keys.LastAmmoBurstFired) != 0 || (CannonStock < 1 && !loadsLast)) return;

        Magazine = ReloadedLimit;
        GameController.instance?.ShowBulletCount(Magazine);
        if (loadsLast) Settings.SetInt(Keys.LastAmmoBurst, 1);
    }

    private void HoldBoughtMissilesReady()
    {
        // While the flag is up, every update puts the rack back to 2 with 8 spare.
        if (!PauseManager.isMissileNotZeroAmmo) return;
        CurrentLoadedBullets = Ammo = ReloadedLimitMissiles;
        SpareMissiles = MissilePack - ReloadedLimitMissiles;
    }

    private void FireFromRack()
    {
        if (CurrentLoadedBullets < 1)
        {
            GameController.instance?.ActiveMissileReloader();
            ReloadSoon();
            return;
        }
        if (FireIsHeld || !PassFireGate()) return;

        // Judged before the stock drops and the flags clear. Outside the demo, a stock of 12 falls
        // to 11, with 0 in the rack and 11 spare; the next pull starts a reload, which makes them
        // 2 and 9.
        bool restack = PauseManager.isMissilesPurchased && GuidedStock > MissilePack;
        if (PauseManager.isMissilesPurchased) PauseManager.isMissilesPurchased = PauseManager.isMissileNotZeroAmmo = false;
        if (!PlayState.IsVrDemo) Settings.AddInt(Keys.NoOfGuidedMissiles, -1);
        if (restack) (Ammo, SpareMissiles) = (0, GuidedStock);

        CurrentLoadedBullets = Ammo;
        GameController.instance?.ShowMissileCount(CurrentLoadedBullets, SpareMissiles);
        MissileTypeStock.SpendOne();
        Fire(fromStock: true);
    }

    private void ReloadRack()
    {
        CurrentLoadedBullets = ReloadedLimitMissiles;
        // A stock of 5 gives 2 and 3 spare; a stock of 1 gives 1 and none.
        Ammo = Calc.Clamp(GuidedStock, 0, ReloadedLimitMissiles);
        SpareMissiles = Math.Max(GuidedStock - ReloadedLimitMissiles, 0);

        if (GameController.instance is not { } mission) return;
        mission.ShowMissileCount(Ammo, SpareMissiles);
        if (Ammo == 0) mission.guidedMissiles?.Object.Parent?.Get<Image>()?.Colour = Colour.White with { A = EmptyRackOpacity };
    }

    private void ReloadSoon()
    {
        // Further pulls during the wait must not queue a second reload.
        if (!IsCallPending(ReloadAmmo)) CallAfter(ReloadSeconds, ReloadAmmo);
    }
}
