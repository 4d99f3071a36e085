using System.Globalization;

namespace Corvane.Game.Core;

/// <summary>Moments as the settings store holds them: text that reads the same in every culture.</summary>
public static class StoredTime
{
    public static string Now => Format(App.Now);

    public static string Format(DateTimeOffset moment) => moment.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>The moment, or none when the text is missing or unreadable.</summary>
    public static DateTimeOffset? Parse(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out DateTimeOffset moment) ? moment : null;
}
