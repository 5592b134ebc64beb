/*
 * Calls one kind of listener on the collider's own object, then on its body's object when that is
 * a different one. Each component is tried separately, and an exception is logged so that the rest
 * still hear of the contact.
 */
namespace SizzleStreet.Engine.Collision;

/// <summary>Delivers a contact to the components of a collider's object, and of its body's object.</summary>
internal static class Listeners
{
    public static void Tell<TListener>(Collider collider, Collider other, Action<TListener, Collider> call)
    {
        // Read before any listener runs, since a listener may change the collider's body.
        var bodyObject = collider.Body?.SceneObject;
        Tell(collider.SceneObject, other, call);
        if (bodyObject is not null && bodyObject != collider.SceneObject)
        {
            Tell(bodyObject, other, call);
        }
    }

    private static void Tell<TListener>(SceneObject target, Collider other, Action<TListener, Collider> call)
    {
        // The count and the active state are read again each turn, because a listener may remove
        // components or switch the object off.
        for (var i = 0; i < target.Components.Count && target.ActiveInHierarchy; i++)
        {
            try
            {
                if (target.Components[i] is TListener listener)
                {
                    call(listener, other);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
