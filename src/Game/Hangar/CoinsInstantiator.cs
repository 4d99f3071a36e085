namespace Corvane.Game.Hangar;

/// <summary>Starts bursts of flying coins under its own object, which lies on top of the interface.</summary>
public sealed class CoinsInstantiator : Component
{
    /// <summary>A burst: a <see cref="Player"/> with its <see cref="CoinsManager"/>.</summary>
    public Template coinsInstObj = null!;

    public static CoinsInstantiator? inst { get => field.OrNull(); private set; }

    public void funcCoinsInstObj(Transform pos)
    {
        if (Options.EffectsOn) coinsInstObj.Spawn(Object).GetInChildren<Player>()?.pos = pos;
    }

    protected override void OnEnable() => inst = this;
}

/// <summary>Starts a burst where its object is.</summary>
public sealed class callForCoinsInst : Component
{
    protected override void Start() => CoinsInstantiator.inst?.funcCoinsInstObj(Transform);
}
