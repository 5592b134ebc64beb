namespace SizzleStreet.Engine.Rendering;

/// <summary>What a quality tier draws. Without the sun's shadow map, things get blob shadows.</summary>
public sealed record RenderQuality(bool HasShadowMap, bool SmoothsEdges)
{
    public static RenderQuality Low { get; } = new(HasShadowMap: false, SmoothsEdges: false);

    public static RenderQuality Medium { get; } = new(HasShadowMap: true, SmoothsEdges: false);

    public static RenderQuality High { get; } = new(HasShadowMap: true, SmoothsEdges: true);
}
