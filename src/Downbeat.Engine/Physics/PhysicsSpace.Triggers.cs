/*
 * Compares the contacts of this step with those of the last and tells listeners the difference.
 * The two lists swap roles each step, FindContacts refills the current one, and departures are
 * reported before arrivals.
 */
namespace Downbeat.Engine;

public sealed partial class PhysicsSpace
{
    private readonly List<Collider> _inside = [];
    private List<Contact> _contacts = [];
    private List<Contact> _previousContacts = [];

    /// <summary>Finds what is inside each trigger that has a listener, and reports what changed since the last step.</summary>
    internal void ReportTriggerContacts()
    {
        (_contacts, _previousContacts) = (_previousContacts, _contacts);
        // Finishes before any listener is called, so a listener that switches colliders on or off
        // does not disturb the walk over the collider list.
        FindContacts();
        foreach (var contact in _previousContacts)
        {
            // Contacts are equal when trigger, other collider and listener all match. A collider
            // that was switched off is missing from the new list too, but IsLive keeps it from
            // being reported as leaving.
            if (contact.IsLive && !_contacts.Contains(contact))
                Report(contact, entered: false);
        }

        foreach (var contact in _contacts)
        {
            if (contact.IsLive && !_previousContacts.Contains(contact))
                Report(contact, entered: true);
        }
    }

    private void FindContacts()
    {
        _contacts.Clear();
        foreach (var collider in _colliders)
        {
            if (collider is ConvexCollider { IsTrigger: true } trigger
                && trigger.SceneObject.Find<ITriggerListener>() is { } listener)
            {
                CollidersIn(trigger.Shape, LayersThatCollideWith(trigger.SceneObject.Layer), withTriggers: false, _inside);
                foreach (var other in _inside)
                    _contacts.Add(new Contact(trigger, other, listener));
            }
        }
    }

    private static void Report(Contact contact, bool entered)
    {
        // An exception goes to the world's Report, so one failing listener does not keep the
        // remaining contacts from being reported.
        try
        {
            if (entered)
            {
                contact.Listener.OnTriggerEntered(contact.Other);
            }
            else
            {
                contact.Listener.OnTriggerLeft(contact.Other);
            }
        }
        catch (Exception exception)
        {
            contact.Trigger.SceneObject.World.Report(exception);
        }
    }

    private readonly record struct Contact(Collider Trigger, Collider Other, ITriggerListener Listener)
    {
        // An earlier listener of the same step may have switched either of them off.
        public bool IsLive => Trigger.IsRunning && Other.IsRunning;
    }
}
