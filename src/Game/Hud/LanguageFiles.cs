/*
 * Gathers the faults of the language files in a list, where Language.Load throws at the first.
 * Problems reads the folder and hands the texts to ProblemsOf, which works in two passes. The
 * first parses each file, checks its root and rows through CheckColumns and collects its keys; the
 * second compares those keys with the ones of English.xml. A file that does not parse or has
 * another root drops out before the second pass.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Corvane.Game.Hud;

/// <summary>
/// The files of data/languages, checked together: each is a language file of its own number, whose texts are written as
/// English writes them, and which translates every text that English has, once.
/// </summary>
public static class LanguageFiles
{
    private const string Folder = "languages";
    private const string KeyFile = "English.xml";
    private const string Root = "Language", Row = "Text", Key = "key";
    private const int NamedMissingTexts = 3;
    private static readonly string[] RootColumns = ["ID", "LANG"];

    /// <summary>One sentence for each fault of the shipped files, naming the file and the line.</summary>
    public static IEnumerable<string> Problems()
    {
        string folder = DataTables.PathOf(Folder);
        // Directory.GetFiles would throw on a missing folder, so that case becomes a problem of
        // its own. An error while reading a file still reaches the caller.
        if (!Directory.Exists(folder)) return [DataTables.Problem(Folder, "", "The folder is missing.")];
        return ProblemsOf(Directory.GetFiles(folder, "*.xml").Order(StringComparer.Ordinal)
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllText));
    }

    /// <param name="files">Each file's text by its name.</param>
    internal static IEnumerable<string> ProblemsOf(IReadOnlyDictionary<string, string> files)
    {
        var keysOf = new Dictionary<string, HashSet<string>>();
        var fileOfNumber = new Dictionary<string, string>();
        var problems = new List<string>();
        // The ordinal order keeps the result the same on every run; of two files with one number,
        // the later name is reported.
        foreach ((string name, string text) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            void Add(string place, string problem) => problems.Add(DataTables.Problem($"{Folder}/{name}", place, problem));

            XElement root;
            try
            {
                root = XDocument.Parse(text, LoadOptions.SetLineInfo).Root!;
            }
            catch (XmlException error)
            {
                Add($"line {error.LineNumber}", error.Message);
                continue;
            }

            if (root.Name != Root)
            {
                Add("", $"it holds <{root.Name}>, not <{Root}>.");
                continue;
            }
            // The result is not needed: the rows are checked anyway, and an absent ID, reported
            // here, is passed over below.
            CheckColumns(root, RootColumns, Add);
            string? number = root.Attribute(RootColumns[0])?.Value;
            // NumberStyles.None takes digits alone, so "-1", "+4" and " 4" are refused, as is a
            // number too large for an int.
            if (number is not null && !int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out _))
                Add("", $"the column \"{RootColumns[0]}\": \"{number}\" should be a whole number.");
            else if (number is not null && !fileOfNumber.TryAdd(number, name))
                Add("", $"{fileOfNumber[number]} has the number {number} already.");

            // Entered before the rows are read, so a file without rows still takes part in the
            // comparison with English.
            var keys = keysOf[name] = [];
            foreach (XElement pair in root.Elements())
            {
                string line = $"line {((IXmlLineInfo)pair).LineNumber}";
                // The order of the branches matters: the key is read only once CheckColumns has
                // found it. A refused row adds no key, so its text can be reported as missing too.
                if (pair.Name != Row) Add(line, $"<{pair.Name}> is no text; a text is written <{Row} {Key}=\"...\">.");
                else if (!CheckColumns(pair, [Key], (place, problem) => Add(line, problem))) continue;
                else if (!keys.Add(pair.Attribute(Key)!.Value)) Add(line, $"the text \"{pair.Attribute(Key)!.Value}\" is there twice.");
            }
        }

        if (keysOf.GetValueOrDefault(KeyFile) is { } english)
            foreach ((string name, HashSet<string> keys) in keysOf.Where(file => file.Key != KeyFile))
            {
                // The missing texts of a file share one problem, while each stray text gets its
                // own.
                string[] missing = [.. english.Where(key => !keys.Contains(key))];
                if (missing.Length > 0) problems.Add(DataTables.Problem($"{Folder}/{name}", "", Missing(missing)));
                foreach (string stray in keys.Where(key => !english.Contains(key)))
                    problems.Add(DataTables.Problem($"{Folder}/{name}", "", $"the text \"{stray}\" is not in {KeyFile}."));
            }
        else if (files.Count > 0) problems.Add(DataTables.Problem($"{Folder}/{KeyFile}", "", "The file is missing."));

        return problems;
    }

    /// <summary>Whether the element has each column it needs; it names every column that it does not know.</summary>
    private static bool CheckColumns(XElement element, string[] columns, Action<string, string> add)
    {
        foreach (XAttribute stray in element.Attributes().Where(attribute => !columns.Contains(attribute.Name.LocalName)))
            add("", $"there is no column \"{stray.Name}\"; did you mean \"{DataTables.Nearest(stray.Name.LocalName, columns)}\"?");
        string[] absent = [.. columns.Where(column => element.Attribute(column) is null)];
        foreach (string column in absent) add("", $"the column \"{column}\" is missing.");
        // Only an absent column counts against the element. A row with "kye" for "key" gets two
        // problems and false; one with "key" and a stray "note" gets one problem and true.
        return absent.Length == 0;
    }

    private static string Missing(string[] keys)
    {
        string named = string.Join(", ", keys.Take(NamedMissingTexts).Select(key => $"\"{key}\""));
        // Of five keys, three are named and "2 more" follows; up to three are all named.
        return keys.Length <= NamedMissingTexts
            ? $"there is no text for {named}."
            : $"there is no text for {named} and {keys.Length - NamedMissingTexts} more.";
    }
}
