namespace Corvane.Game.Jet;

/// <summary>A thrown flare: it comes free, smokes, slows and burns out. An enemy's also draws off a missile.</summary>
public sealed class FlareMover : Component
{
    private const float FreeSeconds = 0.01f, SmokeSeconds = 0.2f, SolidSeconds = 0.3f, HangSeconds = 0.6f, LifeSeconds = 10;
    private const float HangingDrag = 2;

    /// <summary>It is an enemy's flare, with a collider that starts disabled.</summary>
    public bool for_Ai;

    public ParticleEmitter? smoke_tail;

    private MoverMissile? missile_;

    protected override void OnContact(Contact contact)
    {
        if (contact.Object.Tag is Tags.PlayerMissile or Tags.DecoyedMissile) Object.Destroy();
    }

    protected override void Start()
    {
        CallAfter(FreeSeconds, () => Object.SetParent(null));
        CallAfter(SmokeSeconds, () => smoke_tail?.Play());
        if (for_Ai) CallAfter(SolidSeconds, () => Get<Collider>()?.Enabled = true);
        CallAfter(HangSeconds, Hang);
        Object.DestroyAfter(LifeSeconds);
    }

    protected override void Update()
    {
        if (!for_Ai) return;
        if (missile_ == null) TakeMissile();
        missile_.OrNull()?.Target = Object;
    }

    // Its new tag keeps the other flares from taking the same missile.
    private void TakeMissile()
    {
        if (SceneObject.FindWithTag(Tags.PlayerMissile) is not { } missile) return;
        missile.Tag = Tags.DecoyedMissile;
        missile_ = missile.Get<MoverMissile>();
    }

    private void Hang()
    {
        if (Get<Body>() is { } body) (body.Drag, body.UseGravity) = (HangingDrag, false);
    }
}
