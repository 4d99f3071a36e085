namespace Corvane.Game.Jet;

/// <summary>Each time it is shown, puts a decoy out, makes it solid a second later, and in the end takes it in again.</summary>
public sealed class OnAndOff : Component
{
    private const float SolidSeconds = 1;

    /// <summary>The decoy, with a box collider that starts disabled.</summary>
    public SceneObject MyReference = null!;

    public bool SetFalseAndRepositionAllow = true;
    public float TimerForSettingFalse = 4;

    private Vector3 MyStartingPos;

    private BoxCollider? ReferenceBoxCollider => MyReference.Get<BoxCollider>();

    protected override void OnCreate() => MyStartingPos = MyReference.Transform.LocalPosition;

    // A second release gets its full time, not what is left of the first one's.
    protected override void OnEnable()
    {
        CancelAllCalls();
        MyReference.At(MyStartingPos).Show();
        CallAfter(SolidSeconds, EnableCollider);
        if (SetFalseAndRepositionAllow) CallAfter(TimerForSettingFalse, SetMeFalseAndReposition);
    }

    private void EnableCollider() => ReferenceBoxCollider?.Enabled = true;

    private void SetMeFalseAndReposition()
    {
        ImpFunctions.FlareFired = false;
        ReferenceBoxCollider?.Enabled = false;
        MyReference.At(MyStartingPos).Hide();
    }
}
