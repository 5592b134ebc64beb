using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SizzleStreet.Engine.Collision;

/// <summary>A bounding-box tree that narrows a query down to the few colliders near it.</summary>
internal sealed class ColliderTree
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> _leaves = [];

    public void Place(ColliderProxy proxy, Bounds bounds)
    {
        proxy.WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
        if (proxy.Tree == this)
        {
            _tree.Update(proxy);
            return;
        }

        proxy.Tree?.Remove(proxy);
        proxy.Tree = this;
        _tree.AddProxy(proxy, active: false);
    }

    public void Remove(ColliderProxy proxy)
    {
        _tree.RemoveProxy(proxy);
        proxy.Tree = null;
    }

    /// <summary>Appends the colliders whose bounds meet the box.</summary>
    public void Collect(Bounds box, List<Collider> found)
    {
        _tree.Query(_leaves, new JBoundingBox(box.Min, box.Max));
        MoveLeavesTo(found);
    }

    /// <summary>Appends the colliders whose bounds the ray crosses.</summary>
    public void Collect(Ray ray, List<Collider> found)
    {
        _tree.Query(_leaves, ray.Origin, ray.Direction);
        MoveLeavesTo(found);
    }

    private void MoveLeavesTo(List<Collider> found)
    {
        foreach (var leaf in _leaves)
        {
            found.Add(((ColliderProxy)leaf).Collider);
        }

        _leaves.Clear();
    }
}
