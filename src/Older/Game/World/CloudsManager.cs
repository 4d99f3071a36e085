namespace Corvane.Older.Game.World;

/// <summary>Lays a fixed field of nine cloud patches around its object.</summary>
public sealed class CloudsManager : Component
{
    private const float Height = 1000;
    private const float Spacing = 1500;
    private const float RearmDelay = 0.05f;

    /// <summary>A cloud patch, which carries <see cref="IamHittingClouds"/> and may have a box trigger.</summary>
    public Template Box = null!;

    /// <summary>The degrees by which the outer patches are pitched and rolled, so that they do not look alike.</summary>
    public float RotationFactors;

    private int currentIndex;

    public static CloudsManager? instance { get => field.OrNull(); private set; }

    public SceneObject[] PatchArray { get; private set; } = [];

    /// <summary>The jet has entered a patch: a moment later all the others are ready to notice it again.</summary>
    public void ArrangePositionsInArray(int GOIndex)
    {
        currentIndex = GOIndex;
        if (!IsCallPending(funcvalchange)) CallAfter(RearmDelay, funcvalchange);
    }

    /// <summary>Lays the outer patches around the middle one.</summary>
    public void ArrangePositionAndRotationsnew()
    {
        foreach ((SceneObject patch, Vector3 offset) in PatchArray.Zip(PatchTreadmill.SlotOffsets).Skip(1))
        {
            patch.Transform.Position = PatchArray[0].Transform.Position + offset * Spacing;
            patch.Transform.EulerAngles = new Vector3(MathF.Abs(offset.Z), 0, MathF.Abs(offset.X)) * RotationFactors;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void Start()
    {
        PatchArray = [.. Enumerable.Range(0, PatchTreadmill.SlotOffsets.Count).Select(MakePatch)];
        ArrangePositionAndRotationsnew();
    }

    // The patches are its children, so that switching the clouds off takes them along.
    private SceneObject MakePatch(int slot)
    {
        SceneObject patch = Box.Spawn(Transform.Position with { Y = Height }, Quaternion.Identity, Object);
        patch.Name += slot;
        patch.Require<IamHittingClouds>().myArrayIndex = slot;
        return patch;
    }

    // Every patch but the one that the jet is in.
    private void funcvalchange()
    {
        for (int slot = 0; slot < PatchArray.Length; slot++)
            if (slot != currentIndex) PatchArray[slot].Get<BoxCollider>()?.Enabled = true;
    }
}
