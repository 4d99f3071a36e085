namespace Corvane.Content.Templates.Combat;

/// <summary>What the launchers draw beside a locked target: arcs for the cannon, chevrons for a missile.</summary>
/// <remarks>They leave the target itself clear, and its health above and its distance below.</remarks>
internal static class LockMarks
{
    private const int Size = 240;
    private const float Line = 6;
    private const float ArcRadius = 82, ArcDegrees = 24;

    private static readonly Vector2[] Chevron = [new(113, -18), new(95, 0), new(113, 18)];

    private static readonly Vector2[] Arc =
    [
        .. Enumerable.Range(-4, 9).Select(step => step * ArcDegrees / 4 / 180)
            .Select(turn => new Vector2(float.CosPi(turn), float.SinPi(turn)) * ArcRadius),
    ];

    public static readonly Texture Cannon = OnBothSides(ObjectNames.CannonLockMark, Arc, Palette.Hud);
    public static readonly Texture Missile = OnBothSides("MissileLock", Chevron, Palette.Amber);

    // A dark edge keeps it readable against cloud.
    private static Texture OnBothSides(string name, Vector2[] figure, Colour colour) =>
        TextureRecipe.Painted(name, Size, Size, canvas =>
        {
            foreach (int side in (int[])[-1, 1])
            {
                Vector2[] points = [.. figure.Select(point => new Vector2(Size / 2) + point * side)];
                canvas.Stroke(points, Line * 2, Colour.Black.WithAlpha(0.45f)).Stroke(points, Line, colour);
            }
        });
}

/// <summary>Chirps when the launcher beside it locks on to something new.</summary>
internal sealed class LockChirp : Component
{
    private SceneObject? announced;

    protected override void LateUpdate()
    {
        SceneObject? locked = Require<WeaponLauncher>() is { Ammo: > 0 } rack ? rack.target : null;
        if (locked is not null && locked != announced && Options.SoundOn) Sound.Play(CockpitSounds.LockAcquired);
        announced = locked;
    }
}
