namespace Corvane.Content.Screens.Shared;

// For behaviour that is a line or two of its builder, and not worth a class.

/// <summary>Does something once, so many real seconds after it starts.</summary>
internal sealed class Later(float seconds, Action act) : Component
{
    protected override void Start() => CallAfterRealTime(seconds, act);
}

/// <summary>Does something each time its object is shown.</summary>
internal sealed class WhenShown(Action act) : Component
{
    protected override void OnEnable() => act();
}

/// <summary>Brings a widget's ornaments in line with what the rules show, in every frame that it is seen.</summary>
internal sealed class Upkeep(Action refresh) : Component
{
    protected override void LateUpdate() => refresh();
}

/// <summary>Keeps another object shown for as long as a condition holds.</summary>
internal sealed class ShowsWhile(SceneObject item, Func<bool> condition) : Component
{
    protected override void Update() => item.SetShown(condition());
}
