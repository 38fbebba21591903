namespace Engine;

/// <summary>
/// Hears when a moving body starts to touch a solid collider. Live components are told on both sides: on each
/// collider's object and on its body's.
/// </summary>
public interface IContactListener
{
    void OnContact(in Contact contact);
}
