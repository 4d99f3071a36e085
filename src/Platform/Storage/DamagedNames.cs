using System.Buffers;

namespace Corvane.Platform.Storage;

/// <summary>Finds the key that a name with bad bytes in it was, among the keys that it can have been.</summary>
/// <remarks>
/// A stretch of bad characters in a name stands for at most as many characters of the key: a byte slipped in, or one
/// put in a letter's place. A name is taken for a key only when it has one such stretch and one key alone fits it, so
/// that nothing is read into noise.
/// </remarks>
internal sealed class DamagedNames
{
    /// <summary>The longest stretch of bad characters that is still taken for damage to a name, not for noise.</summary>
    private const int LongestStretch = 4;

    private const char LastAsciiControl = '\u001F', FirstOtherControl = '\u007F', LastOtherControl = '\u009F';

    /// <summary>What no save writes in a name: control characters, and the stand-in for bytes that were not UTF-8.</summary>
    public static readonly SearchValues<char> BadCharacters = SearchValues.Create(
        [.. Characters('\0', LastAsciiControl), .. Characters(FirstOtherControl, LastOtherControl), '\uFFFD']);

    /// <summary>Each key under what is left of it with a number of characters taken out at each place.</summary>
    private readonly Dictionary<(string Before, int Missing, string After), List<string>> fits = [];

    public DamagedNames(IEnumerable<string> keys)
    {
        foreach (string key in keys)
        {
            for (int missing = 0; missing <= LongestStretch; missing++)
            {
                for (int at = 0; at + missing <= key.Length; at++)
                {
                    var rest = (key[..at], missing, key[(at + missing)..]);
                    if (!fits.TryGetValue(rest, out List<string>? found)) fits[rest] = found = [];
                    found.Add(key);
                }
            }
        }
    }

    /// <summary>The one key that a damaged name can have been; null when none or several can.</summary>
    public string? Meant(string name)
    {
        int first = name.AsSpan().IndexOfAny(BadCharacters);
        if (first < 0) return null;

        int end = first;
        while (end < name.Length && BadCharacters.Contains(name[end])) end++;
        if (end - first > LongestStretch || name.AsSpan(end).ContainsAny(BadCharacters)) return null;

        string? meant = null;
        for (int missing = 0; missing <= end - first; missing++)
        {
            if (!fits.TryGetValue((name[..first], missing, name[end..]), out List<string>? keys)) continue;
            foreach (string key in keys)
            {
                if (meant is not null && meant != key) return null;
                meant = key;
            }
        }

        return meant;
    }

    private static IEnumerable<char> Characters(char first, char last) =>
        Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
