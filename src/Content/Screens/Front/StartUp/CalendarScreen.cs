/*
 * Builds the daily reward calendar and connects it to the rules that run it. Build first makes a
 * DailyRewardUI for each day, then places their cells in the grid and stores the buttons, notices
 * and coin effects in the DailyRewardsInterface. Nothing here decides which day is due: the cells
 * start in a neutral state and the rules change them through the stored parts. Collect calls
 * DailyRewards, while Continue calls the interface itself.
 */
using Corvane.Content.Screens.Front.Art;
using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Front.StartUp;

/// <summary>The thirty days of the daily reward.</summary>
internal static class CalendarScreen
{
    /// <summary>
    /// Thirty days make three rows of ten.
    /// </summary>
    private const int DaysToARow = 10;
    /// <summary>
    /// This must match the number of heaps below, because Day scales its index by it: a larger
    /// number would run past the end of Heaps, a smaller one would leave the biggest heaps unused.
    /// </summary>
    private const int MostCoinsDrawn = 6;
    /// <summary>
    /// Ten cells of 112 with nine gaps of 8 take 1192, which just fits the column's width of 1200.
    /// </summary>
    private const float CellWidth = 112, CellHeight = 136;

    /// <summary>Where the coins of a growing heap lie, back to front, for each size of heap.</summary>
    private static readonly Vector2[][] Heaps =
    [
        [new(0, 0)],
        [new(-10, 4), new(10, -4)],
        [new(0, 9), new(-15, -6), new(15, -6)],
        [new(0, 11), new(-20, 0), new(20, 0), new(0, -9)],
        [new(-12, 10), new(12, 10), new(-24, -6), new(24, -6), new(0, -8)],
        [new(0, 14), new(-15, 5), new(15, 5), new(-27, -8), new(27, -8), new(0, -10)],
    ];

    public static SceneObject Build(DailyRewards rewards, DailyRewardsInterface screen)
    {
        // The days are made before the screen because the grid reads this array. They are in
        // calendar order from day 1, so day n is at index n - 1.
        screen.ourDaysObj = [.. Enumerable.Range(1, DailyRewards.Days).Select(Day)];
        // Collect starts visible, while Continue and the notice about the next reward start
        // hidden, so the rules have to swap them once the prize is claimed.
        return Screen("Calendar", 1,
            Covers.Sky(), Covers.Shade(0.25f),
            TopBar("TopBar", Icon(Icons.Calendar, 32, Palette.Amber), ScreenTitle("Daily Reward"),
                CoinCounter().As(out screen.cashFlusher).AsCoinTarget()),
            Column(Label("Come back every day: each one in a row pays 100 coins more.").Shadowed(),
                Grid(DaysToARow, screen.ourDaysObj.Select(day => day.Cell)).Spaced(8)).Wide(1200).Offset(0, 16).With(new PopIn()),
            BottomBar("BottomBar",
                Label("Your next reward is on its way.").Led(Icons.Clock, Palette.Sky).Aligned(Align.Start).Wide(640)
                    .Keep(out screen.AvailableAfterObj).Hidden(),
                Spring(),
                PrimaryButton("Collect", rewards.ClaimPrize, Icons.Gift).Sized(288, 64).Default().Keep(out screen.collectBtnObj),
                PrimaryButton("Continue", screen.MenuLoad, Icons.Play).Sized(288, 64).Default()
                    .Keep(out screen.tapToContinueObj).Hidden()),
            Box("CoinSource").Keep(out screen.myDayCoinAnimStartingPos).Holding(
                Box("Coins").With(new callForCoinsInst()).Keep(out screen.myAnimCoinObj).Hidden(),
                Speakers.Once("CoinSound", InterfaceSounds.Coins).Keep(out screen.myAnimCoinSoundObj)),
            Prize(screen).Keep(out screen.panelReward),
            CoinBurst.Layer());
    }

    private static DailyRewardUI Day(int day)
    {
        // Multiplying before the whole-number division spreads the days evenly over the heaps.
        // With thirty days, days 1 to 5 give index 0 and one coin, day 6 gives 30 / 30 = 1 and two
        // coins, and day 30 gives 174 / 30 = 5 and six coins.
        Vector2[] heap = Heaps[(day - 1) * MostCoinsDrawn / DailyRewards.Days];
        // A new cell is veiled, with its highlight, tick and countdown hidden. The coins shrink as
        // the heap grows, from 44 for a single coin to 34 for six, so that the heap stays within
        // the card.
        SceneObject cell = Surface($"Day{day}", Plates.Card).Sized(CellWidth, CellHeight).Holding(
            Layer("Today", Icon(ScreenArt.Glow, 140, Palette.Amber.WithAlpha(0.7f)),
                Icon(ScreenArt.Rays, CellWidth, Palette.AmberLight.WithAlpha(0.6f)).With(new Spin { DegreesPerSecond = 20 }),
                ChosenFrame()).Keep(out SceneObject highlight).Hidden(),
            Caption("Day").Aligned(Align.Start).Wide(64).Pin(Anchor.TopLeft, 14, 9),
            Value(Digits.Of(day)).Aligned(Align.End).Wide(32).Pin(Anchor.TopRight, 10, 4),
            Box("Heap").Holding(heap.Select(place => Icon(Icons.Coin, 46 - heap.Length * 2).Offset(place.X, place.Y))),
            Value(Digits.Of(DailyRewards.CoinsOf(day))).Coloured(Palette.AmberLight).Pin(Anchor.Bottom, 0, 8),
            Surface("Veil", Plates.Veil, Colour.White.WithAlpha(0.22f)).Keep(out SceneObject veil),
            Surface("Claimed", Plates.Veil, Colour.White.WithAlpha(0.6f)).Keep(out SceneObject tick).Hidden().Holding(
                Surface("Tick", Plates.Knob, Palette.Good).Sized(48, 48).With(new PopIn { From = 1.8f })
                    .Holding(Icon(Icons.Check, 30, Palette.Night))),
            Surface("Wait", Plates.Chip with { From = Palette.Night, To = Palette.Night, BorderColour = Palette.Sky })
                .Sized(100, 32)
                .SeenWhileShown(out Text countdown));
        return new DailyRewardUI(cell, tick, highlight, veil, countdown);
    }

    /// <summary>Puts the countdown on its plate, which is only seen while the rules show the figures.</summary>
    private static SceneObject SeenWhileShown(this SceneObject plate, out Text countdown)
    {
        SceneObject figures = Value("").TypeSize(16).Coloured(Palette.Sky).Named("Countdown").As(out countdown).Hidden();
        // The rules only need to show or hide the text; the plate follows its state without being
        // stored anywhere.
        return plate.Holding(figures).SeenWhile(() => figures.IsShown);
    }

    /// <summary>
    /// The picture and the amount are stored in the interface, so one dialog serves whichever day
    /// is claimed.
    /// </summary>
    private static SceneObject Prize(DailyRewardsInterface screen) => Dialog("Prize", "Daily Reward", 440,
        Box("Picture", 200, 168).Holding(
            Icon(ScreenArt.Rays, 240, Palette.Amber.WithAlpha(0.5f)).With(new Spin { DegreesPerSecond = 30 }),
            Icon(Icons.Coin, 112).As(out screen.imageReward)),
        Price().TypeSize(40).Tall(56).As(out screen.textReward),
        Box("Sound").Floating().With(new AudioSource { Clip = InterfaceSounds.Reward }, new SoundController()));
}
