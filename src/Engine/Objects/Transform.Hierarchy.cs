using System.Runtime.InteropServices;

namespace SizzleStreet.Engine;

public partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Copy this before a loop that adds, removes or reorders children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children?.Count ?? 0;

    public int SiblingIndex
    {
        get => Parent?._children!.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    public Transform GetChild(int index) => Children[index];

    /// <summary>The first transform of that name below this one, at any depth.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in Children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public bool IsSelfOrBelow(Transform ancestor) => this == ancestor || Parent?.IsSelfOrBelow(ancestor) == true;

    /// <summary>Without a parent the object becomes a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsSelfOrBelow(this)))
        {
            throw new InvalidOperationException($"\"{parent.Name}\" cannot be the parent of \"{Name}\".");
        }

        Reparent(parent, parent is null ? SceneObject.Scene : null, keepWorldPose);
        SceneObject.RefreshActivity();
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went, changed its place in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void NoteChildSwitched() => OnChildrenChanged();

    internal void Reparent(Transform? parent, Scene? scene, bool keepWorldPose)
    {
        var restore = keepWorldPose && parent != Parent;
        var (position, rotation, scale) = restore ? (Position, Rotation, WorldScale) : default;
        Unlink();
        SceneObject.SetRootScene(scene);
        Parent = parent;
        if (parent is not null)
        {
            (parent._children ??= []).Add(this);
            parent.OnChildrenChanged();
        }

        Invalidate();
        OnParentChanged();
        if (restore)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, _localScale);
        }
    }

    internal void Unlink()
    {
        if (Parent is not { } parent)
        {
            return;
        }

        // Pools and stacks give up their newest child first, so search from the end.
        parent._children!.RemoveAt(parent._children.LastIndexOf(this));
        Parent = null;
        parent.OnChildrenChanged();
    }
}
