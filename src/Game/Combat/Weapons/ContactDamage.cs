namespace Corvane.Game.Combat.Weapons;

/// <summary>Hurts a flying object whenever it touches something with one of a list of tags.</summary>
public abstract class ContactDamage : Component
{
    public IReadOnlyList<string> HarmfulTags = [Tags.Scenery];

    /// <summary>A tag that is harmless even when it is on the list.</summary>
    public string AirportTag = Tags.Airport;

    public int Damage = 100;
    public AudioClip[] SoundOnHit = [];

    protected override void OnContact(Contact contact)
    {
        SceneObject other = contact.Object;
        if (other.Tag == AirportTag || !HarmfulTags.Contains(other.Tag)) return;
        CombatSounds.PlayAt(SoundOnHit, Transform);
        Suffer(other);
    }

    protected abstract void Suffer(SceneObject cause);
}
