using System.Runtime.CompilerServices;

namespace Corvane.Playtest.Scripting;

// Letting time pass. All seconds are the player's, so they pass while the game is paused too.
internal abstract partial class Scenario
{
    private const double Patience = 10;

    /// <summary>Raised before every frame: where a scripted pilot or peer acts while the script waits.</summary>
    public event Action? EachFrame;

    public void Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            EachFrame?.Invoke();
            Run.Frame();
        }
    }

    public void Seconds(double seconds) => Frames(FramesIn(seconds));

    /// <summary>Waits for something, and says whether it came.</summary>
    public bool Within(double seconds, Func<bool> condition)
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0) return false;
            Frames(1);
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Within(seconds, condition)) Fail($"waited {seconds} s in vain for {what}");
    }

    public void WaitForScene(string scene, double seconds = Patience) =>
        WaitUntil(() => SceneLoader.ActiveName == scene, seconds, $"the scene \"{scene}\"");

    /// <summary>Lets time pass, during all of which something has to stay true.</summary>
    public void ExpectFor(double seconds, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (Within(seconds, () => !condition())) Fail($"expected for {seconds} s that {what}");
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * Engine.FramesPerSecond);
}
