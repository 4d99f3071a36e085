/*
 * Tests the table of translations and the labels that use it. Load writes each XML document to a
 * temporary file and places a manager that reads them in order on a French device. Tests then ask
 * the table by key, or place a label and watch its text change with the language.
 */
using Corvane.Older.Game.Hud;

namespace Corvane.Tests.Game.Hud;

/// <summary>Loading language files, and translating by key.</summary>
public sealed class LocalizationTests : EngineTest
{
    /// <summary>
    /// The markup inside the first entry must drop out, leaving Jouer. The second entry repeats the
    /// key and must lose to the first, as must the one in the other French file.
    /// </summary>
    private const string French = "<Language ID='4' LANG='fr'><t key='Play'>Jou<b>er</b></t><t key='Play'>No</t></Language>";
    private const string MoreFrench = "<Language ID='4' LANG='fr'><t key='Play'>No</t><t key='Quit'>Quitter</t></Language>";
    private const string Spanish = "<Language ID='11' LANG='es'><t key='Play'>Jugar</t></Language>";

    [Fact]
    public void TheFirstPairOfTheSystemsLanguageAnswers()
    {
        LocalizationManager table = Load(Spanish, French, MoreFrench);

        // Keys are matched by case, so play has no entry and comes back as it was asked.
        Assert.Equal(["Jouer", "Quitter", "play"], new[] { "Play", "Quit", "play" }.Select(table.GetText));
    }

    /// <summary>
    /// In turn: an entry without a key, an ID that is not a number, a missing LANG, a wrong root
    /// element and broken XML.
    /// </summary>
    [Theory]
    [InlineData("<Language ID='4' LANG='fr'><t key='Quit'>Fin</t><t>No key</t></Language>")]
    [InlineData("<Language ID='four' LANG='fr'/>")]
    [InlineData("<Language ID='4'/>")]
    [InlineData("<Texts ID='4' LANG='fr'/>")]
    [InlineData("<Language")]
    public void LoadingStopsAtTheFirstBadFile(string bad)
    {
        LocalizationManager table = Load(French, bad, MoreFrench);

        Assert.Single(TakeErrors());
        // Quit comes back as its own key because the file after the bad one is not read. In the
        // first case the bad file's own entry for it, Fin, is dropped as well.
        Assert.Equal(("Jouer", "Quit"), (table.GetText("Play"), table.GetText("Quit")));
    }

    [Fact]
    public void SwitchingLanguageTranslatesFromTheKey()
    {
        Load(French, Spanish);
        var text = new Text { Value = "Play" };
        Place(new SceneObject("Label", Tags.LocalizationText).With(text, new LocalizationUIText()));
        // Checked before any frame runs: the label is translated as soon as it is placed.
        Assert.Equal("Jouer", text.Value);
        Frames(1);

        // 11 is the ID of the Spanish file. The label now shows Jouer, which is no key, so it must
        // have kept Play to translate from.
        Place(new SetLocalizationIds()).setId(11);

        Assert.Equal("Jugar", text.Value);
    }

    [Fact]
    public void WithoutATableTheKeyIsShown()
    {
        SceneObject label = Place(new SceneObject("Label").With(new Text(), new LocalizationUIText()));

        label.Require<LocalizationUIText>().ChangeTextWithKey("HIT!");

        Assert.Equal("HIT!", label.Require<Text>().Value);
    }

    private LocalizationManager Load(params string[] documents)
    {
        ((SimulatedDevice)Engine.Host.Device).Language = "fr";
        string[] files = [.. documents.Select(_ => Path.GetTempFileName())];
        foreach ((string file, string document) in files.Zip(documents)) File.WriteAllText(file, document);
        LocalizationManager table = Place(new LocalizationManager { languageFiles = files });
        // The files can go at once because the manager has read them by the time Place returns.
        Array.ForEach(files, File.Delete);
        return table;
    }
}
