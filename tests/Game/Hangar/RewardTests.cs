/*
 * Tests three ways of being rewarded: the hourly wheel, coins for watching an advert, and the
 * stars shown after a win. The wheel's tests follow a prize from the press, when it is stored as
 * owed, through the stop to the credit, and close the screen at different moments in between. The
 * other two press a test key with the test mode off and on. OpenWheel builds the wheel with its
 * cooldown, pointer and balance label.
 */
namespace Corvane.Tests.Game.Hangar;

/// <summary>The wheel, the free coins and the stars of a win.</summary>
public sealed class RewardTests : HangarTest
{
    [Theory]
    [InlineData("left open")]
    [InlineData("closed while turning")]
    [InlineData("closed before the credit")]
    public void TheWheelPaysTheSegmentUnderItsPointerOnceAnHour(string ending)
    {
        (SceneObject screen, spin wheel) = OpenWheel();
        Coins = 0;
        wheel.button();
        Seconds(2);
        while (ending != "closed while turning" && wheel.isspining) Frames(1);
        // The credit follows some time after the wheel stops. Five seconds is enough for it to
        // come while the screen is open, and 1.5 seconds closes the screen before it.
        Seconds(ending == "left open" ? 5 : 1.5);
        screen.Hide();
        screen.Show();
        // A second press within the hour, which must neither turn the wheel nor pay again.
        wheel.button();
        Seconds(5);

        float roll = wheel.Transform.LocalEulerAngles.Z;
        // The expected segment is worked out from the wheel's angle, not from what the pointer
        // reports. DeltaAngle wraps round, so a segment at 359 degrees counts as 1 degree from the
        // pointer, not 359.
        int segment = Enumerable.Range(0, trigger.arr.Count).MinBy(i => MathF.Abs(Calc.DeltaAngle(0, roll + trigger.AngleOf(i))));
        Assert.Equal((trigger.arr[segment], false, true), (Coins, wheel.isspining, wheel.SpinWheelTopBarBackBtn.Interactable));

        // The label must follow the balance when something other than the wheel changes it.
        Coins = 7;
        Frames(1);
        Assert.Equal("7", wheel.gameTotalScore.Require<Text>().Value);
    }

    /// <summary>What a program that is killed at any moment of a spin leaves behind: the hour spent and the prize owed.</summary>
    [Fact]
    public void FromThePressTheWheelOwesThePrizeThatItComesToRestOn()
    {
        const int Spins = 12;
        // The first key holds a prize promised but not yet paid, the second tells that the hour is
        // running. Both are read straight after the press, before any frame has passed.
        string owed = Deliveries.OwedKeyOf(Keys.TotalCash), cooldownRuns = spin.CooldownName + "StatusCheckTime";
        (_, spin wheel) = OpenWheel();
        var prizes = new List<int>();
        for (int turn = 0; turn < Spins; turn++)
        {
            Coins = 0;
            wheel.button();
            (int promise, bool isHourSpent) = (Settings.GetInt(owed), Settings.IsTrue(cooldownRuns));
            while (wheel.isspining) Frames(1);
            // The promise is made at the press, so the wheel has to stop on exactly that prize. A
            // mismatch would pay something other than what the player sees.
            Assert.Equal((wheel.Pointer.rewardcoin, true), (promise, isHourSpent));

            Seconds(5);
            // Once the coins are in, the debt must be gone, or it could be paid a second time.
            Assert.Equal((promise, false), (Coins, Settings.Has(owed)));
            prizes.Add(promise);
            // Ends the cooldown; without it the next press would be refused and no new prize
            // promised.
            LetTimePass(TimeSpan.FromHours(1));
            Frames(1);
        }

        // Each spin starts where the last one stopped, with a slowing of its own.
        Assert.True(prizes.Distinct().Count() > 1, string.Join(", ", prizes));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, VideoManager.FreeCoins)]
    public void TheKeyPaysFreeCoinsOnlyInTheTestMode(bool testMode, int paid)
    {
        var offer = Place(new VideoManager
        {
            VideoButtonFreeCoins = Place(new Button()),
            FreeCoinsButtonText = Label(),
            priceTxt = Label(),
        });
        Place(new AdInitialization());
        Place(new AdsManager { service = Place(new LocalAdvertProvider { Frame = Box(), Cards = [Box()] }) });
        (MenuManager.isGameTestMode, Coins) = (testMode, 0);
        Seconds(1);
        offer.RewardedVideo_CAll_FreeCoins();
        Strike(Key.P);
        // The advert is still running here, so only the key can have paid.
        Assert.Equal(paid, Coins);

        Seconds(LocalAdvertProvider.RewardedSeconds + 2);
        // By now the advert has ended too. The total is one payment in both modes, so a reward
        // taken early with the key is not given again at the end.
        Assert.Equal((VideoManager.FreeCoins, false), (Coins, offer.VideoButtonFreeCoins.Interactable));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void TheDownArrowRewindsTheStarsOnlyInTheTestMode(bool testMode, int starsLeft)
    {
        Settings.SetFlag(Keys.FxQuality, true);
        MenuManager.isGameTestMode = testMode;
        PlayState.ChooseLevel(Levels.Tutorial);
        var stars = Place(new starFxController { starFX = [Box(), Box(), Box()] });
        Seconds(2);
        // The key is pressed and not released, so the rewind has to come from the press alone.
        Engine.Input.PostKey(Key.Down, isDown: true);
        Frames(2);

        Assert.Equal(starsLeft, stars.starFX.Count(star => star.IsShown));
    }

    private static (SceneObject Screen, spin Wheel) OpenWheel()
    {
        // The screen bears the cooldown's name, which is also the start of the settings key that
        // the test of the owed prize reads.
        var screen = new SceneObject(spin.CooldownName).With(new TimeManager());
        spin wheel = screen.AddChild("Wheel").Add(new spin
        {
            Pointer = Place(new trigger { txt = Label() }),
            SpinBtn = Place(new Button()),
            SpinWheelTopBarBackBtn = Place(new Button()),
            gameTotalScore = screen.AddChild("Balance").With(new Text()).Add(new CoinsFlasherManager()),
        });
        // Placed last, when the wheel and the balance label are already its children, so that they
        // start together.
        return (Place(screen), wheel);
    }
}
