namespace Corvane.Older.Game.Combat;

/// <summary>On a shot: shows the miss marker when the shot has touched no enemy jet in time.</summary>
public sealed class HittexOn : Component
{
    private const float VerdictSeconds = 1.5f;

    public Texture? mis;

    protected override void Start() => CallAfter(VerdictSeconds, dis);

    protected override void OnContact(Contact contact)
    {
        if (contact.Object.Tag == Tags.EnemyJet) CancelCalls(dis);
    }

    private void dis()
    {
        if (SceneObject.FindWithTag(Tags.MissMarker)?.Get<Image>() is { } marker) (marker.Enabled, marker.Sprite) = (true, mis);
    }
}
