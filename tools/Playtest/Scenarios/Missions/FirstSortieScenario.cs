using System.Globalization;
using Corvane.Playtest.Flying;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios.Missions;

/// <summary>
/// The first three missions, each won on a fresh install as a newcomer at the keyboard would win them: the first within three
/// minutes on five seeds, the next two within six, counted on the game's clock from the moment that the jet is handed over.
/// The third is flown once more on each of the five seeds by a slower hand, which sees twice as late, never presses a key
/// for less than 0.15 s, and holds each press up to a tenth of a second longer than it meant, as its seed draws.
/// </summary>
internal sealed class FirstSortieScenario() : Scenario("first-sortie")
{
    private const int Seeds = 5;

    /// <summary>Within this distance of a frame the guns and missiles nearly reach, and the chase is worth a picture.</summary>
    private const int ChaseRange = 4000;

    /// <summary>Each mission, how long it may take, and the height that the pilot keeps above the ground below.</summary>
    private static readonly Sortie First = new(Level: 1, Minutes: 3, Floor: 1500);

    private static readonly Sortie[] Later = [new(Level: 2, Minutes: 6, Floor: 300), new(Level: 3, Minutes: 6, Floor: 0)];

    private static readonly Sortie SlowLanding = new(Level: 3, Minutes: 6, Floor: 0) { Hand = Hand.Newcomer };

    private bool isInstalled = true;

    protected override void Play()
    {
        int seed = Engine.Current.Host.Seed;
        for (int draw = seed; draw < seed + Seeds; draw++) Fly(First, draw);
        foreach (Sortie sortie in Later) Fly(sortie, seed);
        for (int draw = seed; draw < seed + Seeds; draw++) Fly(SlowLanding, draw);
    }

    private void Fly(Sortie sortie, int seed)
    {
        if (!isInstalled) RunAfresh(seed);
        isInstalled = false;
        Campaign.CreateStatuses();
        Campaign.SkipTo(sortie.Level);
        Kit.For(sortie.Level).Arrange();
        StartLevel(MissionSceneTable.SceneOf(sortie.Level), sortie.Level);

        string hand = sortie.Hand == Hand.Practised ? "" : " by a slower hand";
        string name = $"mission {sortie.Level} on seed {seed}{hand}";
        using var cadet = new Cadet(this, sortie.Hand, seed) { Floor = sortie.Floor };
        cadet.GetReady();
        Step(name);
        Shot($"{name}: handed over");
        double handedOver = Clock.Now, seconds = sortie.Minutes * 60;

        bool IsOver() => GameController.IsOver;
        if (MissionTable.Of(sortie.Level)!.Kills > 0)
            cadet.Fight(Photographing(IsOver, $"{name}: the chase", () => IsClosingIn(cadet.Seen)), seconds);
        if (LevelEnvironmentTable.RowOf(sortie.Level) is { IsLandingPractice: true })
        {
            Func<bool> landing = Photographing(IsOver, $"{name}: the touchdown", () => JetController.Landed);
            cadet.Land(Photographing(landing, $"{name}: the final approach", () => cadet.Seen.Guide is not null), seconds);
        }

        double took = Clock.Now - handedOver;
        Step(string.Create(CultureInfo.InvariantCulture, $"won in {took:F0} s of game time"));
        Expect(GameController.isMissionComplete, $"to win {name}");
        ExpectBetween(0, seconds, took);
        cadet.LetGo();
        this.Reach("MENU");
        Shot($"{name}: the result");
    }

    /// <summary>A frame within reach, or a lock mark on one: the first mission's label says only that it is too far.</summary>
    private static bool IsClosingIn(Glimpse seen) =>
        seen.Enemy is { Metres: < ChaseRange } || (seen.Enemy is not null && (seen.CannonLocked || seen.MissileLocked));

    /// <summary>Waits on a condition, and meanwhile takes one picture when a moment comes.</summary>
    private Func<bool> Photographing(Func<bool> condition, string label, Func<bool> moment)
    {
        bool isTaken = false;
        return () =>
        {
            if (!isTaken && moment())
            {
                isTaken = true;
                Shot(label);
            }

            return condition();
        };
    }

    private sealed record Sortie(int Level, double Minutes, int Floor)
    {
        public Hand Hand { get; init; } = Hand.Practised;
    }
}
