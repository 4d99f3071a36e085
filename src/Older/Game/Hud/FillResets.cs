namespace Corvane.Older.Game.Hud;

/// <summary>Refills the image beside it when it is hidden.</summary>
public sealed class Disable : Component
{
    protected override void OnDisable() => Get<Image>()?.Fill = 1;
}

/// <summary>Makes the image beside it fill from the other end each time it is shown.</summary>
public sealed class animationHelper : Component
{
    protected override void OnEnable()
    {
        Image image = Require<Image>();
        image.FillDirection = image.FillDirection switch
        {
            FillDirection.Rightward => FillDirection.Leftward,
            FillDirection.Leftward => FillDirection.Rightward,
            FillDirection.Upward => FillDirection.Downward,
            FillDirection.Downward => FillDirection.Upward,
            var other => other,
        };
    }
}
