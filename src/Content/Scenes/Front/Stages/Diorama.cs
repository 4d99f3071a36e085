namespace Corvane.Content.Scenes.Front.Stages;

/// <summary>
/// A posed moment of the game, under a sky of its own, for a menu to show. The camera travels with the actors.
/// </summary>
/// <param name="Place">Where the actors' origin is among the scenery.</param>
/// <param name="Eye">Where the camera stands among the actors; <paramref name="Focus"/> is what it looks at.</param>
internal sealed record Diorama(
    string Name, Weather Weather, Vector3 Place, float Heading, Vector3 Eye, Vector3 Focus,
    Func<SceneObject[]> Actors, Func<SceneObject[]> Scenery)
{
    /// <summary>Dioramas of one scene are kept from seeing each other by a layer each, from this one up.</summary>
    private const int FirstLayer = 16;

    public float FieldOfView { get; init; } = 44;
    public float Roll { get; init; }

    /// <summary>How fast the actors fly on while it is live.</summary>
    public float Speed { get; init; } = 140;

    /// <summary>Fills the window, and moves.</summary>
    public SceneObject Live(int slot = 0) => Build(slot, null);

    /// <summary>Adds it to a scene, to be photographed once, and returns the photograph.</summary>
    public Texture Photograph(Scene scene, int slot, int width, int height)
    {
        Texture picture = Camera.NewTarget(Name, width, height);
        scene.Add(Build(slot, picture));
        return picture;
    }

    private SceneObject Build(int slot, Texture? target)
    {
        int layer = FirstLayer + slot;
        var sun = new Light { Colour = Weather.SunColour, Intensity = Weather.SunIntensity, Flare = Weather.Flare };
        SceneObject eye = new SceneObject("Camera").At(Eye).With(new Camera
        {
            FieldOfView = FieldOfView,
            LayerMask = Layers.Mask(layer),
            Atmosphere = new() { Sky = Weather.Sky, Fog = true, FogColour = Weather.FogColour, FogDensity = Weather.FogDensity },
            Sun = sun,
            Target = target,
            IsStill = target is not null,
        });
        eye.Transform.LookAt(Focus);
        eye.Transform.Rotate(0, 0, Roll);

        SceneObject actors = new SceneObject("Actors").At(Place).Turned(0, Heading, 0).Holding(eye).Holding(Actors());
        if (target is null) actors.Add(new Drift { Speed = Speed });
        return new SceneObject(Name).Holding(Scenery())
            .Holding(actors, new SceneObject("Sun").Turned(Weather.SunAngles.X, Weather.SunAngles.Y, 0).With(sun)).OnLayer(layer);
    }

    /// <summary>Carries its object straight ahead.</summary>
    private sealed class Drift : Component
    {
        public float Speed { get; init; }

        protected override void Update() => Transform.Position += Transform.Forward * Speed * Clock.Delta;
    }
}
