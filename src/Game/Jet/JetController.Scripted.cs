namespace Corvane.Game.Jet;

// The two stretches of flight that are on rails: the dog fight's intro and the demonstration's carrier landing.
public sealed partial class JetController
{
    private const float DogFightHeading = 20;

    private const float DeckPullPerSecondOfPlay = 0.000035f;
    private const float DeckReach = 5;

    /// <summary>Height goes sooner than distance, so that the jet's slow last stretch is a roll and not a hover.</summary>
    private const float DeckSinkGain = 1.3f;

    private const float CarrierLevellingSeconds = 6;

    /// <summary>The launchers whose sights stay dark in the dog fight's intro, as <see cref="aim_"/> does.</summary>
    public WeaponLauncher? weapon1_, weapon2_;

    public SceneObject? aim_;

    /// <summary>The jet's own ear, which hears the dog fight.</summary>
    public AudioListener? secndListner_;

    /// <summary>The aim marks of the flat and the stereo view, which the cameras show and hide.</summary>
    public SceneObject? Aim_Non_VR, AimVR;

    // The demonstration's jet is level for the deck; its levelling has begun.
    private bool iscarrierrot1, iscarrierrot2;

    /// <summary>The demonstration's jet has reached the deck.</summary>
    private bool doneMC;

    private bool IsOnCarrierRun => PlayState.IsVrDemo && autopilot is { dontNeedToControlNow: true };

    private static bool IsDemoLanded => GameController.isMissionComplete || GameController.isTyreCreekSndDemoScene
        || Mission.missionCompletePanel_VR is { IsActive: true };

    /// <summary>Takes the jet off the dog fight's intro path, hands it to the player and lets the chase jets loose.</summary>
    public void DeleteSP()
    {
        if (Get<PathFollower>() is { } follower)
        {
            follower.Halt();
            follower.Destroy();
        }

        rot = new Vector3(0, DogFightHeading, 0);
        AllowToControlJet = true;
        ShowSights(true);
        SceneObject[] AllEnimies_ = [.. SceneObject.AllWithTag(Tags.Enemy)];
        foreach (SceneObject enemy in AllEnimies_) EnvoirnomentManager.ReleaseChaseJet(enemy);
    }

    private void ShowSights(bool shown)
    {
        secndListner_?.Enabled = true;
        weapon1_?.ShowHUD = shown;
        weapon2_?.ShowHUD = shown;
        aim_?.SetShown(shown);
    }

    private void FlyCarrierRun()
    {
        if (IsDemoLanded)
        {
            autopilot!.Enabled = false;
            body?.IsKinematic = true;
            KeepOnlyHeading();
        }
        else if (!Mission.yesDemoVR_Complete)
        {
            if (!autopilot!.isRotated) LevelForTheDeck();
            if (autopilot is { nowspeedup: true, carrierRefObj: { } touchdown }) PullOntoDeck(touchdown.Transform);
        }
    }

    private void LevelForTheDeck()
    {
        if (!iscarrierrot2) CallAfter(CarrierLevellingSeconds, iscarrierrotfunc);
        iscarrierrot2 = true;
        if (iscarrierrot1) KeepOnlyHeading();
        else LevelOut();
    }

    private void iscarrierrotfunc() => iscarrierrot1 = true;

    private void KeepOnlyHeading() => Transform.LocalEulerAngles = new Vector3(0, Transform.LocalEulerAngles.Y, 0);

    private void PullOntoDeck(Transform touchdown)
    {
        if (Transform.DistanceTo(touchdown) > DeckReach)
        {
            // By the scene's clock: by the program's, each run would land faster, until the jet was snatched from the sky.
            float pull = (float)Clock.SinceSceneStart * DeckPullPerSecondOfPlay;
            Vector3 step = (touchdown.Position - Transform.Position) * pull;
            Transform.Move(step with { Y = step.Y * DeckSinkGain });
            if (Clock.Delta > 0) sp = MathF.Min(sp, step.Length() / Clock.Delta / UnitsPerKnot);
        }
        else if (!doneMC)
        {
            doneMC = true;
            FlightOnHit1.inst?.doneMC_Func();
        }
    }
}
