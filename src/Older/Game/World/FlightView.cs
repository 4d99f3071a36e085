using Corvane.Older.Game.Mission;

namespace Corvane.Older.Game.World;

/// <summary>The sample flight's follow camera. C steps through it and the cameras that were added to it.</summary>
public sealed class FlightView : Component
{
    /// <summary>Without one it follows the sample flight's player.</summary>
    public SceneObject? Target;

    /// <summary>How far ahead it looks, how high it rides for each unit behind, and how far behind that is.</summary>
    public Vector3 Offset = new(10, 0.5f, 10);

    private readonly List<SceneObject> Cameras = [];
    private int indexCamera;

    public void AddCamera(SceneObject cam) => Cameras.Add(cam);

    public void SwitchCameras()
    {
        indexCamera = (indexCamera + 1) % Cameras.Count;
        for (int i = 0; i < Cameras.Count; i++) Use(Cameras[i], i == indexCamera);
    }

    protected override void OnCreate() => AddCamera(Object);

    protected override void Start() => Target ??= SceneObject.FindComponent<PlayerManager>()?.Object;

    protected override void PhysicsStep()
    {
        if (Target.OrNull()?.Transform is not { } craft) return;

        Transform.LookAt(craft.Position + craft.Forward * Offset.X);
        Vector3 wanted = craft.Position + Offset.Z * (Offset.Y * craft.Up - craft.Forward);
        Transform.Position =
            Calc.Lerp(Transform.Position, wanted, Vector3.Distance(Transform.Position, wanted) * Clock.PhysicsStep);
    }

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.C)) SwitchCameras();
        if (!Cameras.Exists(static cam => cam.Get<Camera>() is { Enabled: true })) Use(Object, true);
    }

    private static void Use(SceneObject cam, bool used)
    {
        cam.Switch<Camera>(used);
        cam.Switch<AudioListener>(used);
    }
}
