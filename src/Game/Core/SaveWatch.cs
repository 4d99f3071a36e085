namespace Corvane.Game.Core;

/// <summary>Tells the player, once in each scene, when the settings cannot be written: nobody should play on unawares.</summary>
public sealed class SaveWatch : Component
{
    private string? toldIn;

    protected override void Update()
    {
        if (!Engine.Current.Settings.IsFailing || toldIn == SceneLoader.ActiveName) return;

        toldIn = SceneLoader.ActiveName;
        App.Toast(LocalizationManager.Translate("Your progress cannot be saved"));
    }
}
