namespace Corvane.Game.Combat.Weapons;

/// <summary>Which of the player's stocks a launcher draws on. It follows from the name of the launcher's object.</summary>
public enum WeaponKind
{
    /// <summary>The cannon, and every launcher of an enemy.</summary>
    Gun,
    Rockets,
    Guided,
}
