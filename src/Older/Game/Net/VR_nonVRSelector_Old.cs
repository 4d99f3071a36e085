namespace Corvane.Older.Game.Net;

/// <summary>An earlier copy of the choice of view, whose answer the game does not go by.</summary>
public sealed class VR_nonVRSelector_Old : VR_nonVRSelector
{
    public static new bool isVR_Control;

    protected override bool IsVrChosen { get => isVR_Control; set => isVR_Control = value; }

    protected override void OnEnable()
    {
        GameClock.MarkHeld(false);
        base.OnEnable();
    }
}
