/*
 * Spawns trees as children of this object at random places around it, at the start and on each
 * press of Space. The child list is the only record of them: its count sets the slider's range, a
 * child's index decides whether it is shown, and a change of texture walks the whole list.
 */
namespace Corvane.Older.Game.World;

/// <summary>A test of how many trees a scene can bear. Space plants more; its object holds nothing but the trees.</summary>
public sealed class TreeHandler : Component
{
    private const int TreesShownAtFirst = 1000;

    public Template trees_ = null!;
    public Slider tree_slider = null!;
    public Text text_ = null!;
    public SceneObject? light_, mip_on_btn, mip_off_btn;
    public Texture? mip_on, mip_off;

    /// <summary>Plants nothing, and works with the children that it has.</summary>
    public bool dnt_;

    /// <summary>The rings, and the trees in each.</summary>
    public int x_ = 10, y_ = 10;

    public float distance_min = 5, distance_max = 15;

    public void ChangeTreesValue()
    {
        // Trees past the value are hidden, not destroyed, so raising the slider brings them back.
        for (int i = 0; i < Object.Children.Count; i++) Object.Children[i].SetShown(tree_slider.Value >= i);
        text_.SetNumber((int)tree_slider.Value);
    }

    public void LightOffOn(Button btn)
    {
        if (light_ is null) return;

        light_.SetShown(!light_.IsShown);
        // The label names what the next press will do.
        btn.Object.GetInChildren<Text>()?.Value = light_.IsShown ? "Light Off" : "Light On";
    }

    public void MipOn() => Retexture(withMips: true);

    public void MipOff() => Retexture(withMips: false);

    protected override void Start() => Plant();

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.Space)) Plant();
    }

    private void Plant()
    {
        // Both spacings are drawn afresh for each tree, so rings overlap: by default ring 2, tree
        // 3 lands 25 to 75 away.
        for (int ring = 0; ring < x_ && !dnt_; ring++)
            for (int tree = 0; tree < y_; tree++) PlantAt(Spacing() * ring + Spacing() * tree);

        // Reached even when planting is off, so that existing children are counted.
        tree_slider.Max = Object.Children.Count;
        tree_slider.Value = TreesShownAtFirst;
        ChangeTreesValue();
    }

    private float Spacing() => Rng.Range(distance_min, distance_max);

    private void PlantAt(float distance) =>
        trees_.Spawn(RandomCircle(Transform.Position, distance, Rng.Value * 360), Quaternion.Identity, Object);

    /// <summary>
    /// Drops the centre's height, so trees stand at Y 0 however high this object is.
    /// </summary>
    private static Vector3 RandomCircle(Vector3 center, float radius, float degrees) =>
        center with { Y = 0 } + Quaternion.Euler(0, degrees, 0) * Vector3.Forward * radius;

    private void Retexture(bool withMips)
    {
        foreach (SceneObject tree in Object.Children) tree.Get<Renderer>()?.OwnMaterial().Texture = withMips ? mip_on : mip_off;
        mip_on_btn?.SetShown(!withMips);
        mip_off_btn?.SetShown(withMips);
    }
}
