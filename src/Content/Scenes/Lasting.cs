namespace Corvane.Content.Scenes;

/// <summary>The objects that live from the first scene to the last. Every scene offers them, so that any may be the first.</summary>
internal static class Lasting
{
    public static void AddTo(Scene scene)
    {
        if (LocalizationManager.Instance is null)
            scene.Add("LocalizationManager").With(new LocalizationManager());
        if (SaveWatch.Instance is null) scene.Add(SaveNotice.Build());
        if (GameAnalytics.instance is null) scene.Add("GameAnalytics").With(new GameAnalytics());
        if (TimerCalculator.instance is null) scene.Add("TimerCalculator").With(new TimerCalculator());
        if (AdsManager.Instance is null) scene.Add(Adverts.Build());
    }
}
