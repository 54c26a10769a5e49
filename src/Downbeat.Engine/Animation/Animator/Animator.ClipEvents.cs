/*
 * Hands the clip events that came due in a frame to the components beside the animator, finding
 * their methods by name through reflection. The events wait in the animation pass, and Animate
 * drains them last, after root motion and IK, so that receivers run once the frame's pose is
 * complete.
 */
using System.Reflection;

namespace Downbeat.Engine;

public sealed partial class Animator
{
    private static readonly Dictionary<(Type Receiver, string Name), MethodInfo?> EventMethods = [];

    /// <summary>Whether the clips' own events call the public methods of their names on this object's components.</summary>
    public bool FiresClipEvents { get; set; } = true;

    internal void FinishEventsOf(ClipNode node) => node.PassRemainingEvents(_pass);

    private void DeliverClipEvents()
    {
        // The queue is emptied even while firing is off, so that old events do not go off once it
        // is turned on again.
        while (_pass.DueEvents.TryDequeue(out ClipEvent? clipEvent))
        {
            if (FiresClipEvents)
                Deliver(clipEvent);
        }
    }

    private void Deliver(ClipEvent clipEvent)
    {
        bool wasReceived = false;
        for (int i = 0; i < SceneObject.Components.Count; i++)
        {
            Component receiver = SceneObject.Components[i];
            if (FindEventMethod(receiver.GetType(), clipEvent.Method) is not { } method)
                continue;

            Invoke(receiver, method, clipEvent.Argument is null ? null : [clipEvent.Argument]);
            wasReceived = true;
        }

        if (!wasReceived)
            Log.Warning($"Nothing on '{SceneObject.Name}' receives the clip event '{clipEvent.Method}'.");
    }

    private static void Invoke(Component receiver, MethodInfo method, object[]? arguments) =>
        receiver.Call(each => method.Invoke(each, BindingFlags.DoNotWrapExceptions, null, arguments, null));

    private static MethodInfo? FindEventMethod(Type receiver, string name)
    {
        // A miss is cached as null too, so a type without the method is searched only once for
        // that name.
        if (!EventMethods.TryGetValue((receiver, name), out MethodInfo? method))
            EventMethods[(receiver, name)] = method = receiver.GetMethod(name, BindingFlags.Public | BindingFlags.Instance);
        return method;
    }
}
