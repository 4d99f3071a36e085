namespace Corvane.Game.Mission;

/// <summary>Drives one burst: it launches coins for a moment, and removes the burst when the last has landed.</summary>
public sealed class Player : Component
{
    private const float BurstSeconds = 1.5f;
    private const float CoinInterval = 0.08f;

    public CoinsManager coinsManager = null!;

    /// <summary>Where the coins start; its own place unless it is given another.</summary>
    public Transform? pos;

    protected override void Start() => Run(Burst());

    private IEnumerable<Wait> Burst()
    {
        for (float elapsed = 0; elapsed < BurstSeconds; elapsed += CoinInterval)
        {
            coinsManager.AddCoins((pos ?? Transform).Position, 1);
            yield return Wait.RealSeconds(CoinInterval);
        }

        yield return Wait.RealSeconds(CoinsManager.FlightSeconds);
        Object.Destroy();
    }
}
