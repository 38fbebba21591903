namespace Engine;

/// <summary>What listeners are to hear. It waits for the end of the step, when they may safely change anything.</summary>
static class Notices
{
    static readonly List<(NoticeKind Kind, Contact Contact)> Waiting = [];
    static readonly List<Component> Audience = [];

    public static void Reset() => Waiting.Clear();

    /// <summary>Both sides will be told.</summary>
    public static void Post(NoticeKind kind, in Contact contact) => Waiting.Add((kind, contact));

    public static void Deliver()
    {
        foreach (var (kind, contact) in Waiting)
        {
            // Asked once for both sides: a pickup that switches itself off has still been touched.
            if (!contact.Own.IsLive || !contact.Other.IsLive)
                continue;
            TellOwnSide(kind, contact);
            TellOwnSide(kind, contact.Reversed);
        }
        Waiting.Clear();
    }

    static void TellOwnSide(NoticeKind kind, in Contact contact)
    {
        Audience.AddRange(contact.Own.Owner.Components);
        if (contact.Own.Body is { } body && body.Owner != contact.Own.Owner)
            Audience.AddRange(body.Owner.Components);
        foreach (var component in Audience)
            if (component.IsLive)
                Tell(component, kind, contact);
        Audience.Clear();
    }

    static void Tell(Component component, NoticeKind kind, in Contact contact)
    {
        try
        {
            if (kind == NoticeKind.Contact)
                (component as IContactListener)?.OnContact(contact);
            else if (kind == NoticeKind.Entered)
                (component as ITriggerListener)?.OnTriggerEntered(contact.Other);
            else if (kind == NoticeKind.Stayed)
                (component as ITriggerListener)?.OnTriggerStayed(contact.Other);
            else
                (component as ITriggerListener)?.OnTriggerLeft(contact.Other);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, component);
        }
    }
}
