using System.Collections.Concurrent;
using Corvane.Content.Models.Aircraft.Airframes;
using Corvane.Content.Models.Aircraft.Ordnance;
using Corvane.Content.Models.Aircraft.Paint;

namespace Corvane.Content.Models.Aircraft;

/// <summary>
/// One copy of an enemy aircraft. Points and the box around it are in the root's space; the root has no components.
/// </summary>
internal sealed record EnemyAircraftModel(SceneObject Root, Vector3 Size, Vector3 GunMount, Pair<Vector3> MissileMounts);

/// <summary>
/// The models of enemy jets, 20 units long with their flames lit, and of their wrecks. Scale the root to taste.
/// </summary>
internal static class EnemyJets
{
    private const float MiddleDistance = 140, FarDistance = 450;
    private const int SkinSize = 512;

    /// <summary>One for each airframe, so that every copy of a jet shares its meshes and its skin.</summary>
    private static readonly ConcurrentDictionary<JetDesign, Kit> Kits = new(ReferenceEqualityComparer.Instance);

    public static EnemyAircraftModel Build(JetDesign airframe)
    {
        var kit = KitOf(airframe);
        var root = new SceneObject(airframe.Name);
        root.AddChild("Body").Add(new MeshRenderer(kit.Near, kit.Paint, kit.Lods));
        var mouth = AirframeShaper.NozzleMouth(airframe);
        foreach (var side in airframe.EngineSides)
            root.AddChild(Flames.Steady(mouth, side));

        var mount = WingStores.Mount(airframe);
        return new(root, new(airframe.Wing[^1].X * 2, 4, airframe.Nose * 2), Vector3.UnitZ * airframe.Nose,
            Pair<Vector3>.Of(side => mount with { X = mount.X * side }));
    }

    /// <summary>Charred, with its nose and most of its wings gone. It does not burn by itself.</summary>
    public static SceneObject Wreck(JetDesign airframe) => KitOf(airframe).Wreck.Shown("Wreck", AircraftMaterials.Charred);

    private static Kit KitOf(JetDesign airframe) => Kits.GetOrAdd(airframe, design => new Kit(design));

    private sealed class Kit(JetDesign airframe)
    {
        public Material Paint { get; } = AircraftMaterials.Painted(Skins.Whole(airframe.Livery, SkinSize));

        public Mesh Near { get; } = MeshBuilder.Recipe(airframe.Name, mesh =>
        {
            new AirframeShaper(airframe, mesh, Detail.Near).Whole();
            mesh.Mirrored(() => WingStores.Hang(mesh, airframe));
        });

        public Lod[] Lods { get; } =
        [
            new(MiddleDistance, AirframeShaper.OnePiece(airframe, Detail.Middle)),
            new(FarDistance, AirframeShaper.OnePiece(airframe, Detail.Far)),
        ];

        public Mesh Wreck { get; } = Wrecks.Of($"{airframe.Name} wreck",
            mesh => new AirframeShaper(airframe, mesh, Detail.Middle).Whole(), min: new(-3.2f, -9, -20), max: new(5.2f, 2.6f, 6));
    }
}
