using Corvane.Content.Models.World;

namespace Corvane.Playtest.Scripting;

/// <summary>A scenario that sets art up under the game's sky and takes pictures of it.</summary>
internal abstract class Studio(string name) : Scenario(name)
{
    private const string SceneName = "Studio";

    private Action<Scene> arrange = _ => { };

    protected Camera Camera { get; private set; } = null!;

    public override void AddScenes(SceneCatalog catalog) => catalog.Add(SceneName, scene => arrange(scene));

    /// <summary>Replaces what is on show. Without a weather it is indoors, and the subjects bring their own lights.</summary>
    protected void Show(Weather? weather, params SceneObject[] subjects)
    {
        arrange = scene =>
        {
            weather?.AddTo(scene);
            scene.Add("Camera", Camera.MainTag).With(Camera = new Camera { NearPlane = 0.2f });
            foreach (SceneObject subject in subjects) scene.Add(subject);
        };
        Start(SceneName);
    }

    protected void Photograph(string label, Vector3 from, Vector3 towards)
    {
        Camera.Transform.Position = from;
        Camera.Transform.LookAt(towards);
        Shot(label);
    }

    /// <summary>Looks at a point along a heading (0 is from behind, 180 from ahead), down by a pitch, from a distance.</summary>
    protected void Photograph(string label, Vector3 subject, float heading, float pitch, float distance) =>
        Photograph(label, subject + Quaternion.Euler(pitch, heading, 0) * Vector3.Back * distance, subject);
}
