namespace Corvane.Content.Theme;

// Bars, stars and key caps.
public static partial class Widgets
{
    private const int StatSegments = 10;
    private const float KeyCapHeight = 20;

    /// <summary>A bar across its parent. <paramref name="fill"/> is the image whose fill the game sets.</summary>
    public static SceneObject ProgressBar(out Image fill, float amount = 0, Colour? colour = null) =>
        Surface(nameof(ProgressBar), Plates.Well).Tall(14).Holding(
            Surface("Fill", Plates.Meter, colour ?? Palette.Amber).Stretch(2).Set<Image>(image => image.Fill = amount)
                .As(out fill));

    /// <summary>A caption and a notched bar, for what a jet or a weapon is good at.</summary>
    public static SceneObject StatBar(string label, Texture? icon, out Image fill, float amount = 0)
    {
        SceneObject bar = ProgressBar(out fill, amount, Palette.Sky).Grow(3);
        for (int notch = 1; notch < StatSegments; notch++)
        {
            var place = new Vector2((float)notch / StatSegments, 0.5f);
            bar.AddChild(
                Surface("Notch", null, Palette.Navy).Sized(2, 12).Set<UiRect>(rect => rect.AnchorMin = rect.AnchorMax = place));
        }
        return Row(Caption(label).Aligned(Align.Start).Led(icon).Grow(2), bar).Named(nameof(StatBar)).FullWidth().Spaced(8);
    }

    /// <summary>Three dim stars. <paramref name="lit"/> are their gold faces, of which so many are shown.</summary>
    public static SceneObject Stars(out SceneObject[] lit, int shown = 0, float size = 32)
    {
        lit = [.. Enumerable.Range(0, 3).Select(_ => Icon(Icons.Star, size, Palette.AmberLight).With(new PopIn { From = 2 }))];
        foreach (SceneObject star in lit[shown..]) star.Hide();
        return Row(lit.Select(face => Icon(Icons.Star, size, Palette.Steel).Holding(face))).Named(nameof(Stars)).Spaced(size / 8);
    }

    /// <summary>A ring that turns for as long as it is shown.</summary>
    public static SceneObject Spinner(float size = 48) =>
        Icon(Icons.Ring, size, Palette.Amber).Named(nameof(Spinner)).With(new Spin())
            .Set<Image>(ring => (ring.Fill, ring.FillDirection) = (0.75f, FillDirection.Clockwise));

    /// <summary>A key with a name on it.</summary>
    public static SceneObject KeyCap(string name, Texture? icon = null) =>
        Surface(nameof(KeyCap), Plates.KeyCap).Sized(KeyNames.CapWidth(name), KeyCapHeight)
            .Holding(Plain(name, TextStyles.KeyCap, Palette.Navy).Led(icon).Stretch());

    /// <summary>Shows the key, or the gamepad's button while the player is using one.</summary>
    public static SceneObject KeyCap(Shortcut shortcut) => KeyCap("").With(new ShortcutCap(shortcut));

    /// <summary>A key and what it does.</summary>
    public static SceneObject KeyHint(Shortcut shortcut, string action) =>
        Row(Box("Key", 56, KeyCapHeight).Holding(KeyCap(shortcut).Pin(Anchor.Right)), Label(action).Aligned(Align.Start))
            .Named(nameof(KeyHint)).FullWidth().Spaced(12);
}
