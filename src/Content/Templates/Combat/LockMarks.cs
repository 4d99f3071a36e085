using Corvane.Content.Sounds;
using Corvane.Content.Textures;
using Corvane.Content.Theme;

namespace Corvane.Content.Templates.Combat;

/// <summary>What the launchers draw on a locked target: a pipper for the cannon, inside a diamond for the missiles.</summary>
internal static class LockMarks
{
    private const int Size = 192;
    private const float Line = 4.5f;

    private static readonly Vector2 Middle = new(Size / 2);
    private static readonly Vector2[] Arms = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    public static readonly Texture Cannon = Shaded(ObjectNames.CannonLockMark, Palette.Hud, (canvas, width, colour) =>
    {
        canvas.Ring(Middle, 42, width, colour);
        foreach (Vector2 arm in Arms) canvas.Line(Middle + arm * 30, Middle + arm * 54, width, colour);
    });

    public static readonly Texture Missile = Shaded("MissileLock", Palette.Amber, (canvas, width, colour) =>
    {
        foreach (Vector2 arm in Arms) canvas.Line(Middle + arm * 86, Middle + new Vector2(-arm.Y, arm.X) * 86, width, colour);
    });

    // A dark edge keeps it readable against cloud.
    private static Texture Shaded(string name, Colour colour, Action<SkiaSharp.SKCanvas, float, Colour> draw) =>
        TextureRecipe.Painted(name, Size, Size, canvas =>
        {
            draw(canvas, Line * 2, Colour.Black.WithAlpha(0.25f));
            draw(canvas, Line, colour);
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
