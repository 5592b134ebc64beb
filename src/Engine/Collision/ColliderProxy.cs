using Jitter2.Collision;
using Jitter2.LinearMath;

namespace SizzleStreet.Engine.Collision;

/// <summary>A collider's leaf in a <see cref="ColliderTree"/>.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider { get; } = collider;

    /// <summary>The tree that holds this leaf, if any.</summary>
    public ColliderTree? Tree { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    public JVector Velocity => JVector.Zero;

    public int NodePtr { get; set; } = DynamicTree.NullNode;

    public int SetIndex { get; set; } = -1;
}
