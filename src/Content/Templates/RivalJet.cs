/*
 * Builds one target object whose root takes a UdpReceiveTransform and holds a hidden child for
 * each player jet, plus a shared damage smoke. The jets are added in number order ahead of the
 * smoke's holder, so a jet's place among the children matches its number.
 */
using Corvane.Content.Templates.Combat;

namespace Corvane.Content.Templates;

/// <summary>Stands for another player in a match. It holds every jet, hidden and in order, and is told which to show.</summary>
internal static class RivalJet
{
    private const float FlameSpeed = 12;
    private const float Fireball = 170;

    /// <summary>
    /// One size serves whichever jet is shown.
    /// </summary>
    private static readonly Vector3 Size = new(14, 5, 19);

    public static readonly Template Template = new(nameof(RivalJet), () =>
    {
        // The same smoke object hangs under the wounds and goes to MakeTarget, so it must be made
        // before both.
        SceneObject smoke = Trails.DamageSmoke(size: 3.2f).At(0, 0, -4).Hidden();
        SceneObject rival = new SceneObject(nameof(RivalJet)).With(new UdpReceiveTransform())
            .Holding(Enumerable.Range(0, PlayerJets.Count).Select(Jet))
            .Holding(new SceneObject("Wounds").With(new Magnified()).Holding(smoke));
        return EnemyAircraft.MakeTarget(rival, Size, smoke, EnemyLooks.AircraftOf(EnemyKind.Marauder).Wreck, Fireball)
            .Sounding(EngineSounds.Jets[0], reach: 130, loop: true);
    });

    private static SceneObject Jet(int number)
    {
        JetModel model = PlayerJets.Build(number);
        // No animator is fitted to stow the legs here, so the gear is hidden outright.
        model.Gear.Hide();
        foreach (SceneObject flame in model.Flames.Both) flame.Require<ParticleEmitter>().StartSpeed = FlameSpeed;

        SceneObject jet = new SceneObject(model.Name).Hidden().Holding(model.Root.With(new Magnified()));
        // These trails get no WingTrail, because that component reads the local player's
        // controller and would tie a rival's smoke to it.
        JetLooks.AddSmoke(JetLooks.Fit(jet, model), model.Root, model);
        return jet;
    }
}
