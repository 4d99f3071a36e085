namespace Corvane.Game.Hangar;

/// <summary>A pool of coin sprites that fly to the balance. It is all display, in real time, so a pause stays a pause.</summary>
public sealed class CoinsManager : Component
{
    public const float FlightSeconds = 1.25f;

    /// <summary>The name of the object, on the screen that shows, that the coins fly to.</summary>
    public const string TargetName = "endposCoins";

    private const float ShrinkSeconds = 3;
    private const float ShrunkScale = 0.15f;

    public Template animatedCoinPrefab = null!;
    public int maxCoins = 10;
    public Ease easeType = Ease.InQuad;

    private readonly Queue<SceneObject> coinsQueue = [];
    private bool justOnceTimeScaleZero;

    /// <summary>Launches coins from a world position, as many as the pool has idle.</summary>
    public void AddCoins(Vector3 position, int amount)
    {
        if (SceneObject.Find(TargetName) is not { } target) return;

        Vector3 targetPosition = Transform.InverseTransformPoint(target.Transform.Position);
        for (int i = 0; i < amount && coinsQueue.TryDequeue(out SceneObject? coin); i++) Launch(coin, position, targetPosition);
        if (coinsQueue.Count == 0) StillTheWorldBehindResult();
    }

    protected override void OnCreate()
    {
        for (int i = 0; i < maxCoins; i++) coinsQueue.Enqueue(animatedCoinPrefab.Spawn(Object).Hidden());
    }

    private void Launch(SceneObject coin, Vector3 from, Vector3 to)
    {
        coin.Scaled(1).Show();
        coin.Transform.Position = from;
        Tween.Scale(coin, new Vector3(ShrunkScale), ShrinkSeconds).InRealTime();
        Tween.Move(coin, to, FlightSeconds, easeType).InRealTime().Then(() => coinsQueue.Enqueue(coin.Hidden()));
    }

    private void StillTheWorldBehindResult()
    {
        if (justOnceTimeScaleZero || !GameController.IsOver) return;
        if (GameController.instance is not { isGameStartingDelay: true } mission) return;

        justOnceTimeScaleZero = true;
        mission.TimeZero();
    }
}
