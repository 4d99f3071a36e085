/*
 * Animates menu decoration with three components that do not depend on each other. One moves a
 * cloud between two turning points every frame, one runs an endless flicker routine on a material,
 * and one reverses an image's fill direction whenever it is enabled.
 */
namespace Corvane.Older.Game.World;

/// <summary>Drifts a cloud of the interface to and fro.</summary>
public sealed class CloudsMovement : Component
{
    private const float LeftTurn = -600;
    private const float RightTurn = 800;

    /// <summary>With neither set, a cloud between the turns stands still.</summary>
    public bool isLeftMove, isRightMove;

    /// <summary>Canvas units a frame.</summary>
    public float step = 0.18f;

    protected override void Update()
    {
        float x = Transform.LocalPosition.X;
        // Only at or past a turn are the flags rewritten: 800 sends the cloud left, -600 sends it
        // right. In between they keep their values, so the cloud holds its course.
        if (x is <= LeftTurn or >= RightTurn) (isLeftMove, isRightMove) = (x >= RightTurn, x <= LeftTurn);
        if (isLeftMove != isRightMove) Transform.LocalPosition += Vector3.Right * (isRightMove ? step : -step);
    }
}

/// <summary>Makes the hologram beside it flicker about once a second.</summary>
public sealed class GlitchControl : Component
{
    private const float glitchLoopWait = 0.1f;

    /// <summary>
    /// Ranges for the random draws: glitch strength, the share of the glow that is kept, and how
    /// long a glitch lasts.
    /// </summary>
    private static readonly (float Least, float Most) Strength =
        (0.07f, 0.1f), GlowShare = (0.14f, 0.44f), Seconds = (0.05f, 0.1f);

    public float glitchChance = 0.1f;

    protected override void Start() => Run(Flicker(Require<Renderer>().OwnMaterial()));

    private static float Draw((float Least, float Most) range) => Rng.Range(range.Least, range.Most);

    private IEnumerable<Wait> Flicker(Material hologramMaterial)
    {
        while (true)
        {
            if (Rng.Value <= glitchChance)
            {
                // Read before the glow is dimmed, so that the same value can be put back after the
                // glitch. A glow of 2 drops to between 0.28 and 0.88.
                float glow = hologramMaterial.GetFloat(Material.GlowIntensity, 1);
                hologramMaterial.SetFloat(Material.GlitchIntensity, Draw(Strength));
                hologramMaterial.SetFloat(Material.GlowIntensity, glow * Draw(GlowShare));
                yield return Wait.Seconds(Draw(Seconds));
                hologramMaterial.SetFloat(Material.GlitchIntensity, 0);
                hologramMaterial.SetFloat(Material.GlowIntensity, glow);
            }

            // Stays outside the condition, so that each pass waits; otherwise a pass without a
            // glitch would loop on without giving up control.
            yield return Wait.Seconds(glitchLoopWait);
        }
    }
}

/// <summary>Lets a grid fill from the other side each time it is shown.</summary>
public sealed class GridGlow : Component
{
    public Image GridTextureGO = null!;

    /// <summary>
    /// Swaps left with right and up with down; another fill direction stays as it is.
    /// </summary>
    protected override void OnEnable() => GridTextureGO.FillDirection = GridTextureGO.FillDirection switch
    {
        FillDirection.Rightward => FillDirection.Leftward,
        FillDirection.Leftward => FillDirection.Rightward,
        FillDirection.Upward => FillDirection.Downward,
        FillDirection.Downward => FillDirection.Upward,
        var other => other,
    };
}
