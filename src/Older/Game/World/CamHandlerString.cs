namespace Corvane.Older.Game.World;

/// <summary>An editor of the camera-cut script that needs no director.</summary>
public sealed class CamHandlerString : Component
{
    public TextField text_ = null!;
    public SceneObject popUp_ = null!;

    public void OpenPopUp() => popUp_.Show();

    public void SetCamString()
    {
        CameraCutSequence.Stored = text_.Value;
        popUp_.Hide();
    }

    protected override void Start() => text_.Value = CameraCutSequence.Stored;
}
