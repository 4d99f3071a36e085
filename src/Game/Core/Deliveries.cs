namespace Corvane.Game.Core;

/// <summary>Coins and goods that are earned or paid for, and arrive only when an animation has played.</summary>
/// <remarks>Each arrives exactly once. The owner calls <see cref="SettleAll"/> when it is disabled, so leaving loses none.</remarks>
public sealed class Deliveries
{
    private readonly List<Action> owed = [];

    public bool AnyOwed => owed.Count > 0;

    /// <summary>Takes note of a delivery, and returns the call that makes it unless it has been settled by then.</summary>
    public Action Promise(Action deliver)
    {
        void Once()
        {
            if (owed.Remove(Once)) deliver();
        }

        owed.Add(Once);
        return Once;
    }

    public void SettleAll()
    {
        while (owed.Count > 0) owed[0]();
    }
}
