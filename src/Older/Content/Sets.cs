using Corvane.Content.Models.Surface.Hall;

namespace Corvane.Older.Content;

/// <summary>What the older screens stand in front of.</summary>
internal static class Sets
{
    private const float FieldOfView = 44;
    private const float TurntableDegreesPerSecond = 12;

    /// <summary>Adds the hangar, and returns the main camera that looks into it.</summary>
    public static SceneObject Hangar(Scene scene, Vector3 eye, Vector3 focus)
    {
        HangarModel hangar = HangarHall.Build();
        scene.Atmosphere.Sky = hangar.Sky;
        scene.Add(hangar.Root);
        return Viewpoint(scene, eye, focus);
    }

    public static SceneObject Viewpoint(Scene scene, Vector3 eye, Vector3 focus)
    {
        SceneObject camera = scene.Add("Main Camera", Camera.MainTag).At(eye).With(new Camera
        {
            FieldOfView = FieldOfView,
            NearPlane = 0.5f,
            LayerMask = ~Layers.Mask(Layers.Minimap),
        });
        camera.Transform.LookAt(focus);
        return camera;
    }

    /// <summary>A jet on its wheels, with its engines cold.</summary>
    public static SceneObject Parked(JetModel jet)
    {
        foreach (SceneObject fire in jet.Flames.Both.Concat(jet.Exhausts.Select(glow => glow.Object))) fire.Hide();
        return jet.Root.At(0, PlayerJets.WheelHeight, 0);
    }

    public static SceneObject Turntable(string name, IEnumerable<SceneObject> models) =>
        new SceneObject(name).Turned(0, -20, 0).With(new RotateMeAxis { rotYspeed = TurntableDegreesPerSecond }).Holding(models);
}
