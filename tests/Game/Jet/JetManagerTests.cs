namespace Corvane.Tests.Game.Jet;

/// <summary>Spawning the player's jet, and its fuel and flares.</summary>
public class JetManagerTests : FlightTest
{
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void AStoredJetThatDoesNotExistMeansTheFirst(int number)
    {
        Settings.SetInt(Keys.SelectedJet, number);
        Fly(1);

        Assert.NotNull(Manager.ActiveJet);
        Assert.False(Manager.FliesLateModel);
    }

    /// <summary>The scenes' points are the sea missions', then the tutorial's, then the land missions', then the tall jets'.</summary>
    [Theory]
    [InlineData(Levels.VrDemo, false, "tutorial")]
    [InlineData(9, true, "sea")]
    [InlineData(12, false, "land")]
    [InlineData(14, true, "runway")]
    [InlineData(Levels.Tutorial, false, null)]
    [InlineData(5, false, null)]
    public void EachLevelHasItsSpawnPoint(int level, bool lateModel, string? point)
    {
        int[] sea = [.. LevelEnvironmentTable.LevelsIn(PlayScene.Sea).Order()];
        int[] land = [.. LevelEnvironmentTable.LevelsIn(PlayScene.Land).Order()];
        int? expected = point switch
        {
            "sea" => Array.IndexOf(sea, level),
            "tutorial" => sea.Length,
            "land" => sea.Length + 1 + Array.IndexOf(land, level),
            "runway" => sea.Length + 1 + land.Length,
            _ => null,
        };

        Assert.Equal(expected, SpawnTable.PointOf(level, lateModel));
    }

    /// <summary>A jet that starts standing keeps no landing of the mission before, which no take-off would clear.</summary>
    [Fact]
    public void NothingOfTheLastMissionLeaksIntoTheNext()
    {
        ImpFunctions.isInEjectMode = ImpFunctions.FlareFired = ImpFunctions.isFlareGenerated = JetController.Landed = true;
        StartsInAir = false;
        Fly(1);

        Assert.False(ImpFunctions.isInEjectMode || ImpFunctions.FlareFired || ImpFunctions.isFlareGenerated);
        Assert.False(JetController.Landed);
    }

    [Fact]
    public void UnderTiltTheMissionIsStillSilentAndUnarmedUntilTheCalibration()
    {
        ControlScheme.ChooseFlat(tilt: true);
        Button cannon = new();
        Equip = jet => jet.With(new JetFireScript { jetNormalGun = jet, jetNormalRocket = jet, jetGuidedMissile = jet });
        Fly(1, (scene, mission) => mission.BulletsFireButtonGO = scene.Add("Cannon").With(cannon));

        // A request to an empty magazine greys the button, which shows whether the key got through.
        Settings.SetInt(Keys.CurrentLoadedBullets, 0);
        Hold(Key.X, 1);
        Assert.Equal((0f, true, true), (Clock.Rate, AudioListener.Paused, cannon.Interactable));

        Manager.CalliberateBtn();
        Frames(1);
        Hold(Key.X, 1);
        Assert.Equal((1f, false, false), (Clock.Rate, AudioListener.Paused, cannon.Interactable));
    }

    [Theory]
    [InlineData(50, 0.75f)]
    [InlineData(500, 7.5f)]
    [InlineData(1200, 15)]
    public void FuelBurnsByHeight(float height, float burntInTenSeconds)
    {
        Settings.SetInt(Keys.FuelTankBought, 75);
        Settings.SetFlag(Keys.FuelTank2Selected, true);
        Spawn = new(0, height, 0);
        Fly(1);
        Seconds(10);

        FuelDecreaser fuel = FuelDecreaser.instance!;
        Assert.Equal(fuel.initialTimer - (int)fuel.initialTimer / 4 - burntInTenSeconds, fuel.timeToEndMission, 0.1f);
        Assert.Equal(0, Settings.GetInt(Keys.FuelTankBought));
    }

    [Fact]
    public void OnePressSpendsOneFlareAndLosingControlDoesNotLockTheButton()
    {
        Settings.SetInt(Keys.FlareBought, 2);
        Fly(1);

        Manager.FlareGenerate();
        Manager.FlareGenerate();
        Assert.Equal(1, Settings.GetInt(Keys.FlareBought));

        (Jet.Enabled, Jet.AllowToControlJet) = (false, false);
        Seconds(0.3);
        Jet.AllowToControlJet = true;
        Manager.FlareGenerate();
        Assert.Equal(0, Settings.GetInt(Keys.FlareBought));

        // The view switcher gathers decoys while this flag is up; a press with nothing in stock does not raise it.
        Seconds(0.3);
        Manager.FlareGenerate();
        Assert.False(ImpFunctions.isFlareGenerated);
    }

    /// <summary>A release clears the last decoys; a refused press leaves those that may be luring a missile.</summary>
    [Theory]
    [InlineData(1, false, 0, 0)]
    [InlineData(0, false, 0, 2)]
    [InlineData(2, true, 1, 2)]
    public void OnlyAReleaseClearsTheDecoysThatAreOut(int stock, bool isJustReleased, int stockLeft, int decoysLeft)
    {
        Settings.SetInt(Keys.FlareBought, stock);
        Equip = jet => jet.With(new CameraSwitch
        {
            CockPitCam = jet.AddChild("Seat").With(new Camera()),
            NormalAim = jet.AddChild("Aim"),
            cockpit_InstObj = new("Cockpit",
                () => new SceneObject("Cockpit").Holding(new SceneObject(ObjectNames.CockpitCrosshair))),
        });
        Fly(1);
        if (isJustReleased) Manager.FlareGenerate();

        Place(new SceneObject("Decoy", Tags.FlareDecoy));
        Place(new SceneObject("Decoy", Tags.FlareDecoy));
        Frames(1);
        Manager.FlareGenerate();
        Frames(1);

        int decoys = SceneObject.AllWithTag(Tags.FlareDecoy).Length;
        Assert.Equal((stockLeft, decoysLeft), (Settings.GetInt(Keys.FlareBought), decoys));
    }
}
