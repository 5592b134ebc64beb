using System.Runtime.InteropServices;

namespace SizzleStreet.Engine.Rendering;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex
{
    private const int Largest = 511;
    private const uint Mask = 1023;

    public Vector3 Position;

    /// <summary>Ten bits to an axis, as the graphics card reads it: meshes are kept in memory for merging.</summary>
    private uint _normal;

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

    /// <summary>Of unit length, or close to it: longer ones are cut short.</summary>
    public Vector3 Normal
    {
        readonly get => new(Unpack(0), Unpack(10), Unpack(20));
        set => _normal = Pack(value.X) | Pack(value.Y) << 10 | Pack(value.Z) << 20;
    }

    private static uint Pack(float axis) => (uint)(int)MathF.Round(Math.Clamp(axis, -1, 1) * Largest) & Mask;

    private readonly float Unpack(int shift) => ((int)(_normal << (22 - shift)) >> 22) / (float)Largest;
}
