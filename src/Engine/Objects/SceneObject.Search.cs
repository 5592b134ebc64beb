/*
 * Looks up components by type on one object, down its children or up its parents. Get, TryGet and
 * the tree searches rest on Find, while FindAllInChildren fills one list through the recursive
 * Collect. A type may be an interface, since matching is a plain type test.
 */
using System.Diagnostics.CodeAnalysis;

namespace SizzleStreet.Engine;

public sealed partial class SceneObject
{
    /// <summary>The component that this object is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        // The transform is not in the component list, so it is tried last, and only if no
        // component matched.
        return Transform as T;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Find<T>()) is not null;

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            // An inactive child hides its whole branch, but the object the search starts from is
            // never tested. ActiveSelf is used, so a dormant tree can be searched too.
            if ((includeInactive || child.SceneObject.ActiveSelf)
                && child.FindInChildren<T>(includeInactive) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Every match on this object and below it, in hierarchy order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.FindInParents<T>();

    internal void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        // Here the transform comes first, so for an interface that it shares with a component, the
        // first entry differs from what Find returns.
        if (Transform is T transform)
        {
            matches.Add(transform);
        }

        foreach (var component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.SceneObject.Collect(matches, includeInactive);
            }
        }
    }
}
