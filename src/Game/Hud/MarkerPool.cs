namespace Corvane.Game.Hud;

/// <summary>Images that are laid out afresh every frame, made from a template as needed and hidden while spare.</summary>
internal sealed class MarkerPool
{
    private readonly List<Image> images = [];
    private int used;

    public Image Take(Template template, SceneObject parent)
    {
        // A landing at the survival base destroys the marker that led there.
        if (used < images.Count && images[used] == null) images.RemoveAt(used);
        if (used == images.Count) images.Add(template.Spawn(parent).Require<Image>());
        Image image = images[used++];
        image.Object.Show();
        return image;
    }

    /// <summary>Hides what was not taken since the last call.</summary>
    public void EndFrame()
    {
        for (int i = used; i < images.Count; i++) images[i].Object.Hide();
        used = 0;
    }
}
