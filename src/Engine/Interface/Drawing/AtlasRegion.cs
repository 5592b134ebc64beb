namespace SizzleStreet.Engine.Interface;

/// <summary>A picture on an atlas page, by the texture coordinates of its lower left and upper right corners.</summary>
internal readonly record struct AtlasRegion(Patchwork Page, Vector2 LowerLeft, Vector2 UpperRight)
{
    public Vector2 At(Vector2 share) => Vector2.Lerp(LowerLeft, UpperRight, share);

    public AtlasRegion Part(Vector2 from, Vector2 to) => new(Page, At(from), At(to));
}
