namespace Corvane.Game.World;

/// <summary>Cuts between a numbered set of cameras around the player's jet.</summary>
public abstract class CameraDirector : Component
{
    /// <summary>Objects with a camera and a listener. The first is the usual view; the others start with both disabled.</summary>
    public SceneObject[] Cameras = [];

    /// <summary>The gameplay interface, which staged shots hide.</summary>
    public SceneObject? canvas_;

    private SceneObject? aim_sprite;

    protected override void Update()
    {
        if (aim_sprite == null) aim_sprite = SceneObject.Find(ObjectNames.AimSprite);
    }

    protected bool HasCamera(int index) => index >= 0 && index < Cameras.Length;

    protected void SetLive(int index, bool live)
    {
        Cameras[index].Get<Camera>()?.Enabled = live;
        Cameras[index].Get<AudioListener>()?.Enabled = live;
    }

    protected void ShowInterface(bool hud, bool aim)
    {
        canvas_?.SetShown(hud);
        aim_sprite?.SetShown(aim);
    }
}
