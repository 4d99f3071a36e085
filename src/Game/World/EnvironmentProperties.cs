/*
 * Prepares a play scene for its level while the scene is being created. OnCreate finds the
 * ground's renderer, then applies the level's row to the mission controller, ground, weather and
 * carriers, and publishes instance last. GameController.instance must already be set by then,
 * which Order arranges. Anything that the row requires and the scene lacks stops the setup with an
 * exception from Given.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Game.World;

/// <summary>Applies the level's row of the table to a new play scene and its mission controller.</summary>
public sealed partial class EnvironmentProperties : Component
{
    private const int FuelSeconds = 1200;

    public EnvLightAttributes envColorAttributes = null!;
    public EnvSkyAttributes envSkyAttributes = new();
    public EnvTerrainAttributes envTerrainAttributes = new();

    public static EnvironmentProperties? instance { get => field.OrNull(); private set; }

    /// <summary>After the mission controller has published itself, and before anything reads its parameters.</summary>
    public override int Order => PlayOrder.LevelTable;

    public void SetMyCurrentLevelProperties(int myLevelNumber)
    {
        GameController controller = Given(GameController.instance);
        controller.TotalTimer = FuelSeconds;
        // A level without a row still gets its fuel time, but keeps the scene and the other
        // mission settings as they are.
        if (LevelEnvironmentTable.RowOf(myLevelNumber) is not { } row) return;

        SetTask(controller, row);
        SetGround(row);
        SetWeather(row);
        PlaceCarrier(row);
        // A turn of 0 still brings the ship in; null alone leaves it out.
        if (row.EnemyCarrierTurn is { } turn) ShowEnemyCarrier(Given(controller.CarrierShipEnemy), turn, row);
    }

    protected override void OnCreate()
    {
        myMeshRendererRef = GroundPatchOf(PlayState.Row)?.Get<Renderer>();
        SetMyCurrentLevelProperties(PlayState.Level);
        instance = this;
    }

    /// <summary>
    /// Null in the row keeps the controller's own value, so a null Enemies leaves a TotalEnemies of
    /// 4 at 4. OnCarrier has no such fallback and overwrites.
    /// </summary>
    private static void SetTask(GameController controller, LevelEnvironment row)
    {
        controller.InAirMission = row.InAir ?? controller.InAirMission;
        controller.OnCarrierMission = row.OnCarrier;
        controller.IsLandingMission = row.Landing ?? controller.IsLandingMission;
        controller.TotalEnemies = row.Enemies ?? controller.TotalEnemies;
    }

    private static void ShowEnemyCarrier(SceneObject ship, float turn, LevelEnvironment row)
    {
        ship.Show();
        Given(ship.GetInChildren<RotateMe>()).rotYspeed = turn;
        if (row.EnemyCarrierSailsLengthwise) Given(ship.GetInChildren<ShipsEnemiesTranslation>()).isCarrierShipRot = true;
    }

    /// <summary>
    /// The compiler passes the argument's source text as name, so a missing runway on level 5 reads
    /// "Level 5 needs Ground.Runway3Obj".
    /// </summary>
    private static T Given<T>(T? item, [CallerArgumentExpression(nameof(item))] string name = "") where T : class =>
        item ?? throw new InvalidOperationException($"Level {PlayState.Level} needs {name}");
}
