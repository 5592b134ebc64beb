namespace SizzleStreet.Engine.Collision;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override (Vector3 HalfSize, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
