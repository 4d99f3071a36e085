using static Corvane.Content.Theme.IconArt;

namespace Corvane.Content.Theme;

/// <summary>The white line art of the head-up display, to be tinted where it is used.</summary>
public static class HudArt
{
    private const int TapeLength = 512;
    private const int TapeWidth = 32;
    private const int Ticks = 16;
    private const int TicksPerLongTick = 4;
    private const float TickWidth = 4;
    private const float Outline = 4;

    public static readonly Texture Reticle = DrawOverSky(
        Disc(12, 12, 7) + Disc(12, 12, 0.2f) + "M.6 12 H5 M19 12 H23.4 M12 2 V5", 0.7f);
    public static readonly Texture TargetBrackets = DrawOverSky(Around(4, "M1 6 V1 H6"), 1.15f);
    public static readonly Texture LockDiamond = DrawOverSky("M12 1 L23 12 12 23 1 12Z" + Around(4, "M12 1 V5"), 1);
    public static readonly Texture OutOfRange = DrawOverSky(Disc(12, 12, 8) + Around(4, "M4 4 L9.4 9.4"), 1);

    public static readonly Texture Runway = DrawOverSky("M4 23 L10.4 2 H13.6 L20 23 M12 4 V5.5 M12 8 V10.5 M12 14 V18", 0.3f);
    public static readonly Texture JetFromBehind = DrawOverSky(Disc(12, 12, 2) + "M1 12 H10 M14 12 H23 M12 10 V6", 1.1f);

    /// <summary>It points down.</summary>
    public static readonly Texture EdgeArrow = DrawOverSky("M4 7 L12 20 20 7 12 11Z M8.5 11.5 L12 16 15.5 11.5", 2.4f);

    public static readonly Texture RadarFace = Draw(
        stroke: Disc(12, 12, 6) + Around(12, "M12 .4 V1.3") + Around(4, "M12 .4 V2.6"), width: 0.14f);

    /// <summary>
    /// Ticks that repeat up and down, growing from the right edge: for the left of the screen. Draw it 16 by 256.
    /// </summary>
    public static readonly Texture SpeedTape = Tape("SpeedTape", TapeWidth, TapeLength, (along, reach) =>
        (new Vector2(TapeWidth - reach / 2, along), new Vector2(reach, TickWidth)));

    /// <summary>Its mirror image, for the right of the screen.</summary>
    public static readonly Texture HeightTape = Tape("HeightTape", TapeWidth, TapeLength, (along, reach) =>
        (new Vector2(reach / 2, along), new Vector2(reach, TickWidth)));

    /// <summary>Ticks that repeat sideways, hanging from the top edge. Draw it 16 high.</summary>
    public static readonly Texture HeadingTape = Tape("HeadingTape", TapeLength, TapeWidth, (along, reach) =>
        (new Vector2(along, reach / 2), new Vector2(TickWidth * 0.75f, reach)));

    private static Texture Tape(string name, int width, int height, Func<float, float, (Vector2 Centre, Vector2 Size)> tickAt) =>
        TextureRecipe.Painted(name, width, height, canvas =>
        {
            for (int tick = 0; tick <= Ticks; tick++)
            {
                (Vector2 centre, Vector2 size) = tickAt(
                    tick * TapeLength / Ticks, tick % TicksPerLongTick == 0 ? TapeWidth : TapeWidth / 2);
                canvas.Box(centre, size + new Vector2(Outline), Colour.Black.WithAlpha(0.5f)).Box(centre, size, Colour.White);
            }
        }, repeats: true);
}
