using Brightport.Engine.Physics;
using Brightport.Engine.Physics.Simulation;

namespace Brightport.Engine.Scenes;

// These come after a physics step, to the running components on a collider's object and on its body's object, on both
// sides. A side that is switched off or destroyed just vanishes: there is no exit.
public partial class Component
{
    internal void Notify(Notice notice, in Contact contact)
    {
        try
        {
            switch (notice)
            {
                case Notice.ContactEnter: OnContactEnter(contact); break;
                case Notice.ContactStay: OnContactStay(contact); break;
                case Notice.ContactExit: OnContactExit(contact); break;
                case Notice.TriggerEnter: OnTriggerEnter(contact.Collider); break;
                case Notice.TriggerExit: OnTriggerExit(contact.Collider); break;
            }
        }
        catch (Exception exception)
        {
            Owner.Runtime.Log.Error($"On{notice} of {this} failed", exception);
        }
    }

    protected virtual void OnContactEnter(Contact contact) { }

    /// <summary>In every further step of a contact, unless both sides are at rest.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactExit(Contact contact) { }

    /// <summary>Once for each body and volume, also when the volume is switched on or moved around the body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }
}
