namespace fennick;

/// <summary>Lets the player pass through, after one bump.</summary>
public sealed class IgnoreCollision : Component, IContactListener
{
    public void OnContact(in Contact contact)
    {
        if (contact.Other.Owner.Tag == "Player" && Owner.Get<Collider>() is { } own)
            Physics.Ignore(contact.Other, own);
    }
}
