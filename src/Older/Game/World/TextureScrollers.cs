namespace Corvane.Older.Game.World;

/// <summary>Slides the texture of the renderer beside it, on a material of that renderer's own.</summary>
public abstract class TextureScroller : Component
{
    private Renderer? myRenderer;

    protected override void Start()
    {
        myRenderer = Get<Renderer>();
        myRenderer?.OwnMaterial();
        if (myRenderer is null) Enabled = false;
    }

    /// <summary>Slides it to where a steady speed, in textures a second, has brought it by now.</summary>
    protected void ScrollAt(float speedX, float speedY) => myRenderer?.Material.TextureOffset =
        new Vector2((float)(Clock.SinceSceneStart * speedX), (float)(Clock.SinceSceneStart * speedY));
}

/// <summary>Drifts a cloud's texture.</summary>
public sealed class ScrollUV_Clouds : TextureScroller
{
    public float horizontalScrollSpeed = 0.25f;
    public float verticalScrollSpeed = 0.25f;
    public bool scroll = true;

    public void DoActivateTrigger() => scroll = !scroll;

    protected override void PhysicsStep()
    {
        if (scroll) ScrollAt(horizontalScrollSpeed, verticalScrollSpeed);
    }
}

/// <summary>Runs a texture sideways.</summary>
public sealed class textureMove : TextureScroller
{
    public float AnimationSpeed = 0.1f;

    protected override void Update() => ScrollAt(AnimationSpeed, 0);
}

/// <summary>Makes water, or a wake, flow.</summary>
public sealed class WaterScript : TextureScroller
{
    public float scrollSpeedX = 0.5f;
    public float scrollSpeedY = 0.5f;

    protected override void Update() => ScrollAt(scrollSpeedX, scrollSpeedY);
}
