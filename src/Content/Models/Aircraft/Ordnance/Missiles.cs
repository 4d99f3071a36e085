/*
 * Describes missile shapes as data and turns each into a mesh that can be shown in the scene.
 * MeshOf makes a recipe from a shape, static fields hold the results, and Guided, Enemy and Rocket
 * show those fields. WingStores reads Types by index to draw the same shapes under wings, so
 * reordering the list changes what it hangs there too.
 */
namespace Corvane.Content.Models.Aircraft.Ordnance;

/// <summary>The models of everything that is fired from a rail.</summary>
internal static class Missiles
{
    private const float DrawDistance = 1500;

    /// <summary>The guided types, in the shop's order.</summary>
    public static readonly IReadOnlyList<MissileShape> Types =
    [
        new("MSL", 3.4f, .1f, 0xE4E7EA, 0xF2B616, 0x4A5058, new(0, .18f, .26f), new(.76f, .85f, .17f)),
        new("AAM", 4, .125f, 0xC5CBD2, 0x2F7FD8, 0xF2F2EE, new(0, .12f, .26f), new(.42f, .56f, .22f)),
        new("AGM", 3.3f, .2f, 0x68734D, 0xF2B616, 0x2D3238, new(0, .07f, .28f), new(.11f, .62f, .3f)),
        new("AAL", 4.6f, .17f, 0xF0F0EC, 0xD4232B, 0xD9CBA3, new(0, .08f, .3f), new(.11f, .6f, .24f)),
        new("ALM", 4.2f, .2f, 0x5C7896, 0xF0F0EC, 0x22262C, new(0, .12f, .24f), new(.44f, .6f, .48f)),
        new("LAM", 4.4f, .22f, 0xBFA678, 0x8C2F1B, 0x8C2F1B, new(0, .2f, .36f), new(.76f, .84f, .18f)),
        new("AMM", 4.2f, .14f, 0x3C424C, 0xF26A1B, 0xF26A1B, new(0, .13f, .3f), new(.3f, .66f, .1f), new(.76f, .84f, .2f)),
    ];

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below Types. Index n is the
    /// mesh of Types[n].
    /// </summary>
    private static readonly Mesh[] Meshes = [.. Types.Select(MeshOf)];
    private static readonly Mesh EnemyMesh =
        MeshOf(new("Enemy", 4.4f, .17f, 0x2B2C31, 0xE01B1B, 0xE01B1B, new(0, .2f, .4f), new(.6f, .7f, .3f)));
    private static readonly Mesh RocketMesh =
        MeshOf(new("Rocket", 2.4f, .09f, 0xD5D9DD, 0xF2B616, 0x56613F, new FinSet(0, .14f, .16f)));

    /// <summary>
    /// The type must be 0 to 6, an index into Types; anything else throws.
    /// </summary>
    public static SceneObject Guided(int type = 0) => Meshes[type].Shown("Missile", drawDistance: DrawDistance);

    public static SceneObject Enemy() => EnemyMesh.Shown("Missile", drawDistance: DrawDistance);

    public static SceneObject Rocket() => RocketMesh.Shown("Rocket", drawDistance: DrawDistance);

    /// <summary>
    /// Passes 10 to AddTo, where WingStores.Hang passes 6 for its missiles.
    /// </summary>
    private static Mesh MeshOf(MissileShape shape) => MeshBuilder.Recipe(shape.Name, mesh => shape.AddTo(mesh, 10));
}
