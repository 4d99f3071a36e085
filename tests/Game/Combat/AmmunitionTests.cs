/*
 * Counts the shots that cannon, rack and rocket pod let off and compares them with the stock left
 * in Settings. The launchers here all fire the Counted template, whose factory raises the shots
 * field, so one number covers every launcher in a test. The Cannon and Rack helpers store the
 * stock first and then mount the launcher, and Repeat plays a trigger held down for some seconds.
 */
namespace Corvane.Tests.Game.Combat;

/// <summary>Rates of fire, and what each shot takes from the stock.</summary>
public sealed class AmmunitionTests : CombatTest
{
    private int shots;

    /// <summary>
    /// Each read builds a new template, but its factory adds to the same field. The object it makes
    /// has no body or damage, so it hits nothing.
    /// </summary>
    private Template Counted => new("shot", () =>
    {
        shots++;
        return new SceneObject("shot");
    });

    /// <summary>
    /// 50 loaded rounds and 100 in stock make 150 shots. At about five a second they take some 30
    /// seconds, so 60 leave time for the reloads.
    /// </summary>
    [Fact]
    public void AHeldTriggerFiresEveryRoundOnceAndNoneWhileTheReloadBoxShows()
    {
        Fight();
        WeaponLauncher cannon = Cannon(stock: 100);

        for (int frame = 0; frame < 60 * Engine.FramesPerSecond; frame++)
        {
            (int before, bool reloading) = (shots, Mission.ReloaderCannonGO!.IsShown);
            cannon.Shoot_NonVR();
            Assert.False(reloading && shots > before);
            Frames(1);
        }

        Assert.Equal(150, shots);
        Assert.Equal([0, 0, 1], new[] { Keys.NoOfCannons, Keys.CurrentLoadedBullets, Keys.LastAmmoBurstFired }.Select(Stored));
    }

    /// <summary>
    /// With 0.2 seconds between shots, four seconds hold 20 of them, or 19 if whole frames stretch
    /// the gaps a little.
    /// </summary>
    [Fact]
    public void ShotsAreTwiceTheFireRateApart()
    {
        Fight();
        WeaponLauncher cannon = Cannon(stock: 500);

        Repeat(cannon.Shoot_NonVR, seconds: 4);

        Assert.InRange(shots, 19, 20);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AShotThatIsHeldBackCostsNothing(bool killCamera, bool atCeiling)
    {
        Fight();
        Settings.SetInt(Keys.NoOfMissiles, 4);
        WeaponLauncher cannon = Cannon(stock: 500), rack = Rack(stock: 5);
        // The flags below are set only after all three launchers have started, and either one
        // alone must stop them all.
        WeaponLauncher pod = Mount(ObjectNames.RocketPod, new WeaponLauncher { Missile = Counted, FiniteAmmo = true });
        (WeaponLauncher.DontFireNow, Mission.UpperLimitCross) = (killCamera, atCeiling);

        cannon.Shoot_NonVR();
        rack.Shoot_NonVR();
        pod.Shoot();

        Assert.Equal(0, shots);
        Assert.Equal([50, 5, 4], new[] { Keys.CurrentLoadedBullets, Keys.NoOfGuidedMissiles, Keys.NoOfMissiles }.Select(Stored));
    }

    /// <summary>
    /// Of five missiles two go in the first three seconds, leaving "3". In the end the two AAM are
    /// spent before any AGM, which give the other three: 4 - 3 = 1 left.
    /// </summary>
    [Fact]
    public void TheRackFiresTheStockTwoAtATimeAndSpendsTheTypesInOrder()
    {
        Fight();
        foreach (string type in new[] { Keys.MSLBought, Keys.AAMBought, Keys.AGMBought }) Settings.SetInt(type, 0);
        Settings.SetInt(Keys.AAMBought, 2);
        Settings.SetInt(Keys.AGMBought, 4);
        WeaponLauncher rack = Rack(stock: 5);

        Repeat(rack.Shoot_NonVR, seconds: 3);
        Assert.Equal((2, "3"), (shots, Mission.guidedMissiles!.Value));
        Repeat(rack.Shoot_NonVR, seconds: 15);

        Assert.Equal((5, "0"), (shots, Mission.guidedMissiles.Value));
        Assert.Equal([0, 0, 1], new[] { Keys.NoOfGuidedMissiles, Keys.AAMBought, Keys.AGMBought }.Select(Stored));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void MissilesBoughtInFlightAreCountedRightAndBringNoFreeRockets(int stock)
    {
        Fight();
        Settings.SetInt(Keys.NoOfMissiles, 0);
        WeaponLauncher pod = Mount(ObjectNames.RocketPod, new WeaponLauncher { Missile = Counted, FiniteAmmo = true });
        WeaponLauncher rack = Rack(stock);

        // Going by the value given here, isMissileNotZeroAmmo is true when the rack was empty
        // before the purchase, whatever its name suggests.
        Settings.AddInt(Keys.NoOfGuidedMissiles, 10);
        (PauseManager.isMissilesPurchased, PauseManager.isMissileNotZeroAmmo) = (true, stock == 0);
        rack.missilespurchased();
        Assert.Equal($"{stock + 10}", Mission.guidedMissiles!.Value);

        // The pod has no rockets and shares the counter with the rack, so a total of one shot
        // proves that the pod stayed silent. With a stock of 3 the display goes from 13 to 12.
        Repeat(pod.Shoot, seconds: 1);
        rack.Shoot_NonVR();
        Assert.Equal((1, $"{stock + 9}"), (shots, Mission.guidedMissiles.Value));
    }

    private static int Stored(string key) => Settings.GetInt(key);

    private void Repeat(Action trigger, int seconds)
    {
        for (int frame = 0; frame < seconds * Engine.FramesPerSecond; frame++)
        {
            trigger();
            Frames(1);
        }
    }

    private WeaponLauncher Cannon(int stock)
    {
        Settings.SetInt(Keys.NoOfCannons, stock);
        Settings.SetInt(Keys.CurrentLoadedBullets, 50);
        return Mount(ObjectNames.Cannon, new WeaponLauncher { Missile = Counted });
    }

    private WeaponLauncher Rack(int stock)
    {
        Settings.SetInt(Keys.NoOfGuidedMissiles, stock);
        return Mount(ObjectNames.GuidedRack, new WeaponLauncher { Missile = Counted, FiniteAmmo = true });
    }
}
