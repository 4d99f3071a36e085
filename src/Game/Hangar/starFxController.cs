namespace Corvane.Game.Hangar;

/// <summary>Reveals the stars of a win one after the other when it is shown.</summary>
public sealed class starFxController : Component
{
    public IReadOnlyList<SceneObject> starFX = [];

    /// <summary>The seconds before each star.</summary>
    public float delay = 0.4f;

    public static starFxController? myStarFxController { get => field.OrNull(); private set; }

    /// <summary>The stars to show.</summary>
    public int ea { get; set; }

    public void Reset()
    {
        StopAllRoutines();
        foreach (SceneObject star in starFX) star.Hide();
        Run(Reveal());
    }

    protected override void OnEnable()
    {
        myStarFxController = this;
        ea = PlayState.IsTutorial ? Campaign.MostStars : Campaign.StarsOf(PlayState.Level);
        Reset();
    }

    protected override void Update()
    {
        if (MenuManager.isGameTestMode && Keyboard.Pressed(Key.Down)) Reset();
    }

    private IEnumerable<Wait> Reveal()
    {
        foreach (SceneObject star in starFX.Take(ea))
        {
            // Without effects the stars are simply there: an empty row would deny the player what was earned.
            if (Options.EffectsOn) yield return Wait.RealSeconds(delay);
            star.Show();
        }
    }
}
