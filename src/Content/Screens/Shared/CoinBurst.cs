using static Corvane.Content.Theme.Widgets;

namespace Corvane.Content.Screens.Shared;

/// <summary>Coins that fly from a reward to the balance.</summary>
internal static class CoinBurst
{
    private const float CoinSize = 48;
    private const float Scatter = 36;

    private static readonly Template Coin = new(nameof(Coin), () =>
        Box(nameof(Coin)).Holding(Icon(Icons.Coin, CoinSize).With(new Tumble())));

    private static readonly Template Burst = new(nameof(Burst), () =>
    {
        var coins = new CoinsManager { animatedCoinPrefab = Coin };
        return Box(nameof(Burst)).With(coins, new Player { coinsManager = coins });
    });

    /// <summary>Where the bursts are drawn. Make it the last child of the topmost canvas.</summary>
    public static SceneObject Layer() => Box("CoinBursts").With(new CoinsInstantiator { coinsInstObj = Burst });

    /// <summary>Makes the coins fly to the icon of this coin counter while it shows.</summary>
    public static SceneObject AsCoinTarget(this SceneObject counter) =>
        counter.Holding(Box(CoinsManager.TargetName).Pin(Anchor.Left, 22));

    /// <summary>Throws a coin off the straight line and back, and turns it over as it flies.</summary>
    private sealed class Tumble : Component
    {
        private const float TurnsPerFlight = 2.5f;

        private Vector2 aside;
        private float flown;

        protected override void OnEnable() => (aside, flown) = (new Vector2(Rng.Range(-2f, 2f), Rng.Range(-1f, 2f)) * Scatter, 0);

        protected override void Animate()
        {
            flown = Calc.Clamp01(flown + Clock.RealDelta / CoinsManager.FlightSeconds);
            this.Rect.AnchoredPosition = aside * float.SinPi(MathF.Sqrt(flown));
            Transform.LocalScale = new Vector3(Calc.Lerp(0.3f, 1, MathF.Abs(float.CosPi(flown * TurnsPerFlight))), 1, 1);
        }
    }
}
