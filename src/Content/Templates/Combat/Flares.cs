namespace Corvane.Content.Templates.Combat;

/// <summary>The flares of both sides, and the decoys that the player's leave for a missile to chase.</summary>
internal static class Flares
{
    private const int DecoyPoints = 4;
    private const float BurnSeconds = 4.5f;
    private const float LureSeconds = 2.5f;
    private const float SalvoGap = 0.16f;
    private const int SalvoPairs = 3;

    /// <summary>Well under the jet, so that a missile from ahead does not pass through the jet on its way there.</summary>
    private static readonly Vector3 DecoyPlace = new(0, -75, -60);

    // A missile ends at anything with the decoy's name in its own.
    private static readonly Template Own = new("Flare" + ObjectNames.FlareDecoy, () =>
        Burning(forEnemy: false, BurnSeconds).Tagged(Tags.FlareDecoy));

    private static readonly Template Hostile = new("EnemyFlare", () =>
    {
        SceneObject flare = Burning(forEnemy: true, LureSeconds).With(new SphereCollider { Radius = 20, Enabled = false });
        flare.Layer = Layers.HitBoxes;
        return flare.Sounding(WeaponSounds.Flare, reach: 500);
    });

    public static void FitToPlayer(SceneObject jet)
    {
        // They leave a little faster than the jet flies, and so spread out in full view before they fall behind.
        FlareShoot dispenser = Dispenser(Own, pitch: -7, yaw: 11, force: 13.5f);
        SceneObject decoy = new SceneObject(ObjectNames.FlareDecoy).At(DecoyPlace)
            .With(new Body { IsKinematic = true }, new BoxCollider { Size = new(40), Enabled = false });
        decoy.Layer = Layers.Decoys;

        CameraSwitch view = jet.Require<CameraSwitch>();
        view.MyFlareGO = jet.AddChild("Flares").Holding(decoy, dispenser.Object).Hidden()
            .With(new OnAndOff { MyReference = decoy, TimerForSettingFalse = BurnSeconds }, new Salvo(dispenser))
            .Signalling(WeaponSounds.Flare);

        // Between releases there is nothing to fall for: the stand-ins are never shown.
        view.FlareReferenceTemp = [.. Enumerable.Range(0, DecoyPoints).Select(_ => jet.AddChild("NoDecoy").Hidden().Transform)];
    }

    /// <summary>They go far out to the sides, or a missile from ahead would hit the jet on its way to them.</summary>
    public static void FitToEnemy(SceneObject jet, int charges)
    {
        FlareShoot dispenser = Dispenser(Hostile, pitch: 20, yaw: 80, force: 11);
        jet.Holding(dispenser.Object).With(new Countermeasures { Dispenser = dispenser, Charges = charges });
    }

    private static SceneObject Burning(bool forEnemy, float seconds)
    {
        SceneObject flare = WeaponEffects.Flare();
        return flare.With(
            new Body { UseGravity = true, GravityScale = 3, Drag = 0.35f },
            new FlareMover { for_Ai = forEnemy, smoke_tail = flare.Require<ParticleEmitter>() },
            new DestroyMeAfter { DestroyTimer = seconds });
    }

    private static FlareShoot Dispenser(Template flare, float pitch, float yaw, float force)
    {
        var nozzles = Pair<SceneObject>.Of(side =>
            new SceneObject("Nozzle").At(2 * side, -1, 0).Turned(pitch, yaw * side, 0));
        return new SceneObject("FlareDispenser").Holding(nozzles.Both)
            .Add(new FlareShoot { flare_bullet = flare, nozzle_1 = nozzles.Left, nozzle_2 = nozzles.Right, force_ = force });
    }

    /// <summary>Each release shows its object anew, and that throws a few pairs in a row.</summary>
    private sealed class Salvo(FlareShoot dispenser) : Component
    {
        protected override void OnEnable()
        {
            for (int pair = 0; pair < SalvoPairs; pair++) CallAfter(pair * SalvoGap, dispenser.addDelayFlare);
        }
    }
}
