namespace SizzleStreet.Engine.Interface;

/// <summary>A corner of a shape on a canvas.</summary>
internal readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv)
{
    public static CanvasVertex Lerp(in CanvasVertex from, in CanvasVertex to, float share) =>
        new(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share));
}
