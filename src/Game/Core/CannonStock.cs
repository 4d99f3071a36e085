namespace Corvane.Game.Core;

/// <summary>The stored cannon rounds: a magazine and a reserve.</summary>
public static class CannonStock
{
    public const int Magazine = 50;

    /// <summary>Fills the magazine and sets the reserve.</summary>
    public static void Restock(int reserve)
    {
        ForgetLastBurst();
        Settings.SetInt(Keys.NoOfCannons, reserve);
        Settings.SetInt(Keys.CurrentLoadedBullets, Magazine);
    }

    /// <summary>New rounds have come, so the magazine in the gun is no longer the last.</summary>
    public static void ForgetLastBurst()
    {
        Settings.SetInt(Keys.LastAmmoBurst, 0);
        Settings.SetInt(Keys.LastAmmoBurstFired, 0);
    }
}
