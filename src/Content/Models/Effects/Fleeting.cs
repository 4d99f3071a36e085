namespace Corvane.Content.Models.Effects;

/// <summary>Removes a one-off effect once it has played.</summary>
internal sealed class Fleeting(float seconds) : Component
{
    /// <summary>Given, the effect belongs to a pool: it hides after so many seconds, and plays again when next shown.</summary>
    public float? PooledSeconds { get; set; }

    protected override void OnEnable() =>
        CallAfter(PooledSeconds ?? seconds, PooledSeconds is null ? Object.Destroy : Object.Hide);
}
