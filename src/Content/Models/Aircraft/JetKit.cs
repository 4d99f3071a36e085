/*
 * Prepares what the copies of one jet type share, then puts copies together. The constructor sets
 * up the skin, the meshes and the hinged parts from the airframe; Assemble can then be called
 * repeatedly, giving each copy its own scene objects, materials and renderers over those shared
 * meshes. Within a copy, the body and the moving surfaces wear one material. Detail hangs on
 * PartsDistance, where the separate parts stop being drawn and the body changes to a single coarse
 * mesh.
 */
using Corvane.Content.Models.Aircraft.Airframes;
using Corvane.Content.Models.Aircraft.Ordnance;
using Corvane.Content.Models.Aircraft.Paint;

namespace Corvane.Content.Models.Aircraft;

/// <summary>The meshes and paint of one of the player's jet types, from which any number of copies are put together.</summary>
internal sealed class JetKit
{
    /// <summary>From here on the jet is one coarse piece, and its small parts are not drawn.</summary>
    public const float PartsDistance = 220;

    private const float FarDistance = 700;
    private const int SkinSize = 1024;
    private const float ShadeCell = 0.11f;

    private readonly JetDesign airframe;
    private readonly Texture skin;
    private readonly Mesh body, canopy, stores, lamps, tailDecal, wingDecal;
    private readonly Lod[] lods;
    private readonly Pair<HingedPart> ailerons, stabilisers;
    private readonly HingedPart[] rudders;

    public JetKit(JetDesign airframe, bool turnedHinges)
    {
        // Set before the recipes are made, because CanopyHinge and NavigationLamps read the field,
        // while the lambdas written here use the parameter.
        this.airframe = airframe;
        skin = Skins.Whole(airframe.Livery, SkinSize);
        body = MeshBuilder.Recipe(airframe.Name, mesh =>
        {
            new AirframeShaper(airframe, mesh, Detail.Near).Body();
            mesh.Occlude(ShadeCell, 0.6f);
        });
        // The first coarse mesh must take over at the very distance where the parts vanish. A
        // later start would leave the jet without its moving surfaces for a stretch, and an
        // earlier one would draw them twice.
        lods = [new(PartsDistance, AirframeShaper.OnePiece(airframe, Detail.Middle)),
            new(FarDistance, AirframeShaper.OnePiece(airframe, Detail.Far))];
        canopy = MeshBuilder.Recipe("Canopy", mesh =>
        {
            // Shifts the glass so that its hinge lies at the mesh's origin. Assemble places the
            // object back at CanopyHinge, so the closed canopy lands where it was shaped and a
            // pitch turns it about its rear edge.
            new AirframeShaper(airframe, mesh, Detail.Near).Glass();
            mesh.Move(Matrix4x4.CreateTranslation(-CanopyHinge));
        });
        stores = MeshBuilder.Recipe("Stores", mesh => mesh.Mirrored(() => WingStores.Hang(mesh, airframe)));
        lamps = MeshBuilder.Recipe("Navigation lamps", NavigationLamps);
        tailDecal = MeshBuilder.Recipe("Tail decal", mesh => DecalPatches.OnFins(mesh, airframe.Fin));
        wingDecal = MeshBuilder.Recipe("Wing decal", mesh => DecalPatches.OnWings(mesh, airframe));

        // Stick forward and stick right are positive, and must lower the tail's and the left wing's trailing edges.
        Vector3 pitchAxis = turnedHinges ? Vector3.UnitY : Vector3.UnitX;
        // The axis chosen here is the local one that HingedPart lays along the hinge, so it must
        // be the one that the flight model turns. With turned hinges that is z for ailerons and y
        // for stabilisers, otherwise x for both; rudders use y either way.
        Vector3 RollAxis(int side) => turnedHinges ? Vector3.UnitZ : -side * Vector3.UnitX;
        ailerons = Pair<HingedPart>.Of(side =>
            HingedPart.Mirrored(airframe, "Aileron", Hinges.Aileron(airframe), side, RollAxis(side), shaper => shaper.Aileron()));
        stabilisers = Pair<HingedPart>.Of(side =>
            HingedPart.Mirrored(airframe, "Stabiliser", Hinges.Stabiliser(airframe), side, -side * pitchAxis,
                shaper => shaper.Stabiliser()));
        // Each fin gives its own hinge and shape for its side, so nothing is mirrored here, and a
        // jet with one fin gets one rudder.
        rudders =
        [
            .. airframe.Fin.Sides.Select(side => new HingedPart("Rudder", Hinges.Rudder(airframe.Fin, side), Vector3.UnitY,
                mesh => new AirframeShaper(airframe, mesh, Detail.Near).Rudder(side))),
        ];
    }

    private Vector3 CanopyHinge => Section.At(airframe.Fuselage, airframe.Canopy.Back).Point(0);

    public JetModel Assemble()
    {
        var root = new SceneObject(airframe.Name);
        var paint = AircraftMaterials.Painted(skin);
        var atlas = AircraftMaterials.Painted(Skins.Atlas);
        // Shrinks the texture coordinates to one cell of the atlas. The body's paint shows a whole
        // skin, so it needs a material of its own.
        atlas.TextureScale = new(1f / Skins.CellsPerRow);
        var gear = root.AddChild("Gear");
        var skinned = new List<MeshRenderer>();
        var eye = AirframeShaper.Eye(airframe);
        var mouth = AirframeShaper.NozzleMouth(airframe);
        root.AddChild(lamps.Shown("Lamps", AircraftMaterials.Lamp, PartsDistance));

        ParticleEmitter Glow(int side) => root.AddChild(Flames.NozzleGlow(mouth, side)).Require<ParticleEmitter>();

        Transform Hang(HingedPart part)
        {
            // HangOn puts the part under a fixed hinge object and returns the part's renderer, so
            // the transform handed out rests at no rotation. The list fills as the model below is
            // built: ailerons, stabilisers, then rudders, each left before right.
            skinned.Add(part.HangOn(root, paint));
            return skinned[^1].Transform;
        }

        var model = new JetModel
        {
            Name = airframe.Name,
            Root = root,
            Body = root.AddChild("Body").Add(new MeshRenderer(body, paint, lods) { CastsShadow = true }),
            Ailerons = new(Hang(ailerons.Left), Hang(ailerons.Right)),
            Stabilisers = new(Hang(stabilisers.Left), Hang(stabilisers.Right)),
            Rudders = [.. rudders.Select(Hang)],
            OtherSkinned = skinned,
            OwnSkin = skin,
            AtlasMaterial = atlas,
            TailDecal = Decal(root.AddChild("TailDecal"), tailDecal, Decals.Tail[0]),
            WingDecal = Decal(root.AddChild("WingDecal"), wingDecal, Decals.Wing[0]),
            Gear = gear,
            NoseLeg = GearLeg.Nose(gear, new(0, -0.1f, airframe.Canopy.Back + 0.4f)),
            MainLegs = Pair<GearLeg>.Of(side => GearLeg.Main(gear, airframe.MainGear, side)),
            Canopy = root.AddChild(canopy.Shown("Canopy", AircraftMaterials.Glass, PartsDistance).At(CanopyHinge)),
            Pilot = root.AddChild(Pilots.Seated().At(eye)),
            Seat = root.AddChild(Pilots.EjectionSeat().At(eye)),
            Stores = root.AddChild(stores.Shown("Stores", drawDistance: PartsDistance)),
            Flames = Pair<SceneObject>.Of(side =>
                root.AddChild(Flames.Afterburner(mouth, side, burns: airframe.EngineSides.Contains(side)))),
            Exhausts = [.. airframe.EngineSides.Select(Glow)],
            WingTips = Sides(airframe.Wing[^1].Point(1)),
            GunMounts = Sides(new(0.9f, -0.2f, airframe.Canopy.Front)),
            MissileMounts = Sides(WingStores.Mount(airframe)),
            Eye = eye,
            Size = new(airframe.Wing[^1].X * 2, 2.2f, airframe.Nose * 2),
        };
        // Runs after the model is built, since the legs join the gear object only there. Canopy,
        // lamps and decals are left as they were made.
        foreach (var part in gear.GetAllInChildren<MeshRenderer>().Append(model.Stores.Require<MeshRenderer>()))
            part.CastsShadow = true;
        return model;
    }

    private void NavigationLamps(MeshBuilder mesh)
    {
        // The lamps sit at mid-chord, 0.2 in from the wing tip and 0.05 above it. The offset is
        // written for the right, and Sides mirrors it with the point.
        var tips = Sides(airframe.Wing[^1].Point(0.5f) + new Vector3(-0.2f, 0.05f, 0));
        var size = new Vector3(0.07f, 0.07f, 0.18f);
        mesh.Paint(Colour.Hex(0xFF3020)).Sphere(tips.Left, size, 6).Paint(Colour.Hex(0x30FF70)).Sphere(tips.Right, size, 6);
    }

    /// <summary>
    /// Expects a point on the right: x 0.9 gives -0.9 for the left and 0.9 for the right, with y
    /// and z unchanged.
    /// </summary>
    private static Pair<Vector3> Sides(Vector3 right) => new(right with { X = -right.X }, right);

    /// <summary>
    /// The patch mesh is shared, but each copy gets its own renderer, so its picture can be changed
    /// without touching other jets.
    /// </summary>
    private static SpriteRenderer Decal(SceneObject place, Mesh patch, Texture picture) => place.Add(
        new SpriteRenderer { Mesh = patch, Sprite = picture, Material = AircraftMaterials.Decal, DrawDistance = PartsDistance });
}
