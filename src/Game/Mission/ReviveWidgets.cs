namespace Corvane.Game.Mission;

/// <summary>The two revive dialogs, and the notices that answer their buttons.</summary>
public sealed class ReviveWidgets
{
    public required SceneObject HealthDialog { get; init; }
    public required SceneObject FuelDialog { get; init; }
    public required SceneObject NotEnoughCoinsGO { get; init; }

    // Three texts in one box, their common parent; one of them shows at a time.
    public required SceneObject ProcessingRequest { get; init; }
    public required SceneObject RequestFailed { get; init; }
    public required SceneObject NoInternetText { get; init; }

    public bool IsOpen => HealthDialog.IsActive || FuelDialog.IsActive;

    /// <summary>Shows one of the three texts in the box, or hides the box.</summary>
    public void ShowNotice(SceneObject? notice)
    {
        foreach (SceneObject text in (ReadOnlySpan<SceneObject>)[ProcessingRequest, RequestFailed, NoInternetText])
            text.SetShown(text == notice);
        ProcessingRequest.Parent?.SetShown(notice != null);
    }

    public void Close()
    {
        HealthDialog.Hide();
        FuelDialog.Hide();
        NotEnoughCoinsGO.Hide();
        ShowNotice(null);
    }
}
