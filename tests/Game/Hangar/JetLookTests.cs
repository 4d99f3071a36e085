/*
 * Checks how a stored look is parsed and how a starting jet puts it on. StartJet stores a code
 * under the jet's name, places a jet whose body, tail and smoke are this class's own fields, and
 * runs a frame, after which a test reads those fields. The last test guards the settings store,
 * where a jet's name serves as the key of its look.
 */
namespace Corvane.Tests.Game.Hangar;

/// <summary>The stored code of a look, and the jet that wears it.</summary>
public sealed class JetLookTests : EngineTest
{
    private const string JetName = "Kestrel";

    private readonly Texture[] pictures =
        [.. Enumerable.Range(0, 3).Select(n => new Texture($"Picture {n}", 1, 1, () => new byte[4]))];
    private readonly MeshRenderer body = new() { Mesh = new Mesh("Body", () => new MeshData([], [])) };
    private readonly SpriteRenderer tail = new();
    private readonly Material smoke = new();

    /// <summary>
    /// The bad codes are one digit short, ten characters with a minus sign that a number parser
    /// would take as -2, ten digits that are not ASCII, and null. All of them give the default look
    /// rather than an error.
    /// </summary>
    [Theory]
    [InlineData("0312040501", "0312040501")]
    [InlineData("031204050", JetLookCode.Default)]
    [InlineData("03-2040501", JetLookCode.Default)]
    [InlineData("٠٣١٢٠٤٠٥٠١", JetLookCode.Default)]
    [InlineData(null, JetLookCode.Default)]
    public void OnlyTenDigitsMakeALook(string? code, string read) => Assert.Equal(read, JetLookCode.Parse(code).ToString());

    [Fact]
    public void AJetStartsInItsStoredLookAndCanGoBackToItsOwnSkin()
    {
        // Taken before the jet starts, because the stored look replaces the body's material and
        // the test needs the first one to compare with.
        Material own = body.Material;
        JetSerializedData jet = StartJet("2302000500");

        Assert.Equal((pictures[1], new Vector2(0.5f, 0.75f)), (body.Material.Texture, body.Material.TextureOffset));
        Assert.Equal((pictures[2], Colour.Bytes(255, 0, 255)), (tail.Sprite, smoke.Colour));

        jet.Changer!.ChangeJetSkin(0);
        // Same instance, not merely an equal one: skin 0 must hand back the very material that the
        // body came with.
        Assert.Same(own, body.Material);
    }

    [Fact]
    public void ItemsBeyondTheListsFallBackToTheFirst()
    {
        Material own = body.Material;
        StartJet("4999999999");

        Assert.Equal((own, pictures[0], Colour.White), (body.Material, tail.Sprite, smoke.Colour));
    }

    [Fact]
    public void EachJetsLookIsStoredUnderANameThatNoOtherKeyHas()
    {
        string[] keys = [.. typeof(Keys).GetFields().Select(field => field.GetValue(null)).OfType<string>()];
        string[] names = [.. Corvane.Content.Models.Aircraft.PlayerJets.Names];

        // Two jets of one name would share a single stored look.
        Assert.Equal(names.Length, names.Distinct().Count());
        // Proves that the reflection found the keys; with an empty list the next check would pass
        // without testing anything.
        Assert.Contains(Keys.TotalCash, keys);
        Assert.Empty(names.Intersect(keys));
    }

    private JetSerializedData StartJet(string code)
    {
        // The code must be stored before the jet is placed, since the jet reads it as it starts.
        Settings.SetString(JetName, code);
        var jet = new JetSerializedData { nodes = new node { JetName = JetName } };
        var changer = new JetSkinMaterialChanger
        {
            myCurrentTailDecalSprite = pictures,
            TailDecalSpriteRenderer = [tail],
            SmokeColorMaterial = smoke,
        };
        var atlases = new TextureManager { AircraftMaterial = new Material(), spriteTextures = pictures };
        Place(new SceneObject("Jet").With(jet).Holding(new SceneObject("Body").With(body, changer, atlases)));
        Frames(1);
        return jet;
    }
}
