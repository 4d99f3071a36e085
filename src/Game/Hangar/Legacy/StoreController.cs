namespace Corvane.Game.Hangar.Legacy;

/// <summary>The infantry-weapon store.</summary>
public sealed partial class StoreController : Component
{
    /// <summary>Its coin display, or its health display, is counting to a new value.</summary>
    public static bool cashCounterBool, healthCounterBool;
}
