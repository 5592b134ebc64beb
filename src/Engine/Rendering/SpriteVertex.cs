using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Rendering;

/// <summary>A corner of an unlit quad. UV (0, 0) is the texture's top left; the colour is premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct SpriteVertex(Vector3 Position, Vector2 Uv, Color32 Color)
{
    /// <summary>The vertex colour that lays a colour over what is behind.</summary>
    public static Color32 Blended(Color color) => color * color.A;

    /// <summary>The vertex colour that adds a colour to what is behind, in the same batch as blended quads.</summary>
    public static Color32 Additive(Color color) => (color * color.A).WithAlpha(0);
}
