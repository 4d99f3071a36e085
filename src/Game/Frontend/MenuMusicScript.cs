namespace Corvane.Game.Frontend;

/// <summary>The menu music, which plays on from screen to screen. It is a root object with a looping sound source.</summary>
/// <remarks>
/// Every front-end scene may bring one: a later copy wakes the first, which a mission has hidden, and removes itself.
/// </remarks>
public sealed class MenuMusicScript : MusicController
{
    public MenuMusicScript() => CheckInUpdate = true;

    private static MenuMusicScript? First { get => field.OrNull(); set; }

    protected override void OnCreate()
    {
        if (First is { } first)
        {
            Require<AudioSource>().Enabled = Enabled = false;
            Object.Destroy();
            first.Object.Show();
            return;
        }

        First = this;
        Object.Name = ObjectNames.MenuMusic;
        Object.KeepAcrossScenes();
        base.OnCreate();
    }
}
