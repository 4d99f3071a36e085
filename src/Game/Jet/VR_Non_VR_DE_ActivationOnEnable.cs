namespace Corvane.Game.Jet;

/// <summary>Each time it is shown, shows and hides the objects that belong to the stereo view or to the flat screen.</summary>
public sealed class VR_Non_VR_DE_ActivationOnEnable : Component
{
    public SceneObject[] ActivateOnVR = [], DeActivateOnVR = [];
    public SceneObject[] ActivateOn_NON_VR = [], DeActivateOn_NON_VR = [];

    /// <summary>Shown, and hidden, in either view.</summary>
    public SceneObject[] NormalActivationGO = [], NormalDeactivationGO = [];

    protected override void OnEnable()
    {
        if (ControlScheme.IsVr) Swap(ActivateOnVR, DeActivateOnVR);
        else Swap(ActivateOn_NON_VR, DeActivateOn_NON_VR);
        Swap(NormalActivationGO, NormalDeactivationGO);
    }

    internal static void Swap(SceneObject[] shown, SceneObject[] hidden)
    {
        foreach (SceneObject item in shown) item.Show();
        foreach (SceneObject item in hidden) item.Hide();
    }
}
