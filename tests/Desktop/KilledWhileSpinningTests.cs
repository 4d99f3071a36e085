using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvane.Playtest;

namespace Corvane.Tests.Desktop;

/// <summary>The real game, killed at moments spread over a spin of the lucky wheel, and launched again after each.</summary>
[Trait("Kind", "Slow")]
public sealed class KilledWhileSpinningTests
{
    // Five games at once, each on a display of its own, with two spins each.
    private const int Lanes = 5;
    private const int KillsByDegrees = 4;

    // Every spin turns further than this, however quickly it slows.
    private const double SurelyTurning = 4400;

    // Degrees a second: the slowing comes down through these, and the speeding up goes well past them.
    private const double SlowestSpeed = 60, FastestSpeed = 360, SpedUp = 2 * FastestSpeed;

    // The wheel stands still only before the press, and from its stop; a stop follows more than a turn.
    private const double OneTurn = 360, StillAfterStopping = 0.5, LongestRest = 3;

    // The main menu's card of the wheel, and the wheel's SPIN button.
    private static readonly (int X, int Y) WheelCard = (1132, 122), SpinButton = (1080, 624);
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan Retry = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan LookEvery = TimeSpan.FromMilliseconds(10);

    [Fact]
    public async Task EachKillLeavesNoSpinOrAPrizeThatTheNextLaunchPaysOnceWithTheHourKept()
    {
        Moment[] moments = Moments(Random.Shared);
        Kill[][] lanes = await Task.WhenAll(Enumerable.Range(0, Lanes)
            .Select(lane => PlayLane([.. moments.Where((_, index) => index % Lanes == lane)])));

        Kill[] kills = [.. lanes.SelectMany(lane => lane)];
        int owing = kills.Count(kill => kill.AtKill.Owed > 0), unpressed = kills.Count(kill => !kill.AtKill.IsCooling);
        foreach (Kill kill in kills) TestContext.Current.TestOutputHelper?.WriteLine(kill.ToString());
        TestContext.Current.TestOutputHelper?.WriteLine($"{kills.Length} kills: {unpressed} before the press was stored, "
            + $"{owing} with the prize owed, {kills.Length - unpressed - owing} after it was paid");
        Assert.True(owing >= kills.Length / 2, $"Too few kills fell while a prize was owed:\n{string.Join('\n', kills)}");
    }

    /// <summary>Moments spread over a spin: about the press, by the degrees turned, then as it slows, stands and pays.</summary>
    private static Moment[] Moments(Random random)
    {
        double Between(double least, double most) => least + random.NextDouble() * (most - least);
        double stretch = SurelyTurning / KillsByDegrees;
        return
        [
            AtTheClick, AtThePress,
            .. Enumerable.Range(0, KillsByDegrees).Select(part => Turned(Between(part * stretch, (part + 1) * stretch))),
            Slowing(Between(SlowestSpeed, FastestSpeed)), Resting(Between(StillAfterStopping, LongestRest)),
            Slowing(Between(SlowestSpeed, FastestSpeed)), Credited,
        ];
    }

    private static Moment AtTheClick => new("as SPIN is clicked", spin => spin.IsClicked);

    private static Moment AtThePress => new("as the press is written down", spin => spin.IsPressed);

    private static Moment Turned(double degrees) =>
        new(FormattableString.Invariant($"seen past {degrees:F0} degrees"), spin => spin.Watch.Turned >= degrees);

    private static Moment Slowing(double speed) => new(FormattableString.Invariant($"seen slowing below {speed:F0} degrees/s"),
        spin => spin.Watch.TopSpeed > SpedUp && spin.Watch.Speed < speed);

    private static Moment Resting(double seconds) => new(FormattableString.Invariant($"seen standing for {seconds:F1} s"),
        spin => spin.Watch.Turned > OneTurn && spin.Watch.StillSeconds >= seconds);

    private static Moment Credited => new("once the prize is stored", spin =>
        spin.Watch.Turned > OneTurn && spin.Watch.StillSeconds >= StillAfterStopping && spin.IsPaid());

    private static async Task<Kill[]> PlayLane(Moment[] moments)
    {
        using var scratch = new ScratchFolder();
        using var display = new VirtualDisplay(scratch.Path);
        var game = new GameOnDisplay(display, scratch.File("data"));
        game.Arrange(GameOnDisplay.PastTheFirstLaunch);

        var kills = new List<Kill>();
        foreach (Moment moment in moments) kills.Add(await KillDuringSpin(game, moment));
        return [.. kills];
    }

    private static async Task<Kill> KillDuringSpin(GameOnDisplay game, Moment moment)
    {
        int before = 0;
        game.Arrange(store =>
        {
            foreach (string key in Stored.CooldownKeys) store.Delete(key);
            store[Keys.LastRewardTime] = new(AsString: StoredTime.Format(DateTimeOffset.Now));
            before = store[Keys.TotalCash].AsInt ?? 0;
        });

        string seen;
        var (running, window) = await game.Launch();
        using (running)
        {
            WheelOnScreen wheel = await OpenTheWheel(game, window);
            seen = await SpinUntil(game, wheel, moment, isPaid: () => Stored.From(game).Cash > before);
            running.Kill();
            await running.Finish(Limit);
        }

        Stored atKill = Stored.From(game);
        var kill = new Kill(moment.Name, seen, before, atKill, await LaunchAfter(game, atKill));
        kill.Verify();
        return kill;
    }

    /// <summary>Launches the game after a kill, and ends it once it has paid what was owed, or shown the calendar.</summary>
    private static async Task<Stored> LaunchAfter(GameOnDisplay game, Stored atKill)
    {
        var (next, _) = await game.Launch();
        using (next)
        {
            await Until(() => atKill.Owed > 0 ? Stored.From(game).Owed == 0 : game.HasLogged("Daily Reward"));
            next.Signal("TERM");
            var (exitCode, output) = await next.Finish(Limit);
            Assert.True(exitCode == 0, output);
        }
        return Stored.From(game);
    }

    /// <summary>Goes on from the calendar, and clicks the main menu's card of the wheel until the wheel stands ready.</summary>
    private static async Task<WheelOnScreen> OpenTheWheel(GameOnDisplay game, (int X, int Y) window)
    {
        await game.GoOnToTheMainMenu();
        var wheel = new WheelOnScreen(game.Display, window);
        await GameOnDisplay.Repeat(() => game.Click(WheelCard), until: wheel.IsReady, "the wheel's card to open the wheel");
        return wheel;
    }

    /// <summary>Presses SPIN, and watches the wheel until the moment comes. Returns what was seen by then.</summary>
    private static async Task<string> SpinUntil(GameOnDisplay game, WheelOnScreen wheel, Moment moment, Func<bool> isPaid)
    {
        var spin = new SpinSoFar(new SpinWatch(wheel), isPaid);
        var patience = new Patience(Limit);
        Stopwatch? sinceClick = null;
        while (!moment.IsDue(spin))
        {
            if (patience.IsOver) Assert.Fail($"Waited {patience} in vain to be killed {moment.Name}: {spin.Watch}.");
            if (!spin.IsPressed && (sinceClick is null || sinceClick.Elapsed > Retry))
            {
                await game.Click(SpinButton);
                (spin.IsClicked, sinceClick) = (true, Stopwatch.StartNew());
                continue;
            }

            await Task.Delay(LookEvery, CancellationToken.None);
            spin.IsPressed = spin.IsPressed || game.HasLogged("Spin Wheel");
            spin.Watch.Look();
        }
        return spin.Watch.ToString();
    }

    private static Task Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Patience.Until(condition, Limit, what);

    /// <summary>A moment of a spin, told by what the game has written down and shown of it.</summary>
    private sealed record Moment(string Name, Func<SpinSoFar, bool> IsDue);

    /// <summary>What is known of a spin: whether it was asked for, how the screen shows it, and whether it has paid.</summary>
    private sealed class SpinSoFar(SpinWatch watch, Func<bool> isPaid)
    {
        public SpinWatch Watch => watch;
        public Func<bool> IsPaid => isPaid;

        /// <summary>SPIN has been clicked, which the game may not have seen yet.</summary>
        public bool IsClicked { get; set; }

        /// <summary>The game has written down the press, in the frame that spends the hour and owes the prize.</summary>
        public bool IsPressed { get; set; }
    }

    /// <summary>What of the wheel the settings file holds.</summary>
    private sealed record Stored(int Cash, int Owed, bool IsCooling, string CooldownStart)
    {
        private static readonly string Running = spin.CooldownName + "StatusCheckTime", Start = spin.CooldownName + "Time";

        public static IEnumerable<string> CooldownKeys => [Running, Start, spin.CooldownName + "totalSecondsGiven"];

        public static Stored From(GameOnDisplay game)
        {
            SettingsStore store = game.Stored();
            return new(store[Keys.TotalCash].AsInt ?? 0, store[Deliveries.OwedKeyOf(Keys.TotalCash)].AsInt ?? 0,
                store[Running].AsString == Settings.True, store[Start].AsString ?? "");
        }
    }

    /// <summary>One kill: what it left in the settings file, and what the launch after it made of that.</summary>
    private sealed record Kill(string Moment, string Seen, int Before, Stored AtKill, Stored AtLaunch)
    {
        private int Prize => AtKill.Owed > 0 ? AtKill.Owed : AtKill.Cash - Before;

        public void Verify()
        {
            if (!AtKill.IsCooling)
            {
                Assert.True((AtKill.Cash, AtKill.Owed, AtLaunch) == (Before, 0, AtKill), ToString());
                return;
            }

            Assert.True(trigger.arr.Contains(Prize) && (AtKill.Owed == 0 || AtKill.Cash == Before), ToString());
            Assert.True(AtLaunch == AtKill with { Cash = Before + Prize, Owed = 0 }, ToString());
        }

        public override string ToString() => $"Killed {Moment} ({Seen}): " + (
            !AtKill.IsCooling ? "no spin had been stored"
            : AtKill.Owed > 0 ? $"the hour was spent and {AtKill.Owed} owed"
            : Prize > 0 ? $"the prize of {Prize} was paid"
            : "the hour was spent, and no prize owed or paid") + $"; then {AtLaunch}";
    }
}
