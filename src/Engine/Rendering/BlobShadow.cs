namespace SizzleStreet.Engine.Rendering;

/// <summary>A soft dark spot on the floor below its object: the shadow of the lowest tier, and contact shade.</summary>
public sealed class BlobShadow : Component
{
    public float Radius { get; init; } = 1;

    protected override void OnEnabled() => RenderScene.Current.BlobShadows.Add(this);

    protected override void OnDisabled() => RenderScene.Current.BlobShadows.Remove(this);
}
