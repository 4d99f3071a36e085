/*
 * Photographs a list of exhibits one by one. For each, Play builds the model, sets it on a stand
 * above a patch of sea, waits until it has reached its age and takes the picture from its own eye
 * point, looking at the stand. The helpers below prepare the models: they pose and paint jets,
 * hang smoke on them, send things flying past and lay out many in a grid.
 */
using Corvane.Content.Models.Aircraft;
using Corvane.Content.Models.Aircraft.Cockpit;
using Corvane.Content.Models.Aircraft.Ordnance;
using Corvane.Content.Models.Aircraft.Paint;
using Corvane.Content.Models.Effects;
using Corvane.Content.Models.World;
using Corvane.Content.Templates.Combat;
using Corvane.Playtest.Scripting;

namespace Corvane.Playtest.Scenarios;

/// <summary>Shows every aircraft, store and effect, for looking at with <c>--shots</c>.</summary>
internal sealed class AircraftGallery() : Studio("aircraft")
{
    private static readonly Vector3 Stand = new(0, 600, 0);
    /// <summary>
    /// Offsets from Stand and not places in the world: Quarter puts the eye at (10, 604.5, 13.5).
    /// </summary>
    private static readonly Vector3 Quarter = new(10, 4.5f, 13.5f), Chase = new(3, 7.5f, -25), Above = new(0, 64, -25);

    /// <summary>
    /// The builders are delegates, so a model is made only when its turn comes. A jet's number is
    /// the index of its name. The two cockpit exhibits move the interior by the same offset as the
    /// eye, which puts the eye at the interior's own origin.
    /// </summary>
    private static readonly Exhibit[] Exhibits =
    [
        .. PlayerJets.Names.Select((name, jet) => new Exhibit(name, Quarter, 0, () => Jet(jet, flying: false))),
        .. PlayerJets.Names.Select((name, jet) => new Exhibit($"{name} chase", Chase, 0.3, () => Jet(jet, flying: true))),
        new("below", new(14, -10, 12), 0, () => Jet(0, flying: true)),
        new("skins", Above, 0, () => Grid(6, new(21, 23), Skins.ForSale.Select((_, skin) => Dressed(skin)))),
        new("enemies", new(-12, 30, 46), 0.1, () => Grid(4, new(20, 23), [
            .. EnemyAircraftLooks.Select(look => look.Build().Root), .. EnemyAircraftLooks.Select(look => look.Wreck())])),
        new("gunship", Quarter, 0.1, () => Helicopters.Gunship().Root),
        new("stores", new(4, 9, 9), 0, () => Grid(6, new(2.2f, 7), [.. Missiles.Types.Select((_, type) => Missiles.Guided(type)),
            Missiles.Enemy(), Missiles.Rocket(), WingStores.DropTank(), WingStores.CannonPod()])),
        new("parachute", new(5, -2, 11), 1, () => Pilots.Parachutist().At(0, -3.5f, 0)),
        new("cockpit", new(0, 0, -1), 0.2, () => Cockpits.Interior().At(0, 0, -1)),
        new("cockpit side", new(0, 0.4f, -1), 0.2, () => Cockpits.Interior().At(0, 0.4f, -1).Turned(0, -75, 0)),
        new("shop pictures", new(0, 6.2f, -0.01f), 0, () => Grid(11, new(1.1f),
            Decals.Tail.Concat(Decals.Wing).Concat(Skins.Swatches).Concat(PlayerJets.Swatches)
                .Select(picture => new SceneObject("Picture").Turned(90, 0, 0).With(new SpriteRenderer { Sprite = picture })))),
        .. new[] { 0.1, 0.4, 1.2 }.Select(age => new Exhibit("blasts", new(0, 30, -200), age, () => Grid(5, new(70),
            [Explosions.HitSparks(), Explosions.Small(), Explosions.Large(), Explosions.Splash(), Explosions.Dust()]))),
        new("smoke", Chase, 1.5, () => Flying(Smoking(PlayerJets.Build(7)))),
        new("fire", new(0, 5, -70), 5, () => Trails.Burning().At(0, -20, 0)),
        new("shots", new(55, 28, -70), 1.5, () => Grid(5, new(22), [
            Flying(Missiles.Guided().Holding(WeaponEffects.MissileExhaust())), Flying(WeaponEffects.Tracer()),
            Flying(Jet(0, flying: true).Holding(Trails.DamageSmoke())), Flying(WeaponEffects.Flare()),
            Flying(Missiles.Enemy().Holding(WeaponEffects.MissileExhaust(hostile: true)))])),
    ];

    /// <summary>The jets from the lightest to the deadliest, and then the gunship.</summary>
    private static IEnumerable<AircraftLook> EnemyAircraftLooks =>
        Enum.GetValues<EnemyKind>().Select(EnemyLooks.Of).OfType<AircraftLook>();

    protected override void Play()
    {
        foreach (var (name, eye, age, build) in Exhibits)
        {
            Show(Weather.Day, Sea.Patch(), new SceneObject("Stand").At(Stand).Holding(build()));
            // Effects need this time to develop, and things sent through Flying need exactly 1.5
            // seconds: they cover 900 units in 3 seconds, so a tenth of a second more or less
            // would leave them 30 units off the stand.
            Seconds(age);
            Photograph(name, Stand + eye, Stand);
        }
    }

    private static SceneObject Jet(int number, bool flying)
    {
        var jet = PlayerJets.Build(number);
        // The cast gives the collection expression a type, without which foreach could not go
        // through it. Stow takes 1 for a leg that is up and 0 for one that is down.
        foreach (var leg in (GearLeg[])[jet.NoseLeg, .. jet.MainLegs.Both])
            leg.Stow(flying ? 1 : 0);
        foreach (var flame in jet.Flames.Both)
            flame.Require<ParticleEmitter>().StartSpeed = flying ? 15 : 1;
        return jet.Root;
    }

    private static SceneObject Dressed(int skin)
    {
        // Skins, jets and decals may differ in number, so the remainder starts each shorter list
        // over again.
        var jet = PlayerJets.Build(skin % PlayerJets.Count);
        // Picks the skin's cell in the atlas by column and row, with later rows at negative
        // offsets. If a row had four cells, skin 6 would be column 2 of row 1, at (0.5, -0.25).
        jet.AtlasMaterial.TextureOffset = new Vector2(skin % Skins.CellsPerRow, -(skin / Skins.CellsPerRow)) / Skins.CellsPerRow;
        // The offset belongs to the material, so the body and the other skinned parts must all
        // wear this one to show the same skin.
        foreach (var part in jet.OtherSkinned.Append(jet.Body))
            part.Material = jet.AtlasMaterial;
        (jet.TailDecal.Sprite, jet.WingDecal.Sprite) =
            (Decals.Tail[skin % Decals.Tail.Count], Decals.Wing[skin % Decals.Wing.Count]);
        return jet.Root;
    }

    private static SceneObject Smoking(JetModel jet)
    {
        var smoke = Trails.DisplaySmokeMaterial();
        smoke.Colour = Colour.Red;
        // The trails and the flare are children of the jet's root, so they travel with it when
        // Flying moves the jet.
        jet.Root.AddChild("Smoke").At(jet.WingTips.Left).With(Trails.DisplaySmoke(smoke));
        jet.Root.AddChild("Vapour").At(jet.WingTips.Right).With(Trails.WingVapour());
        jet.Root.AddChild(WeaponEffects.Flare().At(8, -4, 5));
        return jet.Root;
    }

    /// <summary>Reaches its place after a second and a half.</summary>
    private static SceneObject Flying(SceneObject thing) =>
        new SceneObject("Lane").Holding(thing.At(0, 0, -450)).With(new Animator(new Clip(3, t => thing.At(0, 0, 900 * t - 450))));

    private static SceneObject Grid(int columns, Vector2 spacing, IEnumerable<SceneObject> items)
    {
        var rows = items.Chunk(columns).ToArray();
        // Centres the grid on its own origin: five columns 22 apart stand at -44, -22, 0, 22 and
        // 44. The first row lies farthest along Z, and spacing.Y is the step in Z. A short last
        // row keeps to the first columns, as the centring goes by the column count. At places the
        // item itself, which for a flying thing is its lane, so the animation inside goes on
        // undisturbed.
        return new SceneObject("Grid").Holding(rows.SelectMany((row, z) =>
            row.Select((item, x) => item.At((x - (columns - 1) / 2f) * spacing.X, 0, ((rows.Length - 1) / 2f - z) * spacing.Y))));
    }

    /// <summary>Something to look at from a place, once it has been there for so many seconds.</summary>
    private sealed record Exhibit(string Name, Vector3 Eye, double Age, Func<SceneObject> Build);
}
