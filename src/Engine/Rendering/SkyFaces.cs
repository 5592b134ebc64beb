namespace SizzleStreet.Engine.Rendering;

/// <summary>The six sides of a sky, each as seen from inside. Front is +Z and right is +X.</summary>
public sealed record SkyFaces(Texture Front, Texture Back, Texture Left, Texture Right, Texture Up, Texture Down)
{
    /// <summary>In the order of a cube map: +X, -X, +Y, -Y, +Z, -Z.</summary>
    public Texture[] All { get; } = [Right, Left, Up, Down, Front, Back];
}
