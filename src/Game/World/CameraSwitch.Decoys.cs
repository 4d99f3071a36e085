namespace Corvane.Game.World;

public sealed partial class CameraSwitch
{
    /// <summary>At least four points that stand in for the decoys while no flares are out.</summary>
    public Transform[] FlareReferenceTemp = [];

    /// <summary>The points that an enemy missile may chase, as many as there are stand-ins.</summary>
    public Transform[] FlareReference { get; private set; } = [];

    /// <summary>The decoys that are out now.</summary>
    public ReadOnlySpan<SceneObject> FlareReferenceObjs => SceneObject.AllWithTag(Tags.FlareDecoy);

    public void flareReferencesChecker()
    {
        ReadOnlySpan<SceneObject> decoys = FlareReferenceObjs;
        for (int i = 0; i < Math.Min(decoys.Length, FlareReference.Length); i++) FlareReference[i] = decoys[i].Transform;
    }

    public void flareReferencesCheckerFalse() => FlareReferenceTemp.CopyTo(FlareReference, 0);

    private void RefreshDecoys()
    {
        if (ImpFunctions.isFlareGenerated) flareReferencesChecker();
        else flareReferencesCheckerFalse();
    }
}
