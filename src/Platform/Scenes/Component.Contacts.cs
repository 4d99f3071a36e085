namespace Corvane.Platform.Scenes;

// These notices go to the running components on a collider's object, and on the object of its body.
public abstract partial class Component
{
    /// <summary>One of its solid colliders began to touch another. Each pair of colliders reports separately.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>One of its colliders began to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The two moved apart. Hiding or destroying one of them is no exit.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void Notify(MeetingKind kind, in Contact contact)
    {
        if (!IsRunning) return;
        try
        {
            if (kind == MeetingKind.Contact) OnContact(contact);
            else if (kind == MeetingKind.Entry) OnTriggerEnter(contact.Other);
            else OnTriggerExit(contact.Other);
        }
        catch (Exception error)
        {
            Log.Error($"{kind} of {this} with {contact.Other}", error);
        }
    }
}
