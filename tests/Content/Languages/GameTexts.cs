/*
 * Collects the texts to be translated in three passes, all made by the constructor. The first
 * follows the source code back from the parameters of Translate and Words to the literals that
 * reach them. The second walks the data tables, taking the columns that the same trail found to be
 * translated. The third builds every scene and reads its text widgets. All three end in Add, which
 * keeps the first place found for each key.
 */
using System.Collections;
using System.Reflection;
using Corvane.Content.Scenes;
using Corvane.Content.Theme;
using Corvane.Older.Content;
using Corvane.Playtest;

namespace Corvane.Tests.Content.Languages;

/// <summary>Every text that the game asks to have translated, gathered from its source, its tables and its scenes.</summary>
public sealed class GameTexts
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.NonPublic;

    /// <summary>Of the names that art has, few are ever shown. The scenes tell which.</summary>
    private const string Art = "src/Content/Models/";

    private readonly KeyTrail trail;

    public GameTexts()
    {
        var flows = new SourceFlows();
        trail = new KeyTrail(flows);
        trail.From(flows.FirstParameterOf(typeof(LocalizationManager), nameof(LocalizationManager.Translate)));
        trail.From(flows.FirstParameterOf(typeof(Widgets), nameof(Widgets.Words)));
        // Sorted by place, so that the place kept for a literal used more than once is the same on
        // every run.
        foreach (var (literal, place) in trail.Literals.OrderBy(pair => pair.Value, StringComparer.Ordinal))
            if (!place.StartsWith(Art, StringComparison.Ordinal)) Add(literal, place);

        foreach (object table in Tables()) AddWordsOf(table);
        foreach (string scene in GameScenes.Catalog(OlderScenes.AddTo).Names) AddScene(scene);
    }

    /// <summary>Each key, and one place where it is used.</summary>
    public OrderedDictionary<string, string> Keys { get; } = [];

    /// <inheritdoc cref="KeyTrail.Glued"/>
    public IReadOnlySet<string> Glued => trail.Glued;

    // The rules keep each file of data/ in a lazy field of a class called ...Table or ...Tables.
    private static IEnumerable<object> Tables() =>
        from type in typeof(MissionTable).Assembly.GetTypes()
        where type.Name.Contains("Table", StringComparison.Ordinal)
        from field in type.GetFields(Statics)
        where field.FieldType.Name == typeof(Lazy<>).Name
        select field.FieldType.GetProperty("Value")!.GetValue(field.GetValue(null))!;

    private void AddWordsOf(object? data)
    {
        // Strings stop here, since they would otherwise be walked as sequences of characters.
        // Their text is added further down, where the column's name is known.
        if (data is null or string) return;

        // Of a map only the values are walked, not its keys. Other objects are opened only if they
        // are classes of the rules' own assembly, which keeps the walk out of library types.
        if (data is IEnumerable rows) foreach (object? row in rows is IDictionary map ? map.Values : rows) AddWordsOf(row);
        else if (data.GetType() is { IsClass: true } type && type.Assembly == typeof(MissionTable).Assembly)
            foreach (PropertyInfo column in type.GetProperties().Where(column => column.CanWrite))
            {
                string name = $"{column.DeclaringType!.Name}.{column.Name}";
                object? cell = column.GetValue(data);
                // A translated column may hold one text or a list of them, and both are added
                // under the column's name.
                if (!trail.Properties.Contains(name)) AddWordsOf(cell);
                else foreach (string key in cell as IEnumerable<string> ?? [cell as string ?? ""]) Add(key, name);
            }
    }

    private void AddScene(string name)
    {
        // Scenes are built one after another in the same process, so what the last one left behind
        // is cleared before the progress and level are set again.
        FreshState.Reset();
        SceneCatalog catalog = GameScenes.Catalog(OlderScenes.AddTo);
        using var engine = new Engine(catalog, new Host());
        HeadStart.GrantFirstRun();
        HeadStart.Choose(HeadStart.UsualLevel(name), Scheme.Tilt);

        foreach (SceneObject root in catalog.Build(name).Roots)
            foreach (LocalizationUIText words in root.GetAllInChildren<LocalizationUIText>(includeHidden: true))
                if (!words.RuntimeTranslate) Add(words.Object.Require<Text>().Value, $"{name}: {words.Object.Path}");
    }

    private void Add(string key, string place)
    {
        // A text without letters, such as "100%", has nothing to translate. TryAdd leaves an
        // earlier place as it is.
        if (key.Any(char.IsLetter)) Keys.TryAdd(key, place);
    }
}
