using System.Globalization;

namespace Corvane.Game.Core;

/// <summary>Numbers as the screens show them, the same in every culture.</summary>
public static class Digits
{
    public static string Of(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>An amount that the player stands to gain, such as "+200".</summary>
    public static string Gain(int amount) => amount.ToString("+0", CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds, with two digits each.</summary>
    public static string Countdown(int seconds, string separator = " : ") =>
        FormattableString.Invariant($"{seconds / 60:00}{separator}{seconds % 60:00}");
}
