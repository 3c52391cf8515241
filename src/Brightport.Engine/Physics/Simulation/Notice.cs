namespace Brightport.Engine.Physics.Simulation;

/// <summary>The calls that physics makes on a <see cref="Component"/>.</summary>
internal enum Notice
{
    ContactEnter,
    ContactStay,
    ContactExit,
    TriggerEnter,
    TriggerExit,
}

internal static class Notices
{
    /// <summary>Tells both sides, even if the first one's answer is to vanish: a bullet still hurts what it hit.</summary>
    public static void Send(Notice notice, in Contact contact)
    {
        var (ownBody, otherBody) = (contact.Own.Carrier, contact.Collider.Carrier);
        Send(notice, contact, ownBody);
        Send(notice, contact.Mirrored, otherBody);
    }

    private static void Send(Notice notice, in Contact contact, Body? body)
    {
        Send(notice, contact, contact.Own.Owner);
        if (body is not null && body.Owner != contact.Own.Owner)
        {
            Send(notice, contact, body.Owner);
        }
    }

    private static void Send(Notice notice, in Contact contact, SceneObject receiver)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
            {
                components[i].Notify(notice, contact);
            }
        }
    }
}
