namespace Corvane.Game.Hangar;

/// <summary>
/// Applies look items to a jet. It sits on the body, beside the body's renderer and a <see cref="TextureManager"/>.
/// </summary>
/// <remarks>A number beyond a list gives item 0, since a stored or received look may name anything.</remarks>
public sealed class JetSkinMaterialChanger : Component
{
    public static readonly IReadOnlyList<Colour> SmokeColours =
    [
        Colour.White, Colour.Bytes(40, 98, 214), Colour.Bytes(24, 105, 49),
        Colour.Bytes(119, 0, 255), Colour.Bytes(255, 8, 49), Colour.Bytes(255, 0, 255),
        Colour.Bytes(0, 242, 255), Colour.Bytes(255, 132, 0), Colour.Bytes(244, 188, 24),
    ];

    /// <summary>The other parts that wear the body's skin.</summary>
    public Renderer[] AllRenderers = [];

    /// <summary>The first is the jet's own skin. Without one, that is whatever the body was built with.</summary>
    public Texture[] myCurrentMaterial = [];

    public Texture[] myCurrentTailDecalSprite = [], myCurrentWingDecalSprite = [];
    public SpriteRenderer[] TailDecalSpriteRenderer = [], WingDecalSpriteRenderer = [];
    public TrailRenderer[] SmokeColorTrailRenderer = [];

    /// <summary>This jet's own; its trails are given it.</summary>
    public Material? SmokeColorMaterial;

    // The sample of smoke behind a jet in the hangar.
    public Material? MenuSmokeColorMaterial;
    public SceneObject? SmokeLineMenu;

    public AudioClip[] JetEngineAudioClips = [];

    private Material? ownMaterial;

    /// <summary>The changer that was switched on last.</summary>
    public static JetSkinMaterialChanger? instance { get => field.OrNull(); private set; }

    public void ChangeJetSkin(int skinNumber)
    {
        Renderer body = Require<Renderer>();
        ownMaterial ??= body.Material;
        if (myCurrentMaterial is [var ownSkin, ..]) ownMaterial.Texture = ownSkin;

        body.Material = AtlasMaterialOf(skinNumber) ?? ownMaterial;
        foreach (Renderer part in AllRenderers) part.Material = body.Material;
    }

    public void ChangeJetTailDecal(int TailDecalNumber) =>
        ShowDecal(TailDecalSpriteRenderer, ItemOrFirst(myCurrentTailDecalSprite, TailDecalNumber));

    public void ChangeJetWingDecal(int WingDecalNumber) =>
        ShowDecal(WingDecalSpriteRenderer, ItemOrFirst(myCurrentWingDecalSprite, WingDecalNumber));

    /// <summary>A number that names no colour leaves the smoke as it is.</summary>
    public void ChangeJetSmokeColor(int SmokeColorNumber)
    {
        if (SmokeColorNumber < 0 || SmokeColorNumber >= SmokeColours.Count) return;

        MenuSmokeColorMaterial?.Colour = SmokeColours[SmokeColorNumber];
        SmokeColorMaterial?.Colour = SmokeColours[SmokeColorNumber];
    }

    /// <summary>Gives a jet in the hangar another engine clip, without playing it.</summary>
    public void ChangeJetEngineSound(int EngineSoundNumber)
    {
        if (PlayState.InMainMenu) Object.GetInParents<AudioSource>()?.Clip = ItemOrFirst(JetEngineAudioClips, EngineSoundNumber);
    }

    protected override void OnEnable()
    {
        instance = this;
        if (SmokeColorMaterial is null) return;

        foreach (TrailRenderer trail in SmokeColorTrailRenderer) trail.Material = SmokeColorMaterial;
    }

    protected override void Start() => instance = this;

    private static T? ItemOrFirst<T>(T[] items, int number) where T : class =>
        items.ElementAtOrDefault(number) ?? items.FirstOrDefault();

    private static void ShowDecal(SpriteRenderer[] places, Texture? decal)
    {
        foreach (SpriteRenderer place in places) place.Sprite = decal;
    }

    private Material? AtlasMaterialOf(int skinNumber)
    {
        if (Get<TextureManager>() is not { } atlases || skinNumber < 1 || skinNumber > atlases.CellCount) return null;

        atlases.CalculateCoordinates(skinNumber - 1);
        return atlases.AircraftMaterial;
    }
}
