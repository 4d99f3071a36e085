namespace Corvane.Content.Screens.Hangar.Stage;

/// <summary>What a parked jet needs to show off its smoke and its engine sound.</summary>
internal static class Previews
{
    private const float RunUpPower = 13;

    public static void Fit(SceneObject stand, JetModel jet)
    {
        var changer = jet.Body.Require<JetSkinMaterialChanger>();
        Material smoke = changer.MenuSmokeColorMaterial = EffectMaterials.Fire.Copy();
        changer.SmokeLineMenu = stand.AddChild("SmokeSample").Hidden().Holding(jet.WingTips.Both.Select(tip =>
            new SceneObject("Smoke").At(tip).Turned(0, 180, 0).With(Trails.BlownSmoke(smoke))));
        foreach (SceneObject flame in jet.Flames.Both) flame.Require<ParticleEmitter>().StartSpeed = RunUpPower;
        stand.Add(new AudioSource { Loop = true, Enabled = false });
    }
}

/// <summary>Lights the parked jets' engines for as long as its object shows, and spins the view round to their flames.</summary>
internal sealed class EngineRun(JetModel[] jets) : Component
{
    private const float AsternHeading = 58, SwingRate = 2.5f;

    private float? idleSpin;

    protected override void OnEnable()
    {
        idleSpin = MouseOrbitImproved.instance?.StaticRotationSpeed;
        Light(true);
    }

    protected override void Update()
    {
        if (MouseOrbitImproved.instance is { } orbit)
            orbit.StaticRotationSpeed = Calc.DeltaAngle(orbit.Transform.EulerAngles.Y, AsternHeading) * SwingRate;
    }

    protected override void OnDisable()
    {
        if (idleSpin is { } spin) MouseOrbitImproved.instance?.StaticRotationSpeed = spin;
        Light(false);
    }

    private void Light(bool isLit)
    {
        foreach (SceneObject flame in jets.SelectMany(jet => jet.Flames.Both)) flame.OrNull()?.SetShown(isLit);
    }
}
