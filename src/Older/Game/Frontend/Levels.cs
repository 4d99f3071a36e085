namespace Corvane.Older.Game.Frontend;

/// <summary>One level of the template's chooser.</summary>
/// <param name="Button">Pressable once the level is open.</param>
/// <param name="Lock">Shown until then.</param>
/// <param name="Caption">Shown from then on.</param>
/// <param name="Highlight">Shown on the level to play next.</param>
/// <param name="StarBox">Holds the star bar; shown once the level is won.</param>
/// <param name="Stars">Filled by the share of the time that was left.</param>
public sealed record LevelTile(
    Button Button, Graphic Lock, Text Caption, SceneObject Highlight, SceneObject StarBox, Image Stars);

/// <summary>The template's chooser of the six older missions, with what has been opened and won.</summary>
public sealed class Levels : Component
{
    public LevelTile[] tiles = null!;

    protected override void Start()
    {
        int unlocked = Math.Max(Settings.GetInt(Keys.Older.UnlockedLevel, 1), 1);
        for (int level = 1; level <= tiles.Length; level++)
        {
            LevelTile tile = tiles[level - 1];
            tile.Button.Interactable = tile.Caption.Enabled = level <= unlocked;
            tile.Lock.Enabled = level > unlocked;
            tile.Highlight.SetShown(level == unlocked);
            tile.StarBox.SetShown(level < unlocked);
            tile.Stars.Fill = Settings.GetFloat(Keys.Older.Star(level));
        }
    }

    protected override void Update()
    {
        if (BackKey.Pressed) SceneLoader.Load(SceneNames.Older.TemplateStore);
    }
}

/// <summary>The template's one-button way to its level.</summary>
public sealed class MainMenuScript : Component
{
    public void NextLevel() => SceneLoader.Load(SceneNames.Older.TemplateLevel);
}

/// <summary>The template's one-button way to the program's second scene.</summary>
public sealed class MyMianMenu : Component
{
    public void PlayBtn() => SceneLoader.Load(SceneNames.Splash);
}
