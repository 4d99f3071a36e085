/*
 * Draws a column of rows and handles their input in the same pass. Each switch or slider takes the
 * present value, draws it and returns the next one, which OnDraw stores straight back, in the
 * flying camera for the switches and in this component for the scales.
 */
namespace Corvane.Older.Game.World;

/// <summary>The plain panel of the terrain test: two switches of the flying camera, and two scales to try out.</summary>
public sealed class TerrainControl : Component
{
    private const float Left = 24, Top = 96, Width = 240, RowHeight = 28, RowStep = 34;

    private static readonly Colour Track = Colour.Black.WithAlpha(0.6f), Filled = Colour.White.WithAlpha(0.7f);

    public FlyCamera flyCamera = null!;
    public float minDetail = 1, maxDetail = 20, detailScale = 5;
    public float minHeight = 1, maxHeight = 20, heightScale = 5;

    protected override void OnDraw()
    {
        Overlay.Label(Row(0), "Terrain test");
        flyCamera.autoFly = Switch(Row(1), "Auto Fly", flyCamera.autoFly);
        flyCamera.followTerrain = Switch(Row(2), "Follow Terrain", flyCamera.followTerrain);
        Overlay.Label(Row(3), "Detail Scale");
        detailScale = Slide(Row(4), detailScale, minDetail, maxDetail);
        Overlay.Label(Row(5), "Height Scale");
        heightScale = Slide(Row(6), heightScale, minHeight, maxHeight);

        // The tiles are made from templates, so there is nothing for a press to do.
        Overlay.Button(Row(7), "Generate");
    }

    private static Rect Row(int number) => new(Left, Top + number * RowStep, Width, RowHeight);

    private static bool Switch(Rect row, string name, bool isOn)
    {
        bool isClicked = Overlay.Button(row, name);
        if (isOn) Overlay.Box((row with { Width = RowHeight }).Grown(-RowHeight / 4), Filled);
        // A click flips the state and no click keeps it. The mark above still shows the state from
        // before the click.
        return isOn != isClicked;
    }

    private static float Slide(Rect row, float value, float min, float max)
    {
        Overlay.Box(row, Track);
        Overlay.Box(row with { Width = Width * Calc.InverseLerp(min, max, value) }, Filled);
        // Flips Y to count down from the top of the display, as the rows do.
        Vector2 pointer = Mouse.Position with { Y = Display.Height - Mouse.Position.Y };
        // With the button held at X 144, (144 - 24) / 240 is 0.5, which gives 10.5 between 1 and
        // 20.
        return Mouse.Held(MouseButton.Left) && row.Contains(pointer) ? Calc.Lerp(min, max, (pointer.X - Left) / Width) : value;
    }
}
