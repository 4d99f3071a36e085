/*
 * Sorts the program's arguments into plain words, options with a value and the one flag, and
 * offers them as typed properties. The constructor rejects unknown options and missing values, but
 * the form of a number or size is checked only when its property is read. Each failure is a
 * UsageException with a message for the user.
 */
namespace Corvane.Playtest;

/// <summary>A command that cannot be carried out as it was given.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the program's name: a command, its subject, and options.</summary>
internal sealed class CommandLine
{
    private const string OnlyFlag = "--watch";
    private static readonly string[] ValueOptions = ["--settings", "--shots", "--level", "--scheme", "--seed", "--language", "--size"];

    private readonly List<string> words = [];
    private readonly Dictionary<string, string> options = [];

    public CommandLine(string[] arguments)
    {
        for (int i = 0; i < arguments.Length; i++)
        {
            // The word after an option is taken as it stands, so --seed -5 works. If an option is
            // repeated, the last value counts.
            string word = arguments[i];
            if (!word.StartsWith("--", StringComparison.Ordinal)) words.Add(word);
            else if (word == OnlyFlag) Watch = true;
            else if (!ValueOptions.Contains(word)) throw new UsageException($"There is no option {word}.");
            else options[word] = ++i < arguments.Length ? arguments[i] : throw new UsageException($"{word} needs a value.");
        }
    }

    public string Command => words.FirstOrDefault("");
    /// <summary>
    /// Needs exactly two words, the command included, so a surplus word is refused as well as a
    /// missing one.
    /// </summary>
    public string Subject => words.Count == 2 ? words[1] : throw new UsageException($"{Command} needs one name.");
    public bool Watch { get; }
    public string? SettingsPath => options.GetValueOrDefault("--settings");
    public string? ShotFolder => options.GetValueOrDefault("--shots");
    public string? Scheme => options.GetValueOrDefault("--scheme");
    public string? Language => options.GetValueOrDefault("--language");
    public int? Level => Number("--level");
    public int? Seed => Number("--seed");

    /// <summary>The window that the run starts in, as WIDTHxHEIGHT; a scenario may still change it.</summary>
    public (int Width, int Height)? Size => options.GetValueOrDefault("--size") is not { } text ? null
        : text.Split('x') is [var width, var height] && Whole(width) is > 0 and var w && Whole(height) is > 0 and var h ? (w, h)
        : throw new UsageException("--size needs a width and a height, such as 1024x768.");

    /// <summary>
    /// Turns anything unreadable or too large into 0, which Size refuses along with real zeros and
    /// negatives: 1024x gives 1024 and 0, and so throws.
    /// </summary>
    private static int Whole(string text) =>
        int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>
    /// Null means that the option was not given, which keeps it apart from a given 0.
    /// </summary>
    private int? Number(string option) => options.GetValueOrDefault(option) is not { } text ? null
        : int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out int number) ? number
        : throw new UsageException($"{option} needs a whole number.");
}
