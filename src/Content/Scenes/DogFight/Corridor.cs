using Corvane.Content.Models.Canyon;
using Corvane.Content.Models.Surface.Ground;
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.DogFight;

/// <summary>The six patches that the dog fight's canyon is laid from, lap after lap.</summary>
internal static class Corridor
{
    /// <summary>The river runs so high that the rim stands above the jet's ceiling: there is no way out but along.</summary>
    public const float WaterLevel = 850;

    /// <summary>Crossing a patch's marker lays the patch after the next.</summary>
    private const float MarkerAlong = 1000;

    private const float BunkerReach = 1000;
    private const float MistLead = 1500;

    private static readonly Vector3 MarkerSize = new(CanyonSection.HalfWidth * 2, CanyonSection.Highest * 2, 200);

    /// <summary>The buttes of each patch, as along and aside; the first carries the bunker. They leave the middle free.</summary>
    private static readonly Plan[] Plans =
    [
        new(ObjectNames.FirstCorridorPatch, [new(2500, 330), new(1700, -340)], ArchAlong: 3000),
        new("Patch2", [new(1500, -330), new(2600, 340), new(2850, -350)]),
        new("Patch2_1", [new(1900, 330), new(700, -340)]),
        new("Patch2_2", [new(2400, 330), new(1400, -330), new(1650, 350)], ArchAlong: 500),
        new("Patch2_3", [new(1800, -330), new(800, 340)], ArchAlong: 2700),
        new("Patch3", [new(2000, 330), new(900, -330), new(2900, -340)]),
    ];

    public static IReadOnlyList<Template> Patches { get; } = [.. Reach.Lap.Select(reach =>
    {
        var walls = new CanyonWalls(reach);
        return new Template(Plans[reach.Number].Name, () => Patch(reach, Plans[reach.Number], walls));
    })];

    /// <summary>The end of a lap before the first, for the intro to look back into. It is cleared like any other.</summary>
    public static SceneObject LeadingTo(Transform start)
    {
        Reach last = Reach.Lap[^1];
        SceneObject patch = Patches[^1].Build().Turned(0, start.EulerAngles.Y - last.Turn, 0);
        return patch.At(start.Position - patch.Transform.Rotation * last.At(Reach.Length, 0, 0));
    }

    /// <summary>The point over the middle line so far on from a place, or nothing for a place outside the corridor.</summary>
    public static Vector3? Ahead(Vector3 place, float distance, float height)
    {
        for (int number = 0; number < Plans.Length; number++)
        {
            if (SceneObject.Find(Plans[number].CopyName)?.Transform is not { } patch) continue;

            Vector3 local = patch.InverseTransformPoint(place);
            (float along, float aside) = Reach.Lap[number].Locate(local.X, local.Z);
            if (along is > -1 and <= Reach.Length && MathF.Abs(aside) < CanyonSection.HalfWidth)
                return patch.TransformPoint(Reach.Lap[number].At(along + distance, 0, height));
        }

        return null;
    }

    // The rules know the children by their places: the second is the exit, and the eighth to the tenth are the jets' starts.
    private static SceneObject Patch(Reach reach, Plan plan, CanyonWalls walls)
    {
        var dressing = new TreesOnOff
        {
            Trees_ = walls.Trees().Hidden(),
            Bunker_ = SurfaceTargets.GroundCannon(Emplacements.Bunker(), EnemyTable.Of(EnemyKind.FlakGun), BunkerReach).Hidden()
                .At(reach.At(plan.Buttes[0].X, plan.Buttes[0].Y, Outcrops.ButteHeight)),
            Clouds_ = reach.Number == 0 ? Mist().Hidden() : null,
        };
        SceneObject ends = new SceneObject("Ends").Holding(
            End(neighbour: reach.Number + Plans.Length - 1), End(neighbour: reach.Number + 1).Across(reach, Reach.Length));
        ends.Children[1].Transform.Rotate(0, 180, 0);

        SceneObject patch = new SceneObject(plan.Name).With(dressing).Holding(
            walls.Build().Holding(walls.MapMark()), new SceneObject("Exit joint").Across(reach, Reach.Length), Marker(reach),
            dressing.Trees_, dressing.Bunker_, Rocks(reach, plan), ends);
        if (dressing.Clouds_ is null) return patch;

        return patch.Holding(ChaseJets.Starts.Select(place => new SceneObject("Start").At(place))).Holding(dressing.Clouds_);
    }

    private static SceneObject Across(this SceneObject item, Reach reach, float along) =>
        item.At(reach.At(along, 0, 0)).Turned(0, reach.HeadingAt(along), 0);

    private static SceneObject End(int neighbour)
    {
        SceneObject wall = Outcrops.DeadEnd().Hidden();
        string beyond = Plans[neighbour % Plans.Length].CopyName;

        // Closed while no neighbour lies there, so that nobody sees or flies out of the world.
        return new SceneObject(nameof(End)).With(new ShowsWhile(wall, () => SceneObject.Find(beyond) is null)).Holding(wall);
    }

    private static SceneObject Marker(Reach reach) =>
        new SceneObject($"Object{reach.Number + 1}", Tags.Airport).OnLayer(Layers.Zones).Across(reach, MarkerAlong).With(
            new BoxCollider { Size = MarkerSize, IsTrigger = true });

    private static SceneObject Rocks(Reach reach, Plan plan) => new SceneObject(nameof(Rocks))
        .Holding(plan.Buttes.Select(place => Outcrops.Butte().At(reach.At(place.X, place.Y, 0)).Turned(0, place.X, 0)))
        .Holding(plan.ArchAlong is { } along ? [Outcrops.Arch().Across(reach, along)] : []);

    private static SceneObject Mist() => new SceneObject(ObjectNames.CorridorClouds).With(new AheadOfJet(), new ParticleEmitter
    {
        Material = EffectMaterials.Smoke,
        FramesPerSide = EffectMaterials.Frames,
        Rate = 2,
        Lifetime = 4.5f,
        Area = new(700, 160, 500),
        Colours = new((0, Colour.White.WithAlpha(0)), (0.3f, Colour.White.WithAlpha(0.45f)), (1, Colour.White.WithAlpha(0))),
    });

    private sealed record Plan(string Name, Vector2[] Buttes, float? ArchAlong = null)
    {
        public string CopyName { get; } = Name + Template.CopySuffix;
    }

    /// <summary>Keeps the source of the mist where the player is about to fly.</summary>
    private sealed class AheadOfJet : Component
    {
        protected override void Update()
        {
            if (Combatants.Player?.Transform is { } jet) Transform.Position = jet.Position + jet.Forward * MistLead;
        }
    }
}
