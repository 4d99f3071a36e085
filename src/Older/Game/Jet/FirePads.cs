namespace Corvane.Older.Game.Jet;

/// <summary>An unseen square of the screen, and a key, that fire a launcher for as long as they are touched.</summary>
/// <param name="key">The key.</param>
/// <param name="corner">The square's top left, as shares of the screen's width and height.</param>
/// <param name="side">The square's side, as a share of the screen's height.</param>
public abstract class FirePad(Key key, Vector2 corner, float side) : Component
{
    public WeaponLauncher launcher = null!;

    protected override void OnEnable()
    {
        TouchHandler touches = TouchHandler.SharedHandler();
        touches.onTouchesBegin += Touched;
        touches.onTouchesMoved += Touched;
        touches.onTouchesStationary += Touched;
    }

    protected override void Update()
    {
        if (Keyboard.Held(key)) launcher.OrNull()?.Shoot();
    }

    protected override void OnDisable()
    {
        if (TouchHandler.handler is not { } touches) return;

        touches.onTouchesBegin -= Touched;
        touches.onTouchesMoved -= Touched;
        touches.onTouchesStationary -= Touched;
    }

    private void Touched(int fingerID, Vector2 position)
    {
        if (new Rect(corner * Display.Size, new Vector2(side * Display.Height)).Contains(position)) launcher.OrNull()?.Shoot();
    }
}

/// <summary>The pad of the missiles, or M.</summary>
public sealed class FireControllerASM() : FirePad(Key.M, new(0.825f, 0.5f), 0.225f);

/// <summary>The pad of the gun, or N.</summary>
public sealed class FireControllerBullet() : FirePad(Key.N, new(0.837f, 0.8f), 0.2f);
