namespace Corvane.Game.Jet;

/// <summary>A rig that throws a burning flare from each of its two nozzles.</summary>
public sealed class FlareShoot : Component
{
    /// <summary>A flare, with a body and a <see cref="FlareMover"/>.</summary>
    public Template flare_bullet = null!;

    public SceneObject nozzle_1 = null!, nozzle_2 = null!;

    /// <summary>The push along a nozzle, for one physics step, for each knot of the player's speed.</summary>
    public float force_ = 8;

    /// <summary>Throws the pair in the next frame, provided that the player is flying.</summary>
    public void addDelayFlare()
    {
        if (JetController.instance is { AllowToControlJet: true }) CallAfterRealTime(0, ShootFlare);
    }

    public void ShootFlare()
    {
        ImpFunctions.instance?.MountOnJet(Object);
        Throw(nozzle_1.Transform);
        Throw(nozzle_2.Transform);
    }

    private void Throw(Transform nozzle)
    {
        SceneObject flare = flare_bullet.Spawn(nozzle.PrecisePosition, nozzle.Rotation, Object.Root);
        flare.Require<Body>().AddForce(nozzle.Forward * force_ * (JetController.instance?.sp ?? 0));
    }
}
