using Corvane.Content.Models.Aircraft;
using Corvane.Content.Models.Aircraft.Cockpit;
using Corvane.Content.Models.Aircraft.Ordnance;
using Corvane.Content.Models.Aircraft.Paint;
using Corvane.Content.Models.Effects;
using Corvane.Content.Models.World;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>Shows every aircraft, store and effect, for looking at with <c>--shots</c>.</summary>
internal sealed class AircraftGallery() : Studio("aircraft")
{
    private static readonly Vector3 Stand = new(0, 600, 0);
    private static readonly Vector3 Quarter = new(10, 4.5f, 13.5f), Chase = new(3, 7.5f, -25), Above = new(0, 75, -30);

    private static readonly (string Name, Func<SceneObject> Build, Vector3 Eye, double Age)[] Exhibits =
    [
        .. PlayerJets.Names.Select((name, jet) => (name, (Func<SceneObject>)(() => Jet(jet, flying: false)), Quarter, 0d)),
        .. PlayerJets.Names.Select((name, jet) => ($"{name} chase", (Func<SceneObject>)(() => Jet(jet, flying: true)), Chase, 0.3)),
        ("below", () => Jet(0, flying: true), new(14, -10, 12), 0),
        ("skins", () => Grid(6, 21, Skins.ForSale.Select((_, skin) => Dressed(skin))), Above * 0.85f, 0),
        ("enemies", () => Grid(4, 20, [.. Enum.GetValues<EnemyJetType>().Select(type => EnemyJets.Build(type).Root), Helicopters.Gunship().Root,
            .. Enum.GetValues<EnemyJetType>().Select(EnemyJets.Wreck), Helicopters.Wreck()]), new(-12, 30, 46), 0.1),
        ("gunship", () => Helicopters.Gunship().Root, Quarter, 0.1),
        ("stores", () => Grid(6, 2.2f, [.. Missiles.Types.Select((_, type) => Missiles.Guided(type)), Missiles.Enemy(), Missiles.Rocket(),
            WingStores.DropTank(), WingStores.CannonPod()], depth: 7), new(4, 9, 9), 0),
        ("parachute", () => Pilots.Parachutist().At(0, -3.5f, 0), new(5, -2, 11), 1),
        ("cockpit", () => Cockpits.Interior().At(0, 0, -1), new(0, 0, -1), 0.2),
        .. new[] { 0.1, 0.4, 1.2 }.Select(age => (FormattableString.Invariant($"blasts {age * 10:0}"), (Func<SceneObject>)(() => Grid(5, 70,
            [Explosions.HitSparks(), Explosions.Small(), Explosions.Large(), Explosions.Splash(), Explosions.Dust()])), new Vector3(0, 30, -200), age)),
        ("cockpit side", () => Cockpits.Interior().At(0, 0.4f, -1).Turned(0, -75, 0), new(0, 0.4f, -1), 0.2),
        ("shop pictures", () => Grid(11, 1.1f, Decals.Tail.Concat(Decals.Wing).Concat(Skins.Swatches).Concat(PlayerJets.Swatches)
            .Concat(Missiles.Pictures).Select(picture => new SceneObject("Picture").With(new SpriteRenderer { Sprite = picture })
                .Turned(90, 0, 0)), depth: 1.1f), new(0, 6.2f, -0.01f), 0),
        ("smoke", () => Flying(Smoking(PlayerJets.Build(7))), Chase, 1.5),
        ("fire", () => Trails.Burning().At(0, -20, 0), new(0, 5, -70), 5),
        ("shots", () => Grid(5, 22, [Flying(Missiles.Guided().Holding(WeaponEffects.MissileExhaust())), Flying(WeaponEffects.Tracer()),
            Flying(Jet(0, flying: true).Holding(Trails.DamageSmoke())), Flying(WeaponEffects.Flare()),
            Flying(Missiles.Enemy().Holding(WeaponEffects.MissileExhaust(hostile: true)))]), new(55, 28, -70), 1.5),
    ];

    protected override void Play()
    {
        foreach (var (name, build, eye, age) in Exhibits)
        {
            Show(Weather.Day, Sea.Patch(), new SceneObject("Stand").At(Stand).Holding(build()));
            Seconds(age);
            Photograph(name, Stand + eye, Stand);
        }
    }

    private static SceneObject Jet(int number, bool flying)
    {
        var jet = PlayerJets.Build(number);
        foreach (var leg in (GearLeg[])[jet.NoseLeg, .. jet.MainLegs.Both])
            leg.Stow(flying ? 1 : 0);
        foreach (var flame in jet.Flames.Both)
            flame.Require<ParticleEmitter>().StartSpeed = flying ? 15 : 1;
        return jet.Root;
    }

    private static SceneObject Dressed(int skin)
    {
        var jet = PlayerJets.Build(skin % PlayerJets.Count);
        jet.AtlasMaterial.TextureOffset = new Vector2(skin % Skins.CellsPerRow, -(skin / Skins.CellsPerRow)) / Skins.CellsPerRow;
        foreach (var part in jet.OtherSkinned.Append(jet.Body))
            part.Material = jet.AtlasMaterial;
        (jet.TailDecal.Sprite, jet.WingDecal.Sprite) = (Decals.Tail[skin % Decals.Tail.Count], Decals.Wing[skin % Decals.Wing.Count]);
        return jet.Root;
    }

    private static SceneObject Smoking(JetModel jet)
    {
        var smoke = Trails.DisplaySmokeMaterial();
        smoke.Colour = Colour.Red;
        jet.Root.AddChild("Smoke").At(jet.WingTips.Left).With(Trails.DisplaySmoke(smoke));
        jet.Root.AddChild("Vapour").At(jet.WingTips.Right).With(Trails.WingVapour());
        jet.Root.AddChild(WeaponEffects.Flare().At(8, -4, 5));
        return jet.Root;
    }

    /// <summary>Reaches its place after a second and a half.</summary>
    private static SceneObject Flying(SceneObject thing) =>
        new SceneObject("Lane").Holding(thing.At(0, 0, -450)).With(new Animator(new Clip(3, t => thing.At(0, 0, 900 * t - 450))));

    private static SceneObject Grid(int columns, float spacing, IEnumerable<SceneObject> items, float depth = 23)
    {
        var rows = items.Chunk(columns).ToArray();
        return new SceneObject("Grid").Holding(rows.SelectMany((row, z) =>
            row.Select((item, x) => item.At((x - (columns - 1) / 2f) * spacing, 0, ((rows.Length - 1) / 2f - z) * depth))));
    }
}
