using Corvane.Content.Models.Aircraft.Ordnance;
using Corvane.Content.Models.Aircraft.Paint;
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Scenes.Front.Stages;

/// <summary>Aircraft and missiles in flight, for dioramas.</summary>
internal static class Actors
{
    private const float FullAfterburner = 15;
    private const int TrailPoints = 24;
    private const float TrailSpread = 5;

    /// <summary>A player's jet with its gear up, in its own colours or in one of the skins on sale.</summary>
    public static SceneObject Jet(int number, int? skin = null)
    {
        JetModel jet = PlayerJets.Build(number);
        foreach (GearLeg leg in (GearLeg[])[jet.NoseLeg, .. jet.MainLegs.Both]) leg.Stow(1);
        foreach (SceneObject flame in jet.Flames.Both) flame.Require<ParticleEmitter>().StartSpeed = FullAfterburner;
        if (skin is { } cell)
        {
            jet.AtlasMaterial.TextureOffset =
                new Vector2(cell % Skins.CellsPerRow, -(cell / Skins.CellsPerRow)) / Skins.CellsPerRow;
            foreach (MeshRenderer part in jet.OtherSkinned.Append(jet.Body)) part.Material = jet.AtlasMaterial;
        }

        return Buffeted(jet.Root, number);
    }

    public static SceneObject Enemy(EnemyKind kind) => Buffeted(EnemyLooks.AircraftOf(kind).Build().Root, (int)kind + 0.5f);

    public static SceneObject Missile() =>
        Missiles.Guided().Holding(Flames.Motor(0.3f, 5).At(0, 0, -2)).Smoking(Colour.White, 0.5f);

    /// <summary>Gives it a straight trail of smoke that is there from the first picture on.</summary>
    public static SceneObject Smoking(this SceneObject actor, Colour colour, float width = 1.2f, float length = 90)
    {
        LineRenderer trail = Trails.DisplaySmokeSample(Trails.DisplaySmokeMaterial());
        trail.Points = [.. Enumerable.Range(0, TrailPoints).Select(point => Vector3.Back * length * point / TrailPoints)];
        (trail.Material.Colour, trail.StartWidth, trail.EndWidth) = (colour, width, width * TrailSpread);
        actor.AddChild("Smoke").At(0, 0, -6).With(trail);
        return actor;
    }

    /// <summary>Rocks the model gently inside the object that is posed.</summary>
    private static SceneObject Buffeted(SceneObject model, float phase) => new SceneObject("Actor").Holding(model).With(
        new Animator(new Clip(7, time =>
        {
            float wave = float.SinPi(2 * time + phase * 0.7f);
            model.At(0, 0.35f * float.CosPi(2 * time + phase), 0).Turned(0, 0, 3 * wave);
        })
        { Loops = true }));
}
