namespace Corvane.Content.Scenes.Play;

/// <summary>Makes the camera beside it the left eye of a viewer, and keeps a right eye in step with it.</summary>
/// <remarks>It is for the views from outside: the cockpit's eyes are <see cref="MakeVR_View"/>'s.</remarks>
internal sealed class StereoEyes : Component
{
    /// <summary>Far wider than a head, so that a jet some lengths away still stands out from the sky.</summary>
    private const float Separation = 0.5f;

    private Camera left = null!, right = null!;

    /// <summary>After whatever switches or zooms the left eye.</summary>
    public override int Order => PlayOrder.StereoEyes;

    public static Rect RightHalf => new(0.5f, 0, 0.5f, 1);

    protected override void OnCreate()
    {
        left = Require<Camera>();
        left.Viewport = RightHalf with { X = 0 };
        right = new Camera { Viewport = RightHalf, Depth = left.Depth, LayerMask = left.LayerMask, Enabled = left.Enabled };
        Object.With(new NewLensCorrection())
            .AddChild(new SceneObject("Right eye").At(Separation, 0, 0).With(right, new NewLensCorrection()));
    }

    protected override void LateUpdate() => (right.Enabled, right.FieldOfView) = (left.Enabled, left.FieldOfView);
}
