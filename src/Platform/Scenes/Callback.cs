namespace Corvane.Platform.Scenes;

/// <summary>The engine's calls into a component, each named after the method it reaches.</summary>
internal enum Callback
{
    OnCreate,
    OnEnable,
    Start,
    PhysicsStep,
    Update,
    Animate,
    LateUpdate,
    OnDraw,
    OnBackground,
    OnDisable,
    OnDestroy,
}
