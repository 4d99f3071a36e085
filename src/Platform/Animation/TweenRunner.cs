namespace Corvane.Platform.Animation;

/// <summary>Advances all tweens, from an object of its own that outlives scene loads.</summary>
internal sealed class TweenRunner : Component
{
    private readonly List<Tween> tweens = [];

    public static TweenRunner Shared =>
        SceneObject.FindComponent<TweenRunner>() ?? Engine.Current.Scenes.Lasting.Add("Tweens").Add<TweenRunner>();

    public void Add(Tween tween)
    {
        if (tween.Property != TweenedProperty.Other)
            foreach (Tween older in tweens)
                if (older.Owner == tween.Owner && older.Property == tween.Property) older.Stop();
        tweens.Add(tween);
    }

    public void StopAll(SceneObject owner)
    {
        foreach (Tween tween in tweens)
            if (tween.Owner == owner) tween.Stop();
    }

    protected override void Animate()
    {
        // Tweens that a completion notice starts take their first step in the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].IsRunning) Advance(tweens[i]);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception error)
        {
            tween.Stop();
            Log.Error($"Tween of {tween.Owner}", error);
        }
    }
}
