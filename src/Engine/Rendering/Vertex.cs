using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Rendering;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2 Uv;
    public Color32 Color;

    /// <summary>From matt at 0 to polished at 255.</summary>
    public byte Gloss;

    /// <summary>How much the surface shines in its own colour at night, as a lamp or a window does.</summary>
    public byte Glow;

    /// <summary>How much of the skinning goes to the second bone, out of 255.</summary>
    public byte SecondBoneWeight;

    /// <summary>How much of its own colour the surface shows whatever the light, by day too.</summary>
    public byte Unlit;
    public ushort Bone;
    public ushort SecondBone;
}
