namespace Corvane.Game.Combat.Legacy;

/// <summary>On a shot: shows the miss marker when the shot has touched no enemy jet in time.</summary>
public sealed class HittexOn : Component
{
    private const float VerdictSeconds = 1.5f;

    public Texture? mis;

    protected override void Start() => CallAfter(VerdictSeconds, ShowMiss);

    protected override void OnContact(Contact contact)
    {
        if (contact.Object.Tag == Tags.EnemyJet) CancelCalls(ShowMiss);
    }

    private void ShowMiss()
    {
        if (SceneObject.FindWithTag(Tags.MissMarker)?.Get<Image>() is { } marker) (marker.Enabled, marker.Sprite) = (true, mis);
    }
}
