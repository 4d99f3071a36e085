namespace Corvane.Content.Templates.Combat;

/// <summary>What every shot is made of, whoever fires it.</summary>
internal static class Shots
{
    /// <summary>A missile's mover counts its speed in units a physics step, of which there are so many in a second.</summary>
    private const float StepsPerSecond = 50;

    private const float Wobble = 12;

    public static SceneObject Solid(string tag, int layer, float radius, params SceneObject[] looks) =>
        new SceneObject("Shot", tag) { Layer = layer }.With(new Body(), new SphereCollider { Radius = radius }).Holding(looks);

    public static MoverBullet Bullet(float speed, float seconds) => new() { Speed = speed, SpeedMax = speed, Lifetime = seconds };

    /// <param name="speed">In units a second.</param>
    public static MoverMissile Motor(float speed, float seconds) =>
        new() { Speed = speed * StepsPerSecond, SpeedMax = 0, LifeTime = seconds, Noise = new(Wobble) };
}
