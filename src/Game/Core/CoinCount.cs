namespace Corvane.Game.Core;

/// <summary>A shown balance on its way to a new one: quick at first, and there when the progress reaches 1.</summary>
public struct CoinCount(int from, int to)
{
    private int shown = from;
    private float progress;

    /// <summary>Closes the gap by the progress so far, and returns the value to show.</summary>
    public int Step(float moreProgress)
    {
        progress += moreProgress;
        return shown = Towards(shown, to, progress);
    }

    /// <summary>Interpolates in doubles, since floats cannot hold a large balance exactly.</summary>
    public static int Towards(int from, int to, float fraction) =>
        (int)Math.Round(from + ((double)to - from) * Calc.Clamp01(fraction));
}
