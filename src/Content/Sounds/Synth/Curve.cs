namespace Corvane.Content.Sounds.Synth;

/// <summary>A value over a sound's time, such as a pitch or a gain. A plain number is a flat one.</summary>
internal readonly struct Curve(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Curve(float value) => new(_ => value);

    /// <summary>Closes in on one value from another, covering two thirds of the way in <paramref name="seconds"/>.</summary>
    public static Curve Settle(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-t / seconds));

    /// <summary>Moves by equal musical steps from one frequency to another, and stays there.</summary>
    public static Curve Glide(float from, float to, float seconds) =>
        new(t => from * MathF.Pow(to / from, Math.Min(t / seconds, 1)));

    /// <summary>Swings around a value, by a share of it, so many times a second.</summary>
    public static Curve Wobble(float centre, float share, float hz) =>
        new(t => centre * (1 + share * MathF.Sin(MathF.Tau * hz * t)));
}
