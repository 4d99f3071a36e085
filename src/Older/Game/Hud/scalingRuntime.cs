namespace Corvane.Older.Game.Hud;

/// <summary>Sizes the map icon of the jet or missile that it is a child of.</summary>
public sealed class scalingRuntime : Component
{
    /// <summary>In survival and the match, the icon under an object with this in its name is drawn larger.</summary>
    public const string LargeIconParent = "Flare_Fighterf16_NewCockpit_NEW 1";

    public const string MissileIcon = "EnemyMissileMapIndicator";

    private const int FirstLargeJet = 7;
    private const float CloseUpSide = 200, PlayerSide = 450, LargeJetSide = 1000;
    private const float SharedSceneSide = 250, SharedSceneLargeSide = 500;

    private static readonly Vector3 SharedSceneMissile = new(80.07195f, 100.678f, 1.913412f);

    /// <summary>The scale in the stereo view.</summary>
    public Vector3 normalScale = Vector3.One;

    /// <summary>The scale on the flat screen. The player's icon has its own.</summary>
    public Vector3 changedScale = Vector3.One;

    protected override void OnEnable()
    {
        if (Object.Parent?.Tag == Tags.Player)
        {
            bool isLarge = Settings.GetInt(Keys.SelectedJet) >= FirstLargeJet;
            changedScale = Square(Minimap.IsCloseUp ? CloseUpSide : isLarge ? LargeJetSide : PlayerSide);
        }

        Transform.LocalScale = ControlScheme.IsVr ? normalScale
            : PlayState.Row is { CloseUpIcons: true } ? CloseUpScale()
            : PlayState.InMultiPlayerScene ? SharedSceneScale()
            : changedScale;
    }

    private static Vector3 Square(float side) => new(side, side, 1);

    private Vector3 CloseUpScale() => Object.Parent?.Tag switch
    {
        Tags.EnemyJet => new Vector3(CloseUpSide),
        Tags.Player => Square(CloseUpSide),
        _ => Transform.LocalScale,
    };

    private Vector3 SharedSceneScale() => Name == MissileIcon
        ? SharedSceneMissile
        : Square(Object.Parent?.Name.Contains(LargeIconParent) == true ? SharedSceneLargeSide : SharedSceneSide);
}
